namespace LetterMeadow.Engine;

/// <summary>The canvas fitted into a surface: the one place where units become pixels.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float PixelsPerUnit => Math.Min(Width / Canvas.Width, Height / Canvas.Height);

    /// <summary>From the canvas to pixels, which count from the top left.</summary>
    public Matrix3x2 Matrix => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Width / 2f, Height / 2f);

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - (Width / 2f), (Height / 2f) - pixel.Y) / PixelsPerUnit;
}
