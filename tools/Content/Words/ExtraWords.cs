namespace LetterMeadow.Content;

internal static class ExtraWords
{
    public const int MaxCount = 60_000;

    /// <summary>An inflected form competes for room like a base form this much longer; the half lets base forms win ties.</summary>
    private const double InflectionHandicap = 2.5;

    /// <summary>The accepted level words and as many of the dictionary's as there is room for, in ordinal order.</summary>
    public static List<string> Choose(
        IEnumerable<DictionaryWord> dictionary, Alphabet alphabet, BlockedWords blocked, IEnumerable<string> accepted, int room = MaxCount)
    {
        HashSet<string> chosen = [.. accepted.Where(alphabet.CanSpell)];
        DictionaryWord[] playable = [.. dictionary.Where(word => alphabet.CanSpell(word.Tiles) && alphabet.HasVowel(word.Tiles))];
        var habits = new SpellingHabits(playable.Select(word => word.Stem).Distinct());
        var best = playable
            .GroupBy(word => word.Tiles)
            .Where(senses => !chosen.Contains(senses.Key) && !senses.Any(blocked.Blocks))
            .OrderBy(senses => senses.Min(Rank))
            .ThenBy(senses => habits.Oddness(senses.Key))
            .ThenBy(senses => senses.Key, StringComparer.Ordinal)
            .Take(room - chosen.Count)
            .Select(senses => senses.Key);
        return [.. chosen.Concat(best).Order(StringComparer.Ordinal)];
    }

    private static double Rank(DictionaryWord word) =>
        word.IsCommon ? 0 : word.Tiles.Length + (word.Stem == word.Tiles ? 0 : InflectionHandicap);
}
