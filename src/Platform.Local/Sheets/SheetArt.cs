namespace LetterMeadow.Platform.Local;

/// <summary>The sheets' pictures, each by its full path, so that the content check sees which are in use.</summary>
internal static class SheetArt
{
    public static readonly Sprite Account = new("sheets/account");
    public static readonly Sprite AdSky = new("sheets/ad-sky");
    public static readonly Sprite Balloon = new("sheets/balloon");
    public static readonly Sprite Banner = new("sheets/banner");
    public static readonly Sprite Card = new("sheets/card");
    public static readonly Sprite Close = new("sheets/close");
    public static readonly Sprite Field = new("sheets/field");
    public static readonly Sprite Pill = new("sheets/pill");
    public static readonly Sprite Plate = new("sheets/plate");
    public static readonly Sprite Share = new("sheets/share");
    public static readonly Sprite Store = new("sheets/store");
}
