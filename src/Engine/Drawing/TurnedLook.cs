using SkiaSharp;

namespace LetterMeadow.Engine;

/// <summary>
/// An upright raster as it lies, turned or scaled, on the surface: filtered once into whole pixels instead of once a frame. The
/// placement within the first pixel is part of it, so copying it paints what filtering the upright raster there would have painted.
/// </summary>
internal readonly record struct TurnedLook(SKImage Upright, SKMatrix Placement, SKSamplingOptions Sampling) : IRasterSource
{
    public void Paint(SKCanvas canvas, SKSizeI pixels, float pixelsPerUnit, Resources resources)
    {
        using var paint = new SKPaint { IsAntialias = Placement.SkewX != 0 || Placement.SkewY != 0 };
        canvas.SetMatrix(Placement);
        canvas.DrawImage(Upright, 0, 0, Sampling, paint);
    }
}
