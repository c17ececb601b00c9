using SkiaSharp;

namespace LetterMeadow.Engine;

/// <summary>
/// A light that fades from its centre to its rim, tinted: the light of a sunburst's rays, or the glow at their middle. Being round,
/// it looks the same at any turn, so one upright raster serves every frame of a turning sunburst.
/// </summary>
internal readonly record struct RoundLight(Color Tint, bool IsGlow) : IRasterSource
{
    /// <summary>The glow's radius, as a share of the rays' length.</summary>
    public const float GlowRadius = 0.55f;

    // Opacity at each share of the radius.
    private static readonly float[] RayStops = [0, 0.4f, 0.75f, 1];
    private static readonly float[] RayAlphas = [0.9f, 0.5f, 0.15f, 0];
    private static readonly float[] GlowStops = [0, 0.3f, 0.55f, 0.8f, 1];
    private static readonly float[] GlowAlphas = [0.9f, 0.52f, 0.23f, 0.05f, 0];

    public void Paint(SKCanvas canvas, SKSizeI pixels, float pixelsPerUnit, Resources resources)
    {
        var (stops, alphas) = IsGlow ? (GlowStops, GlowAlphas) : (RayStops, RayAlphas);
        var tint = Tint;
        var colors = alphas.Select(alpha => tint.WithAlpha(alpha).ToSkia()).ToArray();
        var centre = new SKPoint(pixels.Width / 2f, pixels.Height / 2f);
        var oval = SKMatrix.CreateScale(1, (float)pixels.Height / pixels.Width, centre.X, centre.Y);
        using var shader = SKShader.CreateRadialGradient(centre, centre.X, colors, stops, SKShaderTileMode.Clamp, oval);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
