namespace LetterMeadow.Game.Level;

/// <summary>The sorting orders of the level scene, from back to front.</summary>
public static class DrawOrder
{
    public const int Tile = 3;

    /// <summary>A tile that swells over its neighbours, and the prop buttons.</summary>
    public const int Lifted = 4;

    /// <summary>The piece that rounds off a ribbon's bend, which overlaps the neighbouring tiles.</summary>
    public const int Corner = 5;

    /// <summary>The marks on tiles, and whatever flies or slides over the board.</summary>
    public const int Mark = 6;

    public const int Tutorial = 7;

    /// <summary>What the tutorial points at.</summary>
    public const int Spotlit = 8;

    public const int AboveSpotlit = 9;
}
