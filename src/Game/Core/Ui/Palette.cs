namespace LetterMeadow.Game.Core;

/// <summary>The game's colours. The pictures in the art folder use the same ones.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Rgb(0xFFF6E0);
    public static readonly Color Sand = Color.Rgb(0xEBD5A7);
    public static readonly Color Ink = Color.Rgb(0x4A3728);
    public static readonly Color SoftInk = Color.Rgb(0x7A6148);
    public static readonly Color Leaf = Color.Rgb(0x5DB544);
    public static readonly Color Sky = Color.Rgb(0x3FA9E8);
    public static readonly Color Sun = Color.Rgb(0xFFC531);
    public static readonly Color Sunlight = Color.Rgb(0xFFE680);
    public static readonly Color Orange = Color.Rgb(0xF7882F);
    public static readonly Color Berry = Color.Rgb(0xEE5253);
    public static readonly Color Blossom = Color.Rgb(0xF67FAE);
    public static readonly Color Plum = Color.Rgb(0x9563DD);
    public static readonly Color Teal = Color.Rgb(0x22B5A5);
    public static readonly Color Wood = Color.Rgb(0xB0733C);
    public static readonly Color Night = Color.Rgb(0x22304F);
    public static readonly Color Slate = Color.Rgb(0x3D4964);

    /// <summary>What lies between a dialog and the scene.</summary>
    public static readonly Color Dim = Color.Rgb(0x141C30).WithAlpha(0.72f);

    /// <summary>A plate that carries white text over any background.</summary>
    public static readonly Color Glass = Night.WithAlpha(0.62f);
}

/// <summary>The font sizes.</summary>
public static class TypeScale
{
    public const float Tiny = 19;
    public const float Small = 23;
    public const float Body = 28;
    public const float Large = 34;
    public const float Title = 40;
    public const float Huge = 56;
}
