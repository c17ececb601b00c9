/*
 * Plays the mixer's output through an SDL audio stream. TryOpen opens the stream and starts it,
 * SDL then calls Feed whenever it wants more samples, and Dispose ends that. The mixer travels to
 * the native callback as a GCHandle, which must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace LetterMeadow.Desktop;

/// <summary>The sound card, which pulls samples from the mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 2048;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because disposing the handle changes the struct, and a readonly field would
    /// offer only a copy.
    /// </summary>
    private GCHandle<Mixer> mixer;

    private AudioDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Without a device the game plays silently.</summary>
    public static AudioDevice? TryOpen(Mixer mixer, FileLog log)
    {
        var handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            log.Write(LogLevel.Information, $"There is no sound device, so the game is silent: {SDL_GetError()}");
            handle.Dispose();
            return null;
        }

        // The stream opens paused, so the mixer learns of the device before playback starts.
        mixer.AttachDevice();
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream, handle);
    }

    public void Dispose()
    {
        // The stream goes first, since a callback still running would read the handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc float[ChunkSamples];
        // A request for 10000 bytes is 2500 samples, mixed as 2048 and then 452; a request for 0
        // mixes nothing.
        for (var wanted = wantedBytes / sizeof(float); wanted > 0; wanted -= ChunkSamples)
        {
            var count = Math.Min(wanted, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
