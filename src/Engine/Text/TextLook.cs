using SkiaSharp;

namespace LetterMeadow.Engine;

/// <summary>A line around a text's glyphs. The drop repeats it that much lower, as a solid shadow.</summary>
public readonly record struct Outline(Color Color, float Width, float Drop = 0);

/// <summary>A laid-out text with its colours.</summary>
internal readonly record struct TextLook(TextLayout Layout, Color Color, Outline Outline) : IRasterSource
{
    private float Plump => Layout.Setting.Plump;

    /// <summary>Room around the text for accents, overhangs and the outline.</summary>
    public float Margin => MathF.Ceiling((Layout.Setting.FontSize * (0.15f + Plump)) + Outline.Width + Outline.Drop);

    public void Paint(SKCanvas canvas, SKSizeI pixels, float pixelsPerUnit, Resources resources)
    {
        canvas.Scale(pixelsPerUnit);
        canvas.Translate(Margin, Margin);
        if (Outline.Drop > 0)
            PaintGlyphs(canvas, Outline.Color, Outline.Width * Layout.Scale, Outline.Drop * Layout.Scale);
        if (Outline.Width > 0)
            PaintGlyphs(canvas, Outline.Color, Outline.Width * Layout.Scale, 0);
        PaintGlyphs(canvas, null, 0, 0);
    }

    private void PaintGlyphs(SKCanvas canvas, Color? color, float spread, float drop)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (var run in Layout.Glyphs.GroupBy(placed => (placed.Glyph.Typeface, placed.Size, placed.Color)))
        {
            using var font = FontLibrary.CreateFont(run.Key.Typeface, run.Key.Size);
            paint.Color = (color ?? run.Key.Color ?? Color).ToSkia();
            paint.StrokeWidth = 2 * (spread + (Plump * run.Key.Size));
            foreach (var placed in run)
            {
                // Filled and stroked apart: together they leave holes where a glyph's contours overlap.
                Draw(SKPaintStyle.Fill);
                if (paint.StrokeWidth > 0)
                    Draw(SKPaintStyle.Stroke);

                void Draw(SKPaintStyle style)
                {
                    paint.Style = style;
                    canvas.DrawText(placed.Glyph.Text, placed.Position.X, placed.Position.Y + drop, SKTextAlign.Left, font, paint);
                }
            }
        }
    }
}
