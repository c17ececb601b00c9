/*
 * Turns a level's layout text into words with a grid position for each letter, and turns paths of
 * cells back into such text. Read splits the layout into one path per word, lets ReadPath walk
 * each of them, and then checks the finished words against the grid and each other. Write goes the
 * other way and gets its steps from Directions.
 */
using System.Globalization;
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Core;

/// <summary>A layout as text: for each word its first cell and a step per further letter, as in "0,2:RRD". Rows count upwards.</summary>
public static class LayoutNotation
{
    /// <summary>
    /// Each letter stands for the entry at the same index in Offsets: R is at 1, and so is
    /// GridCell.Right. Reorder both together, or layouts already written will lead elsewhere.
    /// </summary>
    private const string StepNames = "URDL";
    private static readonly GridCell[] Offsets = [GridCell.Up, GridCell.Right, GridCell.Down, GridCell.Left];

    /// <summary>The steps between neighbouring cells: up, right, down, left.</summary>
    public static IReadOnlyList<GridCell> Steps => Offsets;

    public static List<WordInfo> Read(string layout, IReadOnlyList<string> words, ContentPlace place)
    {
        var paths = layout.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (paths.Length != words.Count)
            throw new ContentException(place, $"the layout has {paths.Length} paths for {words.Count} words");

        List<WordInfo> result = [.. words.Select((word, i) => ReadPath(paths[i], word, place))];
        HashSet<(int, int)> taken = [];
        foreach (var (word, _, x, y) in result.SelectMany(path => path.Letters))
        {
            // A start such as "-1,0" parses, and steps can lead out of the grid, so negatives are
            // caught here. There is no upper limit, as LevelEntry.ToLevel sizes the grid by its
            // furthest letters.
            if (x < 0 || y < 0)
                throw new ContentException(place, $"{word} leaves the grid at {x},{y}");
            // The set covers the whole level, so a word may cross neither another word nor itself.
            if (!taken.Add((x, y)))
                throw new ContentException(place, $"{word} runs into the taken cell {x},{y}");
        }

        return result;
    }

    /// <summary>
    /// Each path needs at least one cell, and each cell must be one step from the last; otherwise
    /// the index in Directions is -1 and throws.
    /// </summary>
    public static string Write(IEnumerable<IReadOnlyList<GridCell>> paths) =>
        string.Join(' ', paths.Select(cells => FormattableString.Invariant($"{cells[0].X},{cells[0].Y}:{Directions(cells)}")));

    /// <summary>The letters U, R, D and L that lead along the cells.</summary>
    public static string Directions(IReadOnlyList<GridCell> cells) =>
        string.Concat(cells.Zip(cells.Skip(1), (from, to) => StepNames[Array.FindIndex(Offsets, step => from + step == to)]));

    private static WordInfo ReadPath(string path, string word, ContentPlace place)
    {
        if (path.Split(',', ':') is not [var column, var row, var steps]
            || !int.TryParse(column, CultureInfo.InvariantCulture, out var x)
            || !int.TryParse(row, CultureInfo.InvariantCulture, out var y)
            || steps.AsSpan().ContainsAnyExcept(StepNames))
        {
            throw new ContentException(place, $"\"{path}\" is no path; expected something like \"0,2:RRD\"");
        }

        // The first cell comes from the coordinates, so "0,2:RRD" has 3 steps but fits a word of 4
        // letters. A one-letter word has nothing after the colon.
        if (steps.Length != word.Length - 1)
            throw new ContentException(place, $"the path \"{path}\" has {steps.Length + 1} cells, but {word} has {word.Length} letters");

        var info = new WordInfo { Word = word, Letters = [new LetterInfo(word, word[..1], x, y)] };
        for (var i = 1; i < word.Length; i++)
        {
            var step = Steps[StepNames.IndexOf(steps[i - 1])];
            (x, y) = (x + step.X, y + step.Y);
            info.Letters.Add(new LetterInfo(word, word.Substring(i, 1), x, y));
        }

        return info;
    }
}
