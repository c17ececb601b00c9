/*
 * Prints each figure beside its limit as it is added and counts those above it.
 */
namespace LetterMeadow.Playtest;

/// <summary>Figures, each against the most that it may be.</summary>
internal sealed class Report
{
    public int Misses { get; private set; }

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        // Nearest rank: of 9 values the median is at ceil(4.5) - 1 = 4, the fifth smallest. An
        // empty sequence throws.
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

    public static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    public void Add(string what, double value, double limit, string unit)
    {
        Misses += value > limit ? 1 : 0;
        Console.WriteLine($"{(value > limit ? "MISS" : "ok"),-4} {what,-64} {value,8:0.###} {unit,-5} (at most {limit})");
    }
}
