namespace LetterMeadow.Game.Level;

/// <summary>Where a total of combos stands among a combo-master window's tiers.</summary>
/// <param name="Reached">How many tiers it has reached.</param>
/// <param name="ComboIsFull">It has reached them all.</param>
/// <param name="Done">Its combos within the tier on show, never more than <paramref name="Size"/>.</param>
/// <param name="Size">The combos that the tier on show takes.</param>
public readonly record struct ComboTier(int Reached, bool ComboIsFull, int Done, int Size)
{
    /// <summary>The tier on show, from 0: the first that is not reached, or else the last.</summary>
    public int ComboGiftLevel => ComboIsFull ? Reached - 1 : Reached;

    /// <summary>The highest tier reached; -1 for none, which wins nothing.</summary>
    public int PurseIndex => Reached - 1;

    public string ProgressText => $"{Done}/{Size}";

    /// <param name="total">The window's combos.</param>
    /// <param name="targets">The totals at which the tiers are reached, ascending.</param>
    public static ComboTier Of(int total, IReadOnlyList<int> targets)
    {
        int reached = targets.Count(target => total >= target);
        int index = Math.Min(reached, targets.Count - 1);
        int floor = index > 0 ? targets[index - 1] : 0;
        return new(reached, reached == targets.Count, Math.Min(total, targets[index]) - floor, targets[index] - floor);
    }
}
