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

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public AudioOutput(Mixer source)
    {
        AlsaMessages.Silence();
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<Mixer>.ToIntPtr(mixer));

        if (stream == null)
            Log.Warning($"There is no audio device, so the game runs silent: {SDL_GetError()}");
    }

    /// <summary>A paused device asks for no samples, so a minimised game costs nothing.</summary>
    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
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
