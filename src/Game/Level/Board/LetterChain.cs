namespace LetterMeadow.Game.Level;

/// <summary>The cells of a drag. It stays connected however far the pointer jumps between two frames.</summary>
/// <param name="isUsable">Whether a cell holds a letter that is not yet part of a found word.</param>
public sealed class LetterChain(Predicate<GridCell> isUsable)
{
    /// <summary>A detour gives up at this obstacle.</summary>
    private const int LastObstacle = 4;

    private readonly List<GridCell> cells = [];

    public IReadOnlyList<GridCell> Cells => cells;

    public void Clear() => cells.Clear();

    /// <summary>Cuts the chain back to the cell or extends it there, and tells whether the chain changed.</summary>
    public bool Reach(GridCell target)
    {
        if (!isUsable(target) || (cells.Count > 0 && cells[^1] == target))
            return false;

        int length = cells.Count;
        if (length == 0)
            cells.Add(target);
        else if (cells.IndexOf(target) is >= 0 and var index)
            cells.RemoveRange(index + 1, length - index - 1);
        else if (!FillStraight(target))
            Detour(target);
        return cells.Count != length;
    }

    private static GridCell StepTowards(GridCell from, GridCell target) =>
        target.X < from.X ? GridCell.Left : target.Y > from.Y ? GridCell.Up : target.X > from.X ? GridCell.Right : GridCell.Down;

    /// <summary>Takes every cell along a row or column, or none. It may cross the chain, and then takes that cell again.</summary>
    private bool FillStraight(GridCell target)
    {
        var (cell, length) = (cells[^1], cells.Count);
        if (cell.X != target.X && cell.Y != target.Y)
            return false;

        var step = StepTowards(cell, target);
        while (cell != target && isUsable(cell + step))
            cells.Add(cell += step);
        if (cell != target)
            cells.RemoveRange(length, cells.Count - length);
        return cell == target;
    }

    /// <summary>Heads for the target and turns clockwise at each obstacle. What it has taken stays when it gives up.</summary>
    private void Detour(GridCell target)
    {
        var step = StepTowards(cells[^1], target);
        for (int addnum = 1; addnum <= LastObstacle && cells[^1] != target;)
        {
            var next = cells[^1] + step;
            if (isUsable(next) && !cells.Contains(next))
            {
                cells.Add(next);
                step = StepTowards(next, target);
            }
            else
            {
                addnum++;
                step = new(step.Y, -step.X);
            }
        }
    }
}
