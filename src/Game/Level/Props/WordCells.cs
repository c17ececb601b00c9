namespace LetterMeadow.Game.Level;

/// <summary>Places words of different widths in rows of equal cells.</summary>
public static class WordCells
{
    public const int Columns = 4;
    public const float CellWidth = 133;

    /// <summary>The row, first column and number of cells of each word. One too wide for the rest of a row starts the next.</summary>
    public static IEnumerable<(int Row, int Column, int Span)> Place(IEnumerable<float> widths)
    {
        var (row, column) = (0, 0);
        foreach (float width in widths)
        {
            int span = Math.Clamp((int)MathF.Ceiling(width / CellWidth), 1, Columns);
            if (column + span > Columns)
                (row, column) = (row + 1, 0);
            yield return (row, column, span);
            column += span;
        }
    }
}
