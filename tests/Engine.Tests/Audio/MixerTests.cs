/*
 * Checks the mixer's output sample by sample, without a sound device or background threads. The
 * clip loader puts its decoding work into a queue instead of the thread pool, and Listen runs that
 * work before each pull of sound, so timing is the same in each run. Calling Mix directly shows
 * what is heard while decoding is still pending. Most expectations rest on the half-second tone,
 * whose samples can be computed.
 */
using Microsoft.Extensions.Logging;

namespace LetterMeadow.Engine.Tests;

public sealed class MixerTests
{
    /// <summary>The fixture is half a second at half of full scale: 440 Hz on the left and 660 Hz on the right, in whole cycles.</summary>
    private static readonly AudioClip Tone = new("tone");

    private readonly Queue<IThreadPoolWorkItem> decoding = [];
    private readonly CountingLog log = new();
    private readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(new ClipLoader(Path.Combine(AppContext.BaseDirectory, "fixtures"), log, decoding.Enqueue));

    [Fact]
    public void WithoutADevice_NothingIsDecodedOrKept_ButMusicCountsAsPlaying()
    {
        var played = new List<AudioClip>();
        mixer.EffectPlayed += played.Add;
        mixer.PlayEffect(Tone);
        // A default clip names no sound and must not be announced as played.
        mixer.PlayEffect(default);
        PlayMusic(loop: false);

        Assert.Equal([Tone], played);
        Assert.Empty(decoding);
        Assert.True(mixer.Music.IsPlaying);

        mixer.AttachDevice();
        // The music was started before there was a device, and has to become audible once one is
        // attached.
        Assert.Equal(0.5, Peak(Listen(0.3)), 0.05);
    }

    [Fact]
    public void AnEffect_WaitsForItsOneDecoding_AndThenPlaysWhole()
    {
        mixer.AttachDevice();
        mixer.PlayEffect(Tone);
        var early = new float[512];
        // Mixing without Listen leaves the decoding in the queue, so there is nothing to hear yet.
        mixer.Mix(early);
        Assert.Equal(0, Peak(early));

        // The tone must begin at its first sample, so the time spent waiting has not eaten into
        // it.
        AssertIsTheTone(Listen(0.5), fromSecond: 0);
        Assert.Equal(0, Peak(Listen(0.1)));

        mixer.PlayEffect(Tone);
        // The decoded samples are kept, so the second play queues no new work.
        Assert.Empty(decoding);
    }

    [Fact]
    public void OverlappingEffects_AddUp_WithoutClippingOrAllocating()
    {
        mixer.AttachDevice();
        PlayMusic(loop: true);
        // Five requests more than there are voices must not fail. At half scale each, the
        // overlapping tones would add up to far more than 1 if nothing limited the sum.
        for (var i = 0; i < Mixer.MaxVoices + 5; i++)
            mixer.PlayEffect(Tone);
        Assert.InRange(Peak(Listen(0.1)), 0.9, 1);

        var output = new float[2048];
        // The buffer is created and the clip decoded before the count is taken, so that just the
        // mixing is measured. The counter covers this thread, which is the one that calls Mix.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
            mixer.Mix(output);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void LoopedMusic_HasNoGap_AndEndsWithTheRoundInWhichLoopingIsSwitchedOff()
    {
        mixer.AttachDevice();
        PlayMusic(loop: true);
        Listen(0.1);
        // Half a second holds 220 cycles on the left and 330 on the right, so an unbroken sine
        // runs on across each of the joins in these five seconds.
        AssertIsTheTone(Listen(5), fromSecond: 0.1);

        // By now 5.1 seconds have played, which is 0.1 into a round. The next 0.39 reach 0.49,
        // just before its end, and the 0.02 after that pass it.
        mixer.Music.Loop = false;
        Listen(0.39);
        Assert.True(mixer.Music.IsPlaying);
        Listen(0.02);
        Assert.False(mixer.Music.IsPlaying);
        Assert.Equal(0, Peak(Listen(0.1)));
    }

    [Theory]
    [InlineData("paused", true)]
    [InlineData("suspended", true)]
    [InlineData("muted", false)]
    public void SilencedMusic_HoldsItsPlace_UnlessOnlyMuted(string how, bool holdsItsPlace)
    {
        mixer.AttachDevice();
        PlayMusic(loop: false);
        Listen(0.2);

        mixer.Suspended = how == "suspended";
        mixer.Music.Volume = how == "muted" ? 0 : 1;
        if (how == "paused")
            mixer.Music.Pause();
        // The level of this short stretch is left open, and the silence is required from the
        // second that follows.
        Listen(0.05);
        Assert.Equal(0, Peak(Listen(1)));
        if (!holdsItsPlace)
        {
            // Muted music runs on, so the half second is long over.
            Assert.False(mixer.Music.IsPlaying);
            return;
        }

        mixer.Suspended = false;
        // Playing the clip again resumes it near 0.2 seconds. The 0.35 heard below then pass its
        // end at 0.5, whereas a restart from zero would still be playing.
        PlayMusic(loop: false);
        Assert.Equal(0.5, Peak(Listen(0.2)), 0.05);
        Listen(0.15);
        Assert.False(mixer.Music.IsPlaying);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("damaged")]
    public void ABadFile_IsReportedOnce_AndIsSilent(string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "fixtures", "audio");
        // The first 500 bytes keep the start of a real file but cut off the rest, so opening it
        // alone does not tell that it is bad.
        File.WriteAllBytes(Path.Combine(folder, "damaged.ogg"), File.ReadAllBytes(Path.Combine(folder, "tone.ogg"))[..500]);
        mixer.AttachDevice();
        mixer.Music.Clip = new AudioClip(name);
        mixer.Music.Play();
        for (var i = 0; i < 3; i++)
        {
            mixer.PlayEffect(new AudioClip(name));
            Assert.Equal(0, Peak(Listen(0.1)));
        }

        // One request as music and three as effects leave two entries, so repeated requests do not
        // fill the log.
        Assert.Equal(2, log.Entries);
    }

    private static double Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>One frame lost or repeated would put the left channel off by 0.03, and every further one by as much again.</summary>
    private static void AssertIsTheTone(float[] samples, double fromSecond)
    {
        // Samples alternate between left and right, so i / 2 is the frame: sample 5 is the right
        // channel of frame 2.
        var errors = samples.Select((sample, i) =>
            Math.Abs(sample - 0.5 * Math.Sin(Math.Tau * (i % 2 == 0 ? 440 : 660) * (fromSecond + (double)(i / 2) / Mixer.SampleRate))));
        Assert.InRange(errors.Average(), 0, 0.008);
    }

    private void PlayMusic(bool loop)
    {
        mixer.Music.Clip = Tone;
        mixer.Music.Loop = loop;
        mixer.Music.Play();
    }

    /// <summary>Pulls sound as a device would, with the decoder keeping up between the pulls.</summary>
    private float[] Listen(double seconds)
    {
        // Rounding to whole frames before multiplying by the channels keeps left and right paired.
        var heard = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        for (var start = 0; start < heard.Length; start += 1024)
        {
            // Work runs before the mix, so a clip requested just before Listen is heard from the
            // first pull on.
            while (decoding.TryDequeue(out var work))
                work.Execute();
            mixer.Mix(heard.AsSpan(start, Math.Min(1024, heard.Length - start)));
        }

        return heard;
    }

    private sealed class CountingLog : ILogger
    {
        public int Entries { get; private set; }

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        /// <summary>
        /// Each level counts as enabled, so no entry escapes the count by being skipped beforehand.
        /// </summary>
        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter) => Entries++;
    }
}
