/*
 * Holds the layout rules at two stages. Obstacle looks at the words alone, so LayoutDesigner can
 * give up before it searches; Breach judges a written layout, and the designer calls it for its
 * candidates. Both return the reason as text, or null when nothing is wrong. Breach reads the
 * notation into letters with positions, then tests size, position, direction and finally stray
 * traces.
 */
namespace LetterMeadow.Content;

/// <summary>What every designed layout must be like.</summary>
internal static class DesignRules
{
    public const int MaxSide = 9;
    public const int LastStraightLevel = 3;
    public const int FirstBentLevel = 4;

    /// <summary>
    /// Multiplying keeps the three-quarters test in whole numbers: 5 by 5 cells need 19 letters (76
    /// &gt;= 75), as 18 give only 72.
    /// </summary>
    public static bool IsCompact(int width, int height, int letters) =>
        width <= MaxSide && height <= MaxSide && letters * 4 >= width * height * 3;

    /// <summary>
    /// Counts neighbouring pairs that differ, so "RRDDR" has 2 bends and an empty or single step
    /// has 0.
    /// </summary>
    public static int Bends(string directions) => directions.Zip(directions.Skip(1)).Count(pair => pair.First != pair.Second);

    /// <summary>Why the words can have no layout at all, or null.</summary>
    public static string? Obstacle(string[] words)
    {
        for (var i = 0; i < words.Length; i++)
        {
            string word = words[i], reversed = string.Concat(word.Reverse());
            // Comparing by index makes a word that occurs twice an obstacle too. The reversed test
            // is needed because tiles can be traced from either end: RAT lies backwards in START.
            if (words.Where((_, k) => k != i).FirstOrDefault(other => other.Contains(word) || other.Contains(reversed)) is { } host)
                return $"{word} can always be traced on the tiles of {host}; change one of them";
        }

        return null;
    }

    /// <summary>The first rule that the level's layout breaks, or null.</summary>
    public static string? Breach(LevelEntry entry)
    {
        if (entry.Layout is null)
            return "the level has no layout; run \"layout\"";

        try
        {
            return Breach(entry, LayoutNotation.Read(entry.Layout, entry.Words, entry.Place));
        }
        catch (ContentException error)
        {
            return error.Reason;
        }
    }

    private static string? Breach(LevelEntry entry, List<WordInfo> paths)
    {
        // Needs one letter per cell, since ToDictionary throws on a repeated key.
        var board = paths.SelectMany(path => path.Letters).ToDictionary(Cell);
        int width = board.Keys.Max(cell => cell.X) + 1, height = board.Keys.Max(cell => cell.Y) + 1;
        if (!IsCompact(width, height, board.Count))
            return $"{board.Count} letters in {width} by {height} cells: at most {MaxSide} a side, and three quarters filled";
        if (board.Keys.Min(cell => cell.X) > 0 || board.Keys.Min(cell => cell.Y) > 0)
            return "the layout leaves column 0 or row 0 empty";

        var directions = paths.ConvertAll(path => LayoutNotation.Directions(path.Letters.ConvertAll(Cell)));
        // A straight word can still run up or left, hence the second test.
        if (entry is { Kind: LevelKind.Normal, Id: <= LastStraightLevel } && directions.Any(d => Bends(d) > 0 || d.Any("UL".Contains)))
            return "the words of the first levels run straight, to the right or downwards";
        if (entry is { Kind: LevelKind.Normal, Id: FirstBentLevel } && Bends(directions[0]) == 0)
            return "the first word of this level teaches bends, but is straight";

        var stray = entry.Words.FirstOrDefault(word => board.Keys.Any(start => Strays(board, word, start, [])));
        return stray is null ? null : $"{stray} can also be traced on other tiles than its own";
    }

    /// <summary>Whether the trail can go on through the cell and spell the word with at least one tile of another word.</summary>
    private static bool Strays(Dictionary<GridCell, LetterInfo> board, string word, GridCell cell, List<LetterInfo> trail)
    {
        // The trail's length is the index of the next letter to match. A tile already in the trail
        // is refused, so no trace uses it twice.
        if (!board.TryGetValue(cell, out var tile) || tile.WordLetter[0] != word[trail.Count] || trail.Contains(tile))
            return false;

        // Each branch gets its own list, so steps tried side by side don't see each other's tiles.
        List<LetterInfo> longer = [.. trail, tile];
        // A full trail over the word's own tiles alone is no stray, even in another order.
        return longer.Count == word.Length
            ? longer.Exists(letter => letter.Word != word)
            : LayoutNotation.Steps.Any(step => Strays(board, word, cell + step, longer));
    }

    private static GridCell Cell(LetterInfo letter) => new(letter.LetterPosX, letter.LetterPosY);
}
