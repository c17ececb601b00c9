namespace LetterMeadow.Content;

/// <summary>The outline of a board: the cells that its letters may take.</summary>
/// <param name="Flaws">How far it is from a full square; the lower, the better it looks.</param>
internal sealed record Silhouette(IReadOnlyList<GridCell> Cells, double Flaws)
{
    /// <summary>Cells cut from both ends of the outermost row and of the row after it.</summary>
    private static readonly (int Outer, int Inner)[] CornerCuts = [(0, 0), (1, 0), (2, 0), (2, 1)];

    /// <summary>
    /// Every compact outline for a number of letters: the mirror-symmetric ones that they fill exactly, and as a last resort
    /// rectangles with cells to spare.
    /// </summary>
    public static IEnumerable<Silhouette> For(int letters)
    {
        var sides = Enumerable.Range(2, DesignRules.MaxSide - 1);
        foreach (var (width, height) in sides.SelectMany(_ => sides, (width, height) => (width, height)))
        {
            var spare = (width * height) - letters;
            if (spare < 0 || !DesignRules.IsCompact(width, height, letters))
                continue;

            // The window is upright, so a tall board gets larger tiles than a wide one.
            var flaws = Math.Abs(width - height) + (width > height ? 0.3 : 0) + (spare * 0.3);
            var rectangle = Enumerable.Range(0, width * height).Select(i => new GridCell(i % width, i / width)).ToList();
            if (spare > 0)
                yield return new Silhouette(rectangle, flaws + 3);

            foreach (var (top, bottom) in CornerCuts.SelectMany(_ => CornerCuts, (top, bottom) => (top, bottom)))
            {
                var cells = rectangle.FindAll(cell => Math.Min(cell.X, width - 1 - cell.X) is var inset
                    && inset >= Cut(bottom, cell.Y) && inset >= Cut(top, height - 1 - cell.Y));
                var hasMiddleToNotch = width % 2 == 1 && width - (2 * top.Outer) >= 3;
                if (cells.Count == letters)
                    yield return new Silhouette(cells, flaws);
                else if (cells.Count == letters + 1 && hasMiddleToNotch && cells.Remove(new GridCell(width / 2, height - 1)))
                    yield return new Silhouette(cells, flaws + 0.8);
            }
        }
    }

    private static int Cut((int Outer, int Inner) cut, int rowsFromEdge) => rowsFromEdge switch { 0 => cut.Outer, 1 => cut.Inner, _ => 0 };
}
