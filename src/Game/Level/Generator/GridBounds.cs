namespace LetterMeadow.Game.Level;

/// <summary>The room that a layout may use. It starts tight and grows with the attempts, more slowly once cells are spare.</summary>
internal sealed class GridBounds
{
    private const int ManySpareCells = 5;

    private readonly int lettercount;
    private int addmaxnum;
    private bool isChangeX;
    private bool isPassAddY;

    public GridBounds(int wordCount, int letterCount)
    {
        lettercount = letterCount;
        maxX = maxY = wordCount > 7 ? wordCount - 2 : wordCount;
        if (SpareCells < 0)
            AddGridSize();
    }

    public int maxX { get; private set; }
    public int maxY { get; private set; }

    private int SpareCells => maxX * maxY - lettercount;

    public bool Contains(GridCell cell) => cell.X >= 0 && cell.X < maxX && cell.Y >= 0 && cell.Y < maxY;

    /// <summary>Adds a column or a row in turn until every letter has room, unless the throttle skips this growth.</summary>
    public void AddGridSize()
    {
        while (!SkipsGrowth())
        {
            if (isChangeX)
                maxY++;
            else
                maxX++;
            isChangeX = !isChangeX;
            if (SpareCells >= 0)
                return;
            addmaxnum = 0;
        }
    }

    private bool SkipsGrowth()
    {
        if (!isPassAddY && addmaxnum > 2)
        {
            addmaxnum = 0;
            return true;
        }

        bool isRoomy = SpareCells > ManySpareCells;
        if (isRoomy)
            addmaxnum++;
        bool skips = isPassAddY && isRoomy;
        isPassAddY = !isPassAddY;
        return skips;
    }
}
