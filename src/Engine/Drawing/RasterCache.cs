using SkiaSharp;

namespace LetterMeadow.Engine;

/// <summary>A value that can paint itself at any size in pixels; equal values paint equal pixels.</summary>
internal interface IRasterSource
{
    void Paint(SKCanvas canvas, SKSizeI pixels, float pixelsPerUnit, Resources resources);
}

/// <summary>Keeps each source's pixels per size, and forgets the ones that have gone unused for longest.</summary>
internal sealed class RasterCache<TSource>(Resources resources) : IDisposable where TSource : struct, IRasterSource, IEquatable<TSource>
{
    private readonly Dictionary<(TSource Source, SKSizeI Pixels), Entry> entries = [];
    private long bytes;
    private long frame;

    public SKImage Get(in TSource source, SKSizeI pixels, float pixelsPerUnit, bool isOpaque = false)
    {
        if (!entries.TryGetValue((source, pixels), out var entry))
        {
            var alpha = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, alpha);
            using var surface = SKSurface.Create(info);
            source.Paint(surface.Canvas, pixels, pixelsPerUnit, resources);
            entries[(source, pixels)] = entry = new(surface.Snapshot(), info.BytesSize);
            bytes += entry.Bytes;
        }

        entry.LastUse = frame;
        return entry.Image;
    }

    /// <summary>
    /// Ends a frame. Over the budget, it makes room for many more rasters at once, but never drops one that the frame used.
    /// </summary>
    /// <returns>Whether it dropped any.</returns>
    public bool Trim(long budget)
    {
        var before = bytes;
        if (bytes > budget)
            Evict(budget * 3 / 4);
        frame++;
        return bytes < before;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
        bytes = 0;
    }

    private void Evict(long target)
    {
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastUse < frame).OrderBy(pair => pair.Value.LastUse).ToList())
        {
            if (bytes <= target)
                return;
            entries.Remove(key);
            entry.Image.Dispose();
            bytes -= entry.Bytes;
        }
    }

    private sealed record Entry(SKImage Image, int Bytes)
    {
        public long LastUse { get; set; }
    }
}
