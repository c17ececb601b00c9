namespace LetterMeadow.Game.Level;

// Panels, effects and timers overlap, so no single flag can say whether the board is free: whoever finishes first would open it
// under the others. The flag is only one of the conditions here.
public sealed partial class GridController
{
    private readonly List<Step> gateHolds = [];

    /// <summary>
    /// Whether the board and the prop bar take input. Setting it opens them only once the level has started, and not during an
    /// effect, under a panel or after the level's end.
    /// </summary>
    public bool isCanLink
    {
        get => field && game.IsInPlay && !gateHolds.Exists(static step => step.IsRunning) && !Runtime.Pointer.IsCovered(this);
        set;
    }

    /// <summary>Keeps the gate closed for as long as the step runs.</summary>
    public void CloseGateDuring(Step step)
    {
        gateHolds.RemoveAll(static hold => !hold.IsRunning);
        gateHolds.Add(step);
    }
}
