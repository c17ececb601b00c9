namespace LetterMeadow.Content;

internal static class ExtraWords
{
    public const int MaxCount = 60_000;

    /// <summary>An inflected form competes for room like a base form that is this much longer.</summary>
    public const int UsualHandicap = 2;

    /// <summary>The accepted level words and as many of the dictionary's as there is room for, in ordinal order.</summary>
    public static List<string> Choose(
        IEnumerable<DictionaryWord> dictionary, Alphabet alphabet, BlockedWords blocked, IEnumerable<string> accepted,
        int room = MaxCount, int inflectionHandicap = UsualHandicap)
    {
        HashSet<string> chosen = [.. accepted.Where(alphabet.CanSpell)];
        var ranks = dictionary
            .Where(word => alphabet.CanSpell(word.Tiles) && alphabet.HasVowel(word.Tiles))
            .GroupBy(word => word.Tiles)
            .Where(senses => !senses.Any(blocked.Blocks))
            .GroupBy(senses => senses.Min(Rank), senses => senses.Key)
            .OrderBy(rank => rank.Key);

        // A rank is taken whole or not at all, so that a player never finds a word missing between two like it.
        foreach (var rank in ranks.TakeWhile(rank => chosen.Count + rank.Count(word => !chosen.Contains(word)) <= room))
            chosen.UnionWith(rank);
        return [.. chosen.Order(StringComparer.Ordinal)];

        int Rank(DictionaryWord word) => word.Tiles.Length + (word.Stem == word.Tiles ? 0 : inflectionHandicap);
    }
}
