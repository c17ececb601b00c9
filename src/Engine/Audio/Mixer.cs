using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace LetterMeadow.Engine;

/// <summary>
/// One music source and overlapping effects. The game plays from the main thread and the sound device pulls <see cref="Mix"/> from its
/// own; decoding happens on neither. Until a device is attached no file is read and nothing is queued.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    internal const int MaxVoices = 32;

    /// <summary>Samples up to this size pass the limiter unchanged.</summary>
    private const float Knee = 0.75f;

    private readonly Lock gate = new();
    private readonly ClipLoader loader;
    private readonly Dictionary<AudioClip, DecodedClip> effects = [];
    private readonly List<(DecodedClip Clip, int Position)> voices = new(MaxVoices);
    private bool hasDevice;

    public Mixer(string contentFolder, ILogger? log = null)
        : this(new ClipLoader(contentFolder, log ?? NullLogger.Instance, work => ThreadPool.UnsafeQueueUserWorkItem(work, false)))
    {
    }

    internal Mixer(ClipLoader loader)
    {
        this.loader = loader;
        Music = new MusicSource(loader);
    }

    /// <summary>Raised for every effect that is played, whether or not anything can be heard.</summary>
    public event Action<AudioClip>? EffectPlayed;

    public MusicSource Music { get; }

    /// <summary>The app's pause: all sound holds its place, and effects played meanwhile are not heard later.</summary>
    public bool Suspended { get; set; }

    /// <summary>Says that a sound device pulls <see cref="Mix"/> from now on.</summary>
    public void AttachDevice()
    {
        hasDevice = true;
        Music.AttachDevice();
    }

    /// <summary>Has effects decoded ahead of time. Any other is some tens of milliseconds late the first time it is played.</summary>
    public void Preload(params IEnumerable<AudioClip> clips)
    {
        if (!hasDevice)
            return;
        foreach (var clip in clips)
            Decode(clip);
    }

    /// <summary>Plays a clip once, over whatever is sounding. When all voices are taken the oldest gives way.</summary>
    public void PlayEffect(AudioClip clip)
    {
        if (clip.IsNone)
            return;
        EffectPlayed?.Invoke(clip);
        if (!hasDevice || Suspended)
            return;

        var decoded = Decode(clip);
        lock (gate)
        {
            if (voices.Count == MaxVoices)
                voices.RemoveAt(0);
            voices.Add((decoded, 0));
        }
    }

    /// <summary>Fills the output with the next interleaved stereo frames. Safe on any thread, and allocates nothing.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (Suspended)
            return;

        Music.MixInto(output);
        MixEffectsInto(output);
        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0f)
                sample = MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample);
        }
    }

    private DecodedClip Decode(AudioClip clip)
    {
        if (!effects.TryGetValue(clip, out var decoded))
            loader.Schedule(decoded = effects[clip] = new DecodedClip(clip, loader));
        return decoded;
    }

    private void MixEffectsInto(Span<float> output)
    {
        lock (gate)
        {
            for (var v = voices.Count - 1; v >= 0; v--)
            {
                var (clip, position) = voices[v];
                if (clip.Samples is not { } samples)
                    continue;

                var count = Math.Min(output.Length, samples.Length - position);
                for (var i = 0; i < count; i++)
                    output[i] += samples[position + i];
                if (position + count == samples.Length)
                    voices.RemoveAt(v);
                else
                    voices[v] = (clip, position + count);
            }
        }
    }
}
