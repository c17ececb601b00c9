using SkiaSharp;

namespace LetterMeadow.Engine;

/// <summary>
/// What lies beside the canvas: its background, mirrored so that the edges meet, out of focus and in shade. So blurred, it loses
/// nothing when drawn at a sixteenth of the pixels and stretched, and it costs a quarter as much.
/// </summary>
internal readonly record struct Surroundings(Sprite Sprite, bool FlipsX, bool FlipsY) : IRasterSource
{
    /// <summary>How many times fewer pixels it has, across and down, than where it is drawn.</summary>
    public const int Shrink = 4;

    private const float BlurInUnits = 16;

    private static readonly SKColor Shade = new(0x22, 0x30, 0x4F, 80);

    public void Paint(SKCanvas canvas, SKSizeI pixels, float pixelsPerUnit, Resources resources)
    {
        var picture = resources.Picture(Sprite.Path);
        var box = SKRect.Create(pixels.Width, pixels.Height);
        var radius = BlurInUnits * pixelsPerUnit;
        using var blur = SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp, null, box);
        using var paint = new SKPaint { ImageFilter = blur };
        canvas.SaveLayer(box, paint);
        canvas.Scale(FlipsX ? -1 : 1, FlipsY ? -1 : 1, box.MidX, box.MidY);
        canvas.Scale(box.Width / picture.Size.X, box.Height / picture.Size.Y);
        canvas.DrawPicture(picture.Parse());
        canvas.Restore();
        canvas.DrawColor(Shade, SKBlendMode.SrcOver);
    }
}
