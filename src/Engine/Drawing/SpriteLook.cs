/*
 * Paints one picture into a raster in a fixed order: clip, picture, tint. Paint saves the canvas
 * and sets the clip through Clip, then draws either nine slices or one cropped stretch, both by
 * way of Stretch. It lifts the clip again before the tint goes over what was drawn. All sizes
 * inside are pixels, and pixelsPerUnit converts the corner radius and slice margins.
 */
using SkiaSharp;

namespace LetterMeadow.Engine;

/// <summary>
/// Everything that decides a picture's pixels, apart from their number. It is baked into the raster, so drawing is a plain copy.
/// </summary>
internal readonly record struct SpriteLook(
    Sprite Sprite, Color Tint, FillMode FillMode = FillMode.None, float Fill = 1, float CornerRadius = 0) : IRasterSource
{
    /// <summary>
    /// Each row makes one output channel from red, green, blue, alpha and an offset. The three
    /// equal rows give grey: black becomes 0.16 and white 0.8 + 0.16 = 0.96. The last row keeps
    /// alpha.
    /// </summary>
    private static readonly float[] Greyscale =
    [
        0.24f, 0.47f, 0.09f, 0, 0.16f,
        0.24f, 0.47f, 0.09f, 0, 0.16f,
        0.24f, 0.47f, 0.09f, 0, 0.16f,
        0, 0, 0, 1, 0,
    ];

    public void Paint(SKCanvas canvas, SKSizeI pixels, float pixelsPerUnit, Resources resources)
    {
        var box = SKRect.Create(pixels.Width, pixels.Height);
        var picture = resources.Picture(Sprite.Path);
        Clip(canvas, box, pixelsPerUnit);

        using var grey = Sprite.IsGrey ? SKColorFilter.CreateColorMatrix(Greyscale) : null;
        using var paint = grey is null ? null : new SKPaint { ColorFilter = grey };
        if (picture.Borders is { } borders)
        {
            PaintSlices(canvas, picture, borders, box, pixelsPerUnit, paint);
        }
        else
        {
            var (min, max) = (Sprite.Region.Min * picture.Size, Sprite.Region.Max * picture.Size);
            Stretch(canvas, picture, new(min.X, min.Y, max.X, max.Y), box, paint);
        }

        // Lifts the clip first, since under it the soft edge pixels would take only part of the
        // tint.
        canvas.RestoreToCount(1);
        if (Tint != Color.White)
            canvas.DrawColor(Tint.ToSkia(), SKBlendMode.Modulate);
    }

    // A picture without top and bottom margins is a bar: its ends keep their shape at any height.
    private static void PaintSlices(SKCanvas canvas, VectorPicture picture, Rect borders, SKRect box, float pixelsPerUnit, SKPaint? paint)
    {
        var margins = borders.Min + borders.Max;
        // The margins shrink when they would overlap: at 2 pixels a unit, margins of 40 in a box
        // 60 high get min(2, 1.5), and the middle row vanishes. Without side margins, the division
        // below gives infinity and scale wins.
        var scale = margins.Y == 0 ? box.Height / picture.Size.Y : Math.Min(pixelsPerUnit, box.Height / margins.Y);
        var scaleX = Math.Min(scale, box.Width / margins.X);
        ReadOnlySpan<float> fromX = [0, borders.Min.X, picture.Size.X - borders.Max.X, picture.Size.X];
        ReadOnlySpan<float> fromY = [0, borders.Min.Y, picture.Size.Y - borders.Max.Y, picture.Size.Y];
        // Inner edges are rounded to whole pixels, so neighbouring slices meet without a seam.
        ReadOnlySpan<float> toX = [0, MathF.Round(borders.Min.X * scaleX), MathF.Round(box.Width - (borders.Max.X * scaleX)), box.Width];
        ReadOnlySpan<float> toY = [0, MathF.Round(borders.Min.Y * scale), MathF.Round(box.Height - (borders.Max.Y * scale)), box.Height];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var from = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                Stretch(canvas, picture, from, new(toX[x], toY[y], toX[x + 1], toY[y + 1]), paint);
            }
        }
    }

    private static void Stretch(SKCanvas canvas, VectorPicture picture, SKRect from, SKRect to, SKPaint? paint)
    {
        // Skips empty slices, which would otherwise divide by zero below.
        if (from.Width <= 0 || from.Height <= 0 || to.Width <= 0 || to.Height <= 0)
            return;
        canvas.Save();
        canvas.ClipRect(to);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        canvas.DrawPicture(picture.Parse(), paint);
        canvas.Restore();
    }

    private void Clip(SKCanvas canvas, SKRect box, float pixelsPerUnit)
    {
        canvas.Save();
        if (CornerRadius > 0)
        {
            using var rounded = new SKRoundRect(box, CornerRadius * pixelsPerUnit);
            canvas.ClipRoundRect(rounded, antialias: true);
        }

        if (FillMode == FillMode.Horizontal)
        {
            canvas.ClipRect(SKRect.Create(box.Width * Fill, box.Height));
        }
        else if (FillMode == FillMode.Radial && Fill < 1)
        {
            // The oval is three times the box, so the sector reaches past the corners. It starts
            // at the top and runs clockwise: a Fill of 0.25 shows the upper right quarter.
            using var sector = new SKPath();
            sector.MoveTo(box.MidX, box.MidY);
            sector.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * Fill, forceMoveTo: false);
            canvas.ClipPath(sector, antialias: true);
        }
    }
}
