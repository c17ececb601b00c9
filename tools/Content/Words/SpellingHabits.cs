namespace LetterMeadow.Content;

/// <summary>
/// How often each letter follows each pair of letters in a language. The dictionaries do not say which words are common, but
/// everyday words tend to be spelt in everyday ways.
/// </summary>
internal sealed class SpellingHabits
{
    // What is assumed of a run that was never seen, so that it counts as rare instead of impossible.
    private const double UnseenRuns = 0.1;
    private const double UnseenPairs = 3;

    private readonly Dictionary<string, int> runs;
    private readonly Dictionary<string, int> pairs;

    public SpellingHabits(IEnumerable<string> words)
    {
        string[] all = [.. words.SelectMany(Runs)];
        runs = all.CountBy(run => run).ToDictionary();
        pairs = all.CountBy(run => run[..2]).ToDictionary();
    }

    /// <summary>The higher, the more unusual the word's spelling.</summary>
    public double Oddness(string word) => Runs(word).Sum(
        run => Math.Log((pairs.GetValueOrDefault(run[..2]) + UnseenPairs) / (runs.GetValueOrDefault(run) + UnseenRuns)));

    /// <summary>Every three letters in a row, with blanks for the word's beginning and end.</summary>
    private static IEnumerable<string> Runs(string word)
    {
        var padded = $"  {word} ";
        return Enumerable.Range(0, word.Length + 1).Select(start => padded.Substring(start, 3));
    }
}
