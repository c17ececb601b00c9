namespace LetterMeadow.Game.Home;

/// <summary>A sideways list of theme tiles. A tile that passes an end shrinks away, so that none is ever cut.</summary>
internal sealed class TileCarousel(IEnumerable<SkinManager> tiles, Node leftArrow, Node rightArrow)
    : ScrollView(new Track { tiles }, isHorizontal: true)
{
    private const float SmallestTile = 0.2f;

    protected override void Arrange()
    {
        base.Arrange();
        ArrangeTiles([.. Content.Where(tile => tile.IsShown)]);
        leftArrow.Alpha = ArrowAlpha(hasMore: Offset > 1);
        rightArrow.Alpha = ArrowAlpha(hasMore: Offset < MaxOffset - 1);

        static float ArrowAlpha(bool hasMore) => hasMore ? 1 : 0.35f;
    }

    private void ArrangeTiles(Node[] shown)
    {
        // A tile that is partly in view claims more than that part, so that it is still worth looking at.
        float[] claims = [.. shown.Select((_, place) => ShareInView(place)).Select(share => share * (2 - share))];
        var (left, right) = (Edge(0), Edge(shown.Length));
        var scalePerClaim = (right - left) / SkinManager.Pitch / Math.Max(claims.Sum(), 1);
        var x = Content.LocalBounds.Min.X + Offset + left;
        foreach (var (tile, claim) in shown.Zip(claims))
        {
            var scale = claim * scalePerClaim;
            tile.X = x + (scale * SkinManager.Pitch / 2);
            tile.Scale = scale < SmallestTile ? 0 : scale;
            x += scale * SkinManager.Pitch;
        }
    }

    private float ShareInView(int place) => (Edge(place + 1) - Edge(place)) / SkinManager.Pitch;

    /// <summary>Where that place begins, measured from the view's left end and held inside the view.</summary>
    private float Edge(int place) => Math.Clamp((place * SkinManager.Pitch) - Offset, 0, Width);

    /// <summary>As long as its tiles are at full size.</summary>
    private sealed class Track : Node
    {
        protected override void Arrange() => Width = Children.Count(tile => tile.IsShown) * SkinManager.Pitch;
    }
}
