namespace LetterMeadow.Game.Level;

/// <summary>Finds wide empty channels that reach an edge beside letters, which make a layout look torn.</summary>
/// <param name="corner">The largest column and the largest row that hold a letter.</param>
/// <param name="isFree">Whether a cell is inside the bounds and holds no letter.</param>
internal sealed class CorridorSweep(GridCell corner, Func<GridCell, bool> isFree)
{
    private readonly List<GridCell> movePosList = [];

    // A walk crosses the layout line by line and may slip sideways from lane to lane. Upright walks have rows as lines.
    private bool isUpright;
    private int line;
    private int lane;

    private int LastLine => isUpright ? corner.Y : corner.X;
    private int LastLane => isUpright ? corner.X : corner.Y;

    /// <summary>Sweeps upwards, to the right, downwards and to the left.</summary>
    public bool GridIfHaveNullLine() =>
        Sweep(upright: true, backwards: false) || Sweep(upright: false, backwards: false) ||
        Sweep(upright: true, backwards: true) || Sweep(upright: false, backwards: true);

    private bool Sweep(bool upright, bool backwards)
    {
        isUpright = upright;
        for (int start = 0; start < LastLane; start++)
        {
            if (Walk(start, backwards))
                return true;
        }
        return false;
    }

    private bool Walk(int startLane, bool backwards)
    {
        movePosList.Clear();
        lane = startLane;
        for (int step = 0; step <= LastLine; step++)
        {
            line = backwards ? LastLine - step : step;
            if (!IsFree(lane))
                return false;
            if (step == 0)
                movePosList.Add(CellAt(lane));

            // A channel one cell wide is harmless, so a walk must slip sideways where it enters, and where it leaves downwards.
            bool leavesDownwards = isUpright && backwards && line == 0 && lane != 0;
            if (!Advance(mayStay: step > 0 && !leavesDownwards))
                return false;
            if ((step == LastLine || lane == LastLane) && GetTheLineIsOK())
                return true;
        }
        return false;
    }

    private bool Advance(bool mayStay)
    {
        if (Slip(+1, LastLane))
            return true;
        if (!mayStay)
            return Slip(-1, 0);
        movePosList.Add(CellAt(lane));
        return true;
    }

    /// <summary>Moves to the end of the free cells on one side. A gap of three or more that is open at the edge does not count.</summary>
    private bool Slip(int direction, int edge)
    {
        int end = lane;
        while (end != edge && IsFree(end + direction))
            end += direction;

        int distance = Math.Abs(end - lane);
        if (distance == 0 || (end == edge && distance > 2))
            return false;
        if (distance == 1 || end == edge)
        {
            for (int i = 1; i <= distance; i++)
                movePosList.Add(CellAt(lane + i * direction));
        }
        lane = end;
        return true;
    }

    /// <summary>Whether the path has anything but free cells to its left.</summary>
    private bool GetTheLineIsOK() => movePosList.Exists(cell => Enumerable.Range(0, cell.X).Any(x => !isFree(cell with { X = x })));

    private GridCell CellAt(int atLane) => isUpright ? new(atLane, line) : new(line, atLane);

    private bool IsFree(int atLane) => isFree(CellAt(atLane));
}
