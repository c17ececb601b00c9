namespace LetterMeadow.Content;

internal static class Tutorial
{
    /// <summary>How many of the level's first words the tutorial has the player trace.</summary>
    public static int TracedWords(LevelEntry entry) => entry switch
    {
        { Kind: LevelKind.Normal, Id: 1 } => 2,
        { Kind: LevelKind.Normal, Id: DesignRules.FirstBentLevel } or { Kind: LevelKind.Daily, Id: 1 } => 1,
        _ => 0,
    };

    /// <summary>What else a player could spell on the tiles of a word: its parts, forwards and backwards.</summary>
    public static IEnumerable<string> OtherTraces(string word) =>
        from text in (string[])[word, string.Concat(word.Reverse())]
        from start in Enumerable.Range(0, text.Length)
        from length in Enumerable.Range(1, text.Length - start)
        let part = text.Substring(start, length)
        where part != word
        select part;
}
