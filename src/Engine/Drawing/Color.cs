/*
 * An 8-bit RGBA colour whose blends all go through Mix, channel by channel, and which becomes
 * Skia's type only for drawing.
 */
using SkiaSharp;

namespace LetterMeadow.Engine;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);

    public static Color Black => new(0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Rgb(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));

    /// <summary>
    /// Replaces the alpha rather than scaling it: 0.5 gives 128 whatever it was.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = Mix(0, 255, alpha) };

    /// <summary>The colour moved towards black by the amount, from 0 to 1.</summary>
    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    internal SKColor ToSkia() => new(R, G, B, A);

    /// <summary>
    /// Clamped before the cast, so an amount outside 0 to 1 stops at the end of the range: from 0
    /// to 255 at 1.5 gives 255.
    /// </summary>
    private static byte Mix(byte from, byte to, float t) => (byte)Math.Clamp(MathF.Round(float.Lerp(from, to, t)), 0, 255);
}
