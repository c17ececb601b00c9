namespace LetterMeadow.Engine;

/// <summary>The mixer's one streamed source. Without a sound device a piece never ends: it counts as playing until it is paused.</summary>
public sealed class MusicSource
{
    private readonly Lock gate = new();
    private readonly ClipLoader loader;
    private bool hasDevice;
    private MusicStream? stream;
    private MusicStream? fadingOut;

    internal MusicSource(ClipLoader loader) => this.loader = loader;

    /// <summary>Putting another clip on stops the music; putting the same one on changes nothing.</summary>
    public AudioClip Clip
    {
        get;
        set
        {
            lock (gate)
            {
                if (field == value)
                    return;
                field = value;
                IsPlaying = false;
                fadingOut = stream ?? fadingOut;
                stream = null;
            }
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1. Muted music goes on playing.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;

    public bool IsPlaying { get; private set; }

    /// <summary>Goes on from where the clip was paused, or starts it if it is new or has ended.</summary>
    public void Play()
    {
        lock (gate)
        {
            IsPlaying = !Clip.IsNone;
            OpenStream();
        }
    }

    public void Pause()
    {
        lock (gate)
            IsPlaying = false;
    }

    internal void AttachDevice()
    {
        lock (gate)
        {
            hasDevice = true;
            OpenStream();
        }
    }

    internal void MixInto(Span<float> output)
    {
        lock (gate)
        {
            fadingOut?.MixInto(output, 0f, loop: false, paused: true);
            stream?.MixInto(output, Volume, Loop, paused: !IsPlaying);
            if (stream is { HasEnded: true })
            {
                stream = null;
                IsPlaying = false;
            }
        }
    }

    private void OpenStream()
    {
        if (!hasDevice || !IsPlaying || stream is not null)
            return;
        stream = new MusicStream(Clip, loader);
        stream.Refill();
    }
}
