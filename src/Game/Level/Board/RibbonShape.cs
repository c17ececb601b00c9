namespace LetterMeadow.Game.Level;

/// <summary>The corner of a found tile that needs a piece to round off the inside of a bend.</summary>
public enum GridDirection
{
    None = -1,
    LeftTop,
    RightTop,
    LeftBottom,
    RightBottom,
}

/// <summary>How one tile of a found word joins the others: wherever they touch, whatever the order of the letters.</summary>
/// <param name="Face">An index into <see cref="LetterFinishSprites"/>.</param>
/// <param name="Corner">The inside of the bend, if the tile is one.</param>
public readonly record struct RibbonShape(int Face, GridDirection Corner)
{
    private static readonly Sprite[] LetterFinishSprites =
    [
        Art.Tiles.JoinRight, Art.Tiles.JoinLeft, Art.Tiles.JoinDown, Art.Tiles.JoinUp, Art.Tiles.JoinLeftRight,
        Art.Tiles.JoinDownLeftRight, Art.Tiles.JoinUpLeftRight, Art.Tiles.JoinUpDown, Art.Tiles.JoinUpDownRight, Art.Tiles.JoinUpDownLeft,
        Art.Tiles.JoinUpRight, Art.Tiles.JoinDownRight, Art.Tiles.JoinDownLeft, Art.Tiles.JoinUpLeft, Art.Tiles.JoinAll,
    ];

    public Sprite Sprite => LetterFinishSprites[Face];

    /// <summary>Nothing joins it above or on the left, so its rounded corner faces the light.</summary>
    public bool CatchesLight => Face is 0 or 2 or 11;

    public static RibbonShape GetFinishSprite(GridCell cell, IReadOnlyCollection<GridCell> word)
    {
        int face = (ThePositionIsHave(0, 1), ThePositionIsHave(0, -1), ThePositionIsHave(-1, 0), ThePositionIsHave(1, 0)) switch
        {
            // Up, down, left, right.
            (false, false, false, true) => 0,
            (false, false, true, false) => 1,
            (false, true, false, false) => 2,
            (true, false, false, false) => 3,
            (false, false, true, true) => 4,
            (false, true, true, true) => 5,
            (true, false, true, true) => 6,
            (true, true, false, false) => 7,
            (true, true, false, true) => 8,
            (true, true, true, false) => 9,
            (true, false, false, true) => 10,
            (false, true, false, true) => 11,
            (false, true, true, false) => 12,
            (true, false, true, false) => 13,
            _ => 14,
        };
        var corner = Bends(1, -1) ? GridDirection.RightBottom
            : Bends(-1, -1) ? GridDirection.LeftBottom
            : Bends(1, 1) ? GridDirection.RightTop
            : Bends(-1, 1) ? GridDirection.LeftTop
            : GridDirection.None;
        return new(face, corner);

        bool ThePositionIsHave(int x, int y) => word.Contains(cell + new GridCell(x, y));
        bool Bends(int x, int y) => ThePositionIsHave(x, 0) && ThePositionIsHave(0, y) && !ThePositionIsHave(x, y);
    }
}
