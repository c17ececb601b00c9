using CellPath = System.Collections.Generic.List<LetterMeadow.Game.Level.GridCell>;

namespace LetterMeadow.Content;

/// <summary>
/// Designs a level's layout: takes the best-looking silhouette that its words can fill, and of several ways to fill it the one
/// that suits the level's difficulty best. The same level always gets the same layout.
/// </summary>
internal sealed class LayoutDesigner
{
    private const int TriesPerSilhouette = 600;
    private const int Candidates = 24;
    private const int HardestLevel = 400;

    /// <summary>Some outlines force words to wind, so the first levels compare a few.</summary>
    private const int SilhouettesForBeginners = 3;

    private readonly LevelEntry entry;
    private readonly BlockedWords blocked;
    private readonly Random random;

    /// <summary>The share of a word's inner letters at which it should turn.</summary>
    private readonly double winding;

    /// <summary>The chance that a word starts at the end of its path where a reader would not look first.</summary>
    private readonly double backwards;

    private LayoutDesigner(LevelEntry entry, BlockedWords blocked)
    {
        (this.entry, this.blocked) = (entry, blocked);
        random = new Random(string.Join(' ', entry.Words).Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter)));
        var progress = Math.Min(1, (double)entry.Id / HardestLevel);
        (winding, backwards) = entry switch
        {
            { Kind: LevelKind.Normal, Id: <= DesignRules.LastStraightLevel } => (0, 0),
            { Kind: LevelKind.Normal } => (0.15 + (0.45 * Math.Sqrt(progress)), Math.Clamp(progress - 0.03, 0, 0.45)),
            { Kind: LevelKind.Daily, Id: 1 } => (0.2, 0),
            { Kind: LevelKind.Daily } => (0.4, 0.2),
            _ => (0.3, 0.1),
        };
    }

    private bool IsForBeginners => backwards == 0;

    /// <summary>The layout in its notation, or null when none meets the rules.</summary>
    public static string? Design(LevelEntry entry, BlockedWords blocked) =>
        DesignRules.Obstacle(entry.Words) is null ? new LayoutDesigner(entry, blocked).Design() : null;

    private string? Design()
    {
        // Chance keeps levels with as many letters from all having the same outline.
        var best = Silhouette.For(entry.Words.Sum(word => word.Length))
            .OrderBy(silhouette => silhouette.Flaws + (1.5 * random.NextDouble()))
            .Select(Fill)
            .OfType<CellPath[]>()
            .Take(IsForBeginners ? SilhouettesForBeginners : 1)
            .MinBy(Flaws);
        return best is null ? null : LayoutNotation.Write(best);
    }

    private CellPath[]? Fill(Silhouette silhouette)
    {
        int[] lengths = [.. entry.Words.Select(word => word.Length)];
        var tiler = new PathTiler(silhouette, winding, random);
        return Enumerable.Range(0, TriesPerSilhouette)
            .Select(_ => tiler.Tile(lengths))
            .OfType<CellPath[]>()
            .Select(paths => Array.ConvertAll(paths, Orient))
            .Where(IsAllowed)
            .Take(Candidates)
            .MinBy(Flaws);
    }

    private CellPath Orient(CellPath path)
    {
        var (right, down) = (path[^1].X - path[0].X, path[0].Y - path[^1].Y);
        var readsForwards = right + down > 0 || (right + down == 0 && right > 0);
        if (readsForwards == (random.NextDouble() < backwards))
            path.Reverse();
        return path;
    }

    private bool IsAllowed(CellPath[] paths)
    {
        // The tutorial's hand leads along these: one turn at most, and in reading direction.
        var guided = paths.Take(Tutorial.TracedWords(entry)).Select(LayoutNotation.Directions);
        return guided.All(directions => DesignRules.Bends(directions) <= 1 && directions.All("RD".Contains))
            && DesignRules.Breach(entry with { Layout = LayoutNotation.Write(paths) }) is null
            && !ShowsBlockedWord(paths);
    }

    /// <summary>Whether letters of different words happen to read as a blocked one along a row or down a column.</summary>
    private bool ShowsBlockedWord(CellPath[] paths)
    {
        var board = paths.SelectMany((path, word) => path.Select((cell, i) => (cell, tile: (Word: word, Letter: entry.Words[word][i]))))
            .ToDictionary();
        return board.Keys.Any(cell => Reads(cell, GridCell.Right) || Reads(cell, GridCell.Down));

        bool Reads(GridCell start, GridCell step)
        {
            var (text, isMixed) = ("", false);
            for (var cell = start; board.TryGetValue(cell, out var tile); cell += step)
            {
                text += tile.Letter;
                isMixed |= tile.Word != board[start].Word;
                if (isMixed && blocked.Names(text))
                    return true;
            }

            return false;
        }
    }

    private double Flaws(CellPath[] paths)
    {
        var directions = Array.ConvertAll(paths, LayoutNotation.Directions);
        var offWinding = Math.Abs(directions.Sum(DesignRules.Bends) - (winding * paths.Sum(path => path.Count - 2)));
        var againstReading = IsForBeginners ? directions.Sum(steps => steps.Count("UL".Contains)) : 0;
        var cells = paths.SelectMany(path => path).ToHashSet();
        var outline = cells.Sum(cell => LayoutNotation.Steps.Count(step => !cells.Contains(cell + step)));
        return offWinding + againstReading + outline;
    }
}
