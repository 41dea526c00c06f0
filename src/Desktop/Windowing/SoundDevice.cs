/*
 * Opens the default playback device and lets SDL call Feed whenever its stream wants more samples.
 * The mixer reaches that native callback as a GCHandle, which must stay allocated for as long as
 * the stream exists.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lantern.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Lantern.Desktop.Windowing;

/// <summary>The default sound device, which pulls from a mixer on a thread of its own.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkSamples = 2048;

    readonly SDL_AudioStream* stream;
    GCHandle mixer;

    SoundDevice(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        // SDL opens the device paused, so no sound is asked for until this call.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Gives null when the machine has no sound device.</summary>
    public static SoundDevice? TryOpen(Mixer source)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var mixer = GCHandle.Alloc(source);
        using var quiet = new QuietConsole();
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer))
            : null;
        if (stream is not null)
            return new SoundDevice(stream, mixer);

        // No stream took the handle over, so it is freed here rather than in Dispose.
        mixer.Free();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, because Feed looks the mixer up through the handle.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesAtMost)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Rounds down to whole sample frames, one value for each channel. If 5,000 values are due,
        // they go out as 2,048, 2,048 and 904.
        for (var left = bytesNeeded / sizeof(float) / Mixer.Channels * Mixer.Channels; left > 0; left -= ChunkSamples)
        {
            var samples = Math.Min(left, ChunkSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
