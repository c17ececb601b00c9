using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>A daily level's butterflies. They settle on one word at a time, and stay there until they are caught.</summary>
internal sealed class Butterflies(CurrentLevelData level, GridController board)
{
    /// <summary>The colours that have not had their turn in this round.</summary>
    private readonly List<int> ButterflyIndex = [];

    /// <summary>The colour of the butterflies on show.</summary>
    public int ButterflyKind { get; private set; }

    /// <summary>How many placements in a row found the last butterflies still uncaught.</summary>
    public int nolinikNum { get; private set; }

    /// <summary>Lands butterflies on the word unless others are still waiting, and returns the tiles that carry them.</summary>
    public List<GridLetter> Place(string currentWord)
    {
        string waiting = level.ButterflyWord ?? "";
        nolinikNum = waiting.Length == 0 ? 0 : nolinikNum + 1;
        string word = waiting.Length == 0 || level.HasFound(waiting) ? currentWord : waiting;
        var tiles = TilesFor(word);
        if (tiles.Count == 0)
            return tiles;

        Data.SetDailyLevelButterflyNum(level.ButterflyNum, word.ToUpperInvariant());
        var free = tiles.TakeWhile(tile => !tile.isSpecial).ToList();

        // Butterflies that stay keep their colour, so that they fly off as they sat.
        if (free.Count > 0)
            DrawKind();
        free.ForEach(tile => tile.ShowButterflyEnter(ButterflyKind));
        return tiles;
    }

    /// <summary>Counts the butterflies on a found word's tiles, and returns those tiles.</summary>
    public List<GridLetter> Catch(string word, IEnumerable<GridLetter> letters)
    {
        var caught = letters.Distinct().Where(tile => tile.isSpecial).ToList();
        if (caught.Count == 0)
            return caught;

        Data.SetDailyLevelButterflyNum(level.ButterflyNum + caught.Count, "");
        Log.Debug($"-----------Add--Butterfly--word--{word}");
        Log.Debug($"-----------Add--Butterfly----{level.ButterflyNum}");
        return caught;
    }

    // The stored cells are those of the designed layout, so they only tell which letter of the word is meant.
    private List<GridLetter> TilesFor(string word)
    {
        var designed = level.LevelInfo.WordsInfo.First(entry => word.IsSameWord(entry.Word)).Letters;
        return board.TilesOf(word).FindAll(tile => level.ButterflyLetters.Contains(designed[tile.WordLetterIndex]));
    }

    private void DrawKind()
    {
        if (ButterflyIndex.Count == 0)
            ButterflyIndex.AddRange(Enumerable.Range(0, GridLetter.ButterflyClips.Count));
        ButterflyKind = Host.Random.Pick(ButterflyIndex);
        ButterflyIndex.Remove(ButterflyKind);
    }
}
