using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>
/// How far the reveal prop has got: the first <paramref name="Count"/> letters of <paramref name="Word"/>. It names no cells, since
/// the stored ones belong to whichever layout was on show at the time.
/// </summary>
public readonly record struct Reveal(string Word, int Count)
{
    public static Reveal None => new("", 0);

    public bool IsWhole => Count > 0 && Count == Word.Length;

    public static Reveal StoredIn(CurrentLevelData level)
    {
        if (level.MaigicLetters is not [{ Word: { } word }, ..] || level.EntryOf(word) is null || level.HasFound(word))
            return None;
        return new(word.ToUpperInvariant(), Math.Min(level.MaigicLetters.Count, word.Length));
    }

    /// <summary>This reveal while its word is open, otherwise the first open word from its start; null when no word is open.</summary>
    public Reveal? ContinuedAmong(IEnumerable<WordInfo> openWords)
    {
        var words = openWords.Select(entry => entry.Word.ToUpperInvariant()).ToList();
        return words.Contains(Word) ? this : words is [var first, ..] ? new(first, 0) : null;
    }
}
