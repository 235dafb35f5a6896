using System.Buffers.Binary;
using Quenbrook.Platform.Sound;

namespace Quenbrook.Playtest.Tour;

/// <summary>Writes the mixer's interleaved stereo as a 16-bit WAV file, which any sound editor opens.</summary>
public static class WaveFile
{
    private const int BytesPerSample = 2;

    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        var data = samples.Length * BytesPerSample;
        var bytes = new byte[44 + data];
        var header = bytes.AsSpan();
        "RIFF"u8.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + data);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], Mixer.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], Mixer.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], Mixer.SampleRate * Mixer.Channels * BytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], Mixer.Channels * BytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 8 * BytesPerSample);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], data);

        // Anything beyond full scale is written as full scale, so a clipped mix shows as flat tops, not as wrapped noise.
        for (var i = 0; i < samples.Length; i++)
        {
            var value = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(header[(44 + i * BytesPerSample)..], value);
        }

        File.WriteAllBytes(path, bytes);
    }
}
