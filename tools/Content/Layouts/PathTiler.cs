namespace LetterMeadow.Content;

/// <summary>Covers a silhouette with paths of given lengths, by random walks that keep to the edge of what is still free.</summary>
internal sealed class PathTiler
{
    private const int WalksPerPath = 10;
    private const int NoCell = -1;

    private readonly IReadOnlyList<GridCell> cells;
    private readonly int[][] neighbours;
    private readonly bool[] taken;
    private readonly Random random;
    private readonly double winding;

    /// <param name="winding">How much a walk likes to turn, from 0 (never) to 1.</param>
    public PathTiler(Silhouette silhouette, double winding, Random random)
    {
        (cells, this.winding, this.random) = (silhouette.Cells, winding, random);
        var indices = cells.Index().ToDictionary(cell => cell.Item, cell => cell.Index);
        neighbours = [.. cells.Select(cell =>
            LayoutNotation.Steps.Select(step => indices.GetValueOrDefault(cell + step, NoCell)).ToArray())];
        taken = new bool[cells.Count];
    }

    /// <summary>One attempt: a path for each length, in their order, or null at a dead end.</summary>
    public List<GridCell>[]? Tile(int[] pathLengths)
    {
        Array.Clear(taken);

        // Cells that the paths leave over are covered by paths of one cell.
        int[] lengths = [.. pathLengths, .. Enumerable.Repeat(1, cells.Count - pathLengths.Sum())];
        List<int> waiting = [.. Enumerable.Range(0, lengths.Length)];
        var paths = new List<GridCell>[lengths.Length];
        while (waiting.Count > 0)
        {
            if (PlaceOne(lengths, waiting) is not var (index, path))
                return null;
            paths[index] = path.ConvertAll(cell => cells[cell]);
        }

        return paths[..pathLengths.Length];
    }

    private (int Index, List<int> Path)? PlaceOne(int[] lengths, List<int> waiting)
    {
        // The most hemmed-in cell is the hardest to reach later.
        var start = Enumerable.Range(0, cells.Count).Where(cell => !taken[cell]).MinBy(cell => FreeAround(cell) + random.NextDouble());
        for (var walk = 0; walk < WalksPerPath; walk++)
        {
            var index = waiting[random.Next(waiting.Count)];
            var path = Walk(start, lengths[index]);
            if (path.Count == lengths[index] && CanFillTheRest(waiting.Where(other => other != index).Select(other => lengths[other])))
            {
                waiting.Remove(index);
                return (index, path);
            }

            path.ForEach(cell => taken[cell] = false);
        }

        return null;
    }

    /// <summary>Takes cells from the start on, until there are enough or the walk is stuck.</summary>
    private List<int> Walk(int start, int length)
    {
        List<int> path = [start];
        taken[start] = true;
        int? heading = null;
        while (path.Count < length && (heading = ChooseStep(path[^1], heading)) is { } step)
        {
            path.Add(neighbours[path[^1]][step]);
            taken[path[^1]] = true;
        }

        return path;
    }

    private int? ChooseStep(int cell, int? heading)
    {
        int? chosen = null;
        double total = 0;
        for (var step = 0; step < neighbours[cell].Length; step++)
        {
            var next = neighbours[cell][step];
            if (!IsFree(next))
                continue;

            var liking = heading is null ? 1 : step == heading ? 1 - winding : winding;
            var weight = liking / (1 + FreeAround(next));
            total += weight;
            if (random.NextDouble() * total < weight)
                chosen = step;
        }

        return chosen;
    }

    /// <summary>Whether each island of free cells is as large as some of the lengths together.</summary>
    private bool CanFillTheRest(IEnumerable<int> lengths)
    {
        var sums = lengths.Aggregate(UInt128.One, (bits, length) => bits | (bits << length));
        var seen = (bool[])taken.Clone();
        for (var cell = 0; cell < cells.Count; cell++)
        {
            if (((sums >> Flood(cell, seen)) & UInt128.One) == UInt128.Zero)
                return false;
        }

        return true;
    }

    private int Flood(int cell, bool[] seen)
    {
        if (cell == NoCell || seen[cell])
            return 0;

        seen[cell] = true;
        var size = 1;
        foreach (var next in neighbours[cell])
            size += Flood(next, seen);
        return size;
    }

    private int FreeAround(int cell) => neighbours[cell].Count(IsFree);

    private bool IsFree(int cell) => cell != NoCell && !taken[cell];
}
