namespace LetterMeadow.Game.Level;

/// <summary>A hand whose fingertip is its position.</summary>
public sealed class PointingHand : Image
{
    public PointingHand() : base(Art.Props.Hand) => this.Pivoted(0.09f, 0.94f).Ordered(DrawOrder.AboveSpotlit).Hide();

    /// <summary>Rests on the first tile, then slides through the others.</summary>
    public Step Trace(IReadOnlyList<GridLetter> tiles)
    {
        // A little below the middle, so that the letter under the finger stays readable.
        List<Vector2> MovePath = [.. tiles.Select(tile => tile.WorldPosition + (new Vector2(0.12f, -0.16f) * tile.currentSize))];
        WorldPosition = MovePath[0];
        Show();
        return this.FollowWorld(MovePath[1..], 0.5f * MovePath.Count).Delayed(0.5f);
    }
}
