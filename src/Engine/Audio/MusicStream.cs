using NVorbis;

namespace LetterMeadow.Engine;

/// <summary>
/// A piece of music on its way through a ring buffer, which one worker fills and the mixer drains. The worker always goes round again
/// at the end of the piece and the mixer decides whether to follow, so looping has no gap and may be switched at any moment.
/// </summary>
internal sealed class MusicStream(AudioClip clip, ClipLoader loader) : IThreadPoolWorkItem
{
    private const int RingSize = 2 * Mixer.SampleRate * Mixer.Channels;

    /// <summary>The gain takes 30 ms to cross its range, so starting, pausing, muting and ending do not click.</summary>
    private const int FadeFrames = Mixer.SampleRate * 30 / 1000;
    private const float GainStep = 1f / FadeFrames;

    private float[] ring = [];
    private byte[] file = [];
    private VorbisReader? reader;
    private bool isFilling;
    private long written;
    private long read;
    private long length;
    private float gain;

    public bool HasEnded { get; private set; }

    /// <summary>Adds the next samples to the output while the gain moves towards <paramref name="volume"/>.</summary>
    public void MixInto(Span<float> output, float volume, bool loop, bool paused = false)
    {
        var available = Volatile.Read(ref written);
        var position = read;
        for (var i = 0; i < output.Length && position < available && !(paused && gain == 0f); i += Mixer.Channels)
        {
            var remaining = loop ? long.MaxValue : length - position % length;
            HasEnded = !loop && position > 0 && remaining == length;
            if (HasEnded)
                break;
            var target = paused || remaining <= FadeFrames * Mixer.Channels ? 0f : volume;
            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            output[i] += ring[position++ % RingSize] * gain;
            output[i + 1] += ring[position++ % RingSize] * gain;
        }

        Volatile.Write(ref read, position);
        if (available - position < RingSize / 2)
            Refill();
    }

    public void Refill()
    {
        if (!Interlocked.Exchange(ref isFilling, true))
            loader.Schedule(this);
    }

    public void Execute()
    {
        try
        {
            Fill();
            Volatile.Write(ref isFilling, false);
        }
        catch (Exception error) when (ClipLoader.IsFileFault(error))
        {
            // The stream stays "filling": a broken piece is reported once and plays as silence.
            loader.ReportFault(clip.Path, error);
        }
    }

    private void Fill()
    {
        if (ring.Length == 0)
        {
            ring = new float[RingSize];
            file = loader.ReadFile(clip);

            // The decoder can run a few hundred samples past the stated length, which would be a gap in a loop.
            using var measure = ClipLoader.Open(file);
            length = Math.Max(measure.TotalSamples, 1) * Mixer.Channels;
        }

        while (RingSize - (written - Volatile.Read(ref read)) is > 0 and var room)
        {
            reader ??= ClipLoader.Open(file);
            var start = (int)(written % RingSize);
            var count = reader.ReadSamples(ring, start, (int)Math.Min(Math.Min(room, RingSize - start), length - written % length));
            if (count == 0)
                throw new InvalidDataException("The clip ends early.");

            Volatile.Write(ref written, written + count);
            if (written % length == 0)
            {
                reader.Dispose();
                reader = null;
            }
        }
    }
}
