using LetterMeadow.Engine;

namespace LetterMeadow.Content;

/// <summary>
/// Turns a clip's separately rendered parts into its final samples. Levels are set by measurement, so a score's balance does not depend
/// on how loud the sound font happens to make each instrument.
/// </summary>
internal static class Mastering
{
    /// <summary>RMS in dBFS: of an effect's loudest moment, and of a whole piece of music.</summary>
    private const double EffectLoudness = -17, MusicLoudness = -32;
    private const double PeakCeiling = -3;

    /// <summary>How far below its peak a sound counts as not begun, or as over.</summary>
    private const double OnsetDepth = -50, TailDepth = -46;
    private const double MomentSeconds = 0.1;

    /// <summary>Seconds. A harp would ring for three, into the next sound.</summary>
    private const double LongestTail = 0.8;

    public static float[] Master(Score score, IReadOnlyList<float[]> stems)
    {
        var mix = new float[stems.Max(stem => stem.Length)];
        foreach (var (part, stem) in score.Parts.Zip(stems))
        {
            if (Peak(stem) < Gain(-80))
                throw new ContentException(new ContentPlace("audio"), $"a voice of {score.Path} is outside its instrument's range");
            var gain = (float)(Gain(part.Voice.Level) / LoudestMoment(stem));
            for (var i = 0; i < stem.Length; i++)
                mix[i] += stem[i] * gain;
        }

        mix = score.Loops ? WrapTail(mix, Samples(score.Duration)) : Trim(mix, Samples(score.Duration + LongestTail));
        var toLoudness = score.IsMusic ? Gain(MusicLoudness) / Rms(mix) : Gain(EffectLoudness) / LoudestMoment(mix);
        var scale = (float)Math.Min(toLoudness * Gain(score.Level), Gain(PeakCeiling) / Peak(mix));
        return Array.ConvertAll(mix, sample => sample * scale);
    }

    /// <summary>What rings on past the end sounds over the beginning, as it would if the piece were played twice.</summary>
    private static float[] WrapTail(float[] mix, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < mix.Length; i++)
            loop[i % length] += mix[i];
        return loop;
    }

    /// <summary>Drops the silence at both ends, so that an effect answers at once, and fades the cut tail.</summary>
    private static float[] Trim(float[] mix, int longest)
    {
        var peak = Peak(mix);
        var first = Array.FindIndex(mix, sample => Math.Abs(sample) > peak * Gain(OnsetDepth)) / Mixer.Channels;
        var last = Array.FindLastIndex(mix, sample => Math.Abs(sample) > peak * Gain(TailDepth)) / Mixer.Channels;
        var trimmed = mix[(first * Mixer.Channels)..Math.Min((last + 1) * Mixer.Channels, longest)];
        var fade = Math.Min(trimmed.Length / 2, Samples(LongestTail));
        for (var i = 0; i < fade; i++)
            trimmed[^(i + 1)] *= (float)i / fade;
        return trimmed;
    }

    private static double LoudestMoment(float[] samples)
    {
        var window = Samples(MomentSeconds);
        double energy = 0, highest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += Square(samples[i]) - (i >= window ? Square(samples[i - window]) : 0);
            highest = Math.Max(highest, energy);
        }

        return Math.Sqrt(highest / window);
    }

    private static double Rms(float[] samples) => Math.Sqrt(samples.Average(sample => Square(sample)));

    private static double Peak(float[] samples) => samples.Max(Math.Abs);

    private static double Square(double value) => value * value;

    private static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    private static int Samples(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels;
}
