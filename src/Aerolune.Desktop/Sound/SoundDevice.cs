using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Aerolune.Desktop.Sound;

/// <summary>Feeds the mix to the default playback device, on the device's own thread so a slow frame is never heard.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;
    const int ChunkFrames = 512;

    readonly SoftwareMixer mixer;
    GCHandle mixerHandle;
    SDL_AudioStream* stream;

    /// <summary>Opens the device. When there is none the game runs in silence.</summary>
    public SoundDevice(SoftwareMixer mixer)
    {
        this.mixer = mixer;
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));

        mixer.HasOutput = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasOutput)
            Log.Info($"No sound device, playing in silence: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // Destroying the stream waits for a running callback, so the handle outlives its last use.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        mixer.HasOutput = false;
        if (mixerHandle.IsAllocated)
            mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        const int samples = ChunkFrames * Channels;
        var mixer = (SoftwareMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[samples];
        for (; bytesWanted > 0; bytesWanted -= samples * sizeof(float))
        {
            mixer.Render(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
