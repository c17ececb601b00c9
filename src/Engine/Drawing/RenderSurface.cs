using SkiaSharp;

namespace LetterMeadow.Engine;

/// <summary>Where a frame is drawn: memory, a window's own pixels, or an OpenGL frame buffer.</summary>
public sealed class RenderSurface : IDisposable
{
    private readonly GRBackendRenderTarget? target;

    internal RenderSurface(SKSurface? surface, int width, int height, GRBackendRenderTarget? target = null)
    {
        Surface = surface ?? throw new InvalidOperationException($"A surface of {width} by {height} pixels cannot be made.");
        Viewport = new(width, height);
        this.target = target;
    }

    public Viewport Viewport { get; }

    internal SKSurface Surface { get; }

    public static RenderSurface InMemory(int width, int height) => new(SKSurface.Create(new SKImageInfo(width, height)), width, height);

    /// <summary>Draws into memory that the caller owns: four bytes a pixel, blue first.</summary>
    public static RenderSurface OnPixels(nint pixels, int width, int height, int rowBytes) =>
        new(SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, rowBytes), width, height);

    /// <summary>Stretches one picture over the whole surface.</summary>
    public void Paint(Sprite sprite, Resources resources) =>
        new SpriteLook(sprite, Color.White).Paint(Surface.Canvas, new(Viewport.Width, Viewport.Height), 1, resources);

    public Color PixelAt(int x, int y)
    {
        using var pixels = Surface.PeekPixels();
        var color = pixels.GetPixelColor(x, y);
        return new(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public byte[] ToPng()
    {
        using var pixels = Surface.PeekPixels();
        return Encode(pixels);
    }

    /// <summary>The pixels that show a part of the canvas, without an alpha channel.</summary>
    public byte[] ToOpaquePng(Rect area)
    {
        var (min, max) = area.Transform(Viewport.Matrix);
        using var pixels = Surface.PeekPixels();
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        using var part = opaque.ExtractSubset(SKRectI.Round(new(min.X, min.Y, max.X, max.Y)));
        return Encode(part ?? throw new ArgumentException("The area lies outside the surface.", nameof(area)));
    }

    public void Dispose()
    {
        Surface.Dispose();
        target?.Dispose();
    }

    private static byte[] Encode(SKPixmap pixels)
    {
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png?.ToArray() ?? throw new InvalidOperationException("The picture cannot be encoded.");
    }
}
