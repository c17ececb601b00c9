using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>Questions about the words of a running level. Words are compared without regard to case.</summary>
public static class LevelWords
{
    public static bool IsSameWord(this string word, string? other) => word.Equals(other, StringComparison.OrdinalIgnoreCase);

    extension(CurrentLevelData level)
    {
        public IEnumerable<WordInfo> UnfoundWords => level.WordsInfo.Where(entry => !level.HasFound(entry.Word));

        public bool HasFound(string word) => level.FinalWords.Exists(word.IsSameWord);

        /// <summary>Where the word lies in the layout on show; null when it is no word of the level.</summary>
        public WordInfo? EntryOf(string word) => level.WordsInfo.Find(entry => entry.Word.IsSameWord(word));

        /// <summary>The unfound words that can still be traced where they lie, because no found word was traced over their cells.</summary>
        public IEnumerable<WordInfo> OpenWords(Predicate<GridCell> isTaken) =>
            level.UnfoundWords.Where(entry => !entry.Letters.Exists(letter => isTaken(GridCell.Of(letter))));
    }
}
