using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>Makes random layouts: every word on its own path of neighbouring cells, in a grid that stays compact.</summary>
public sealed class WordGrid(Random random)
{
    private const int Attempts = 14;
    private const int StartsPerWord = 20;

    private static readonly GridCell[] addpos = [GridCell.Up, GridCell.Right, GridCell.Down, GridCell.Left];

    private readonly WordKind shapes = new(random);
    private readonly HashSet<GridCell> taken = [];
    private GridBounds bounds = new(0, 0);

    /// <summary>A new layout of the words, or null when every attempt fails. Another call may well succeed.</summary>
    public LevelGrideInfo? GetTheLevelWordGrid(List<string> words)
    {
        if (words.Count == 0)
            return null;

        for (int wordnum = 1; wordnum <= Attempts; wordnum++)
        {
            SetGridSize(words, isNewLevel: wordnum == 1);
            if (GetCustumWordsGrid(words) is { } layout)
                return layout;
        }
        return null;
    }

    private void SetGridSize(List<string> words, bool isNewLevel)
    {
        if (isNewLevel)
            bounds = new GridBounds(words.Count, words.Sum(word => word.Length));
        else
            bounds.AddGridSize();
    }

    private LevelGrideInfo? GetCustumWordsGrid(List<string> words)
    {
        taken.Clear();
        var layout = new LevelGrideInfo { LevelWords = words };
        foreach (string word in words)
        {
            var path = layout.WordsInfo.Count == 0 ? ShapeFirstWord(word) : WalkWord(word);
            if (path is null)
                return null;
            taken.UnionWith(path);
            var placed = GetTheWordInfo(word, path);
            layout.WordsInfo.Add(placed);
            layout.LettersInfo.AddRange(placed.Letters);
        }

        var corner = new GridCell(taken.Max(cell => cell.X), taken.Max(cell => cell.Y));
        layout.GridSizeX = corner.X + 1;
        layout.GridSizeY = corner.Y + 1;
        return CheckCustumGridIsConform(layout) && !new CorridorSweep(corner, GetThePositionCanUse).GridIfHaveNullLine() ? layout : null;
    }

    private List<GridCell>? ShapeFirstWord(string word) =>
        shapes.GetWordLetterList(word, bounds.maxX, bounds.maxY)?.ConvertAll(GridCell.Of);

    private List<GridCell>? WalkWord(string word)
    {
        GridCell start = default;
        for (int changenum = 0; changenum < StartsPerWord; changenum++)
        {
            start = GetStartPosition(start);
            if (AddGridWord(word, start) is { } path)
                return path;
        }
        return null;
    }

    /// <summary>The first free cell above and to the right of the last start; failing that, the last cell that was looked at.</summary>
    private GridCell GetStartPosition(GridCell from)
    {
        int firstColumn = from == default ? 0 : from.X + 1;
        GridCell cell = default;
        for (int y = from.Y; y < bounds.maxY; y++)
        {
            for (int x = firstColumn; x < bounds.maxX; x++)
            {
                cell = new GridCell(x, y);
                if (GetThePositionCanUse(cell))
                    return cell;
            }
        }
        return cell;
    }

    /// <summary>A random walk of one cell for each letter, or null when it gets stuck.</summary>
    private List<GridCell>? AddGridWord(string word, GridCell start)
    {
        var agwletters = new List<GridCell>(word.Length);
        var current = start;
        while (agwletters.Count < word.Length)
        {
            if (SetGridWordLetter(current, agwletters) is not { } next)
                return null;
            agwletters.Add(current = next);
        }
        return agwletters;
    }

    /// <summary>Tries the cell itself, then three of its four neighbours in a random order.</summary>
    private GridCell? SetGridWordLetter(GridCell current, List<GridCell> agwletters)
    {
        Span<GridCell> steps = [default, .. addpos];
        random.Shuffle(steps[1..]);
        foreach (var step in steps[..^1])
        {
            var cell = current + step;
            if (GetThePositionCanUse(cell) && !agwletters.Contains(cell))
                return cell;
        }
        return null;
    }

    /// <summary>Puts the letters on the path, from either end with equal chance.</summary>
    private WordInfo GetTheWordInfo(string word, List<GridCell> path)
    {
        if (random.Next(2) != 0)
            path.Reverse();
        var letters = path.Select((cell, i) => new LetterInfo(word, word[i].ToString(), cell.X, cell.Y));
        return new WordInfo { Word = word, Letters = [.. letters] };
    }

    private bool CheckCustumGridIsConform(LevelGrideInfo layout)
    {
        int words = layout.WordsInfo.Count;
        int longestSide = words + words switch { < 6 => 3, < 9 => 4, _ => 5 };

        // A hook shape can cross itself, which leaves fewer cells than letters.
        return taken.Count == layout.LettersInfo.Count && layout.GridSizeX <= longestSide && layout.GridSizeY <= longestSide;
    }

    private bool GetThePositionCanUse(GridCell cell) => bounds.Contains(cell) && !taken.Contains(cell);
}
