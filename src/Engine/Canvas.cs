namespace LetterMeadow.Engine;

/// <summary>The space that everything is laid out in: origin in the centre, y up, angles in degrees counter-clockwise.</summary>
public static class Canvas
{
    public const float Width = 640;
    public const float Height = 1136;

    /// <summary>Canvas units in one world unit. Positions are always in canvas units; some flights measure their swing in these.</summary>
    public const float WorldUnit = 113.6f;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(-Size / 2, Size / 2);
}
