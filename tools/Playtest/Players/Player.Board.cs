namespace LetterMeadow.Playtest;

// Playing a level.
public sealed partial class Player
{
    /// <summary>The open level scene.</summary>
    public GameController Level => Runtime.Get<GameController>();

    public GridController Board => Level.WordGridPart;

    /// <summary>Waits until the board takes input.</summary>
    public void WaitForBoard() => WaitUntil(() => Runtime.Find<GridController>() is { isCanLink: true }, what: "the board");

    /// <summary>Drags over the tiles at once, whether or not the board is ready.</summary>
    public void Trace(IEnumerable<GridLetter> tiles, bool release = true) => Drag([.. tiles.Select(tile => tile.WorldPosition)], release);

    /// <summary>Waits for the board, then traces a word of the level on its own tiles.</summary>
    public void FindWord(string word)
    {
        WaitForBoard();
        Trace(Board.TilesOf(word));
        if (!Level.LevelData.HasFound(word))
            throw new PlaytestException($"Tracing {word} did not find it.");
    }

    /// <summary>Finds the word that the tutorial asks for, or else the first that is open, after closing any step in the way.</summary>
    public void FindNextWord()
    {
        WaitUntil(IsReady, what: "a word to trace");
        FindWord(Level.isGuide ? Level.GuidePart.MoveLetters[0].ThisInfo!.Word : Board.OpenWords.First().Word);

        bool IsReady()
        {
            if (Runtime.Find<GridController>() is not { isCanLink: true, IsBlocked: false })
                return false;
            if (Level.GuidePart is { IsShown: true, MoveLetters: [] })
                CloseTutorialStep();
            return !Level.isGuide || Level.GuidePart.IsShown;
        }
    }

    /// <summary>Finds all remaining words, and returns in the frame of the last.</summary>
    public void SolveLevel()
    {
        do
            FindNextWord();
        while (!Level.LevelData.IsComplete);
    }

    /// <summary>Clicks the dim layer, which ends any step that does not ask for a word.</summary>
    public void CloseTutorialStep()
    {
        WaitUntil(() => Level.GuidePart.IsShown, what: "a tutorial step");
        Click(new Vector2(0, 550));
    }

    /// <summary>Tiles along which a word can be traced, its own or not; null when the board does not spell it.</summary>
    public List<GridLetter>? PathOf(string word)
    {
        return Continue([], Board.GridLetters.Where(tile => tile.IsUsable));

        List<GridLetter>? Continue(List<GridLetter> path, IEnumerable<GridLetter> candidates) =>
            path.Count == word.Length ? path : candidates
                .Where(tile => tile.Letter[0] == word[path.Count])
                .Select(tile => Continue([.. path, tile], WaysOnFrom([.. path, tile])))
                .FirstOrDefault(found => found is not null);
    }

    /// <summary>The tiles that could join the chain next.</summary>
    public IEnumerable<GridLetter> WaysOnFrom(List<GridLetter> chain) => new[] { GridCell.Up, GridCell.Right, GridCell.Down, GridCell.Left }
        .Select(step => Board.TileAt(chain[^1].LetterPos + step))
        .OfType<GridLetter>()
        .Where(tile => tile.IsUsable && !chain.Contains(tile));

    /// <summary>The extra words that the board spells and the jar does not hold yet.</summary>
    public IEnumerable<string> ExtraWordsOnBoard() => Data.CurrentExtraInfo.ExtraWords
        .Where(word => Level.LevelData.EntryOf(word) is null && !Data.ExtraWordList.Contains(word) && PathOf(word) is not null);
}
