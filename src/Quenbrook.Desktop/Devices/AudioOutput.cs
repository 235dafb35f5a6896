using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quenbrook.Platform.Sound;
using SDL;
using static SDL.SDL3;

namespace Quenbrook.Desktop.Devices;

/// <summary>Feeds the mixer to the default audio device. Where there is none, the game runs silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int SamplesPerChunk = 512 * Mixer.Channels;

    private readonly bool hasDevice;
    private SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public AudioOutput(Mixer source)
    {
        AlsaMessages.Silence();
        mixer = new GCHandle<Mixer>(source);
        hasDevice = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && Open();
        if (!hasDevice)
            Log.Warning($"There is no audio device, so the game runs silent: {SDL_GetError()}");
    }

    /// <summary>Lets go of the device for a pause: one that is merely paused is still fed silence, which is not free.</summary>
    public void SetPaused(bool paused)
    {
        Close();
        if (!paused && hasDevice)
            Open();
    }

    public void Dispose()
    {
        Close();
        mixer.Dispose();
    }

    private bool Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<Mixer>.ToIntPtr(mixer));
        return stream != null && SDL_ResumeAudioStreamDevice(stream);
    }

    private void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    // Runs on SDL's audio thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInTotal)
    {
        var chunk = stackalloc float[SamplesPerChunk];
        for (; bytesNeeded > 0; bytesNeeded -= SamplesPerChunk * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, SamplesPerChunk * sizeof(float));
        }
    }
}
