/*
 * Finds a typeface and advance for each character and weight, and caches them for the library's
 * lifetime. On a cache miss, Find tries the packed face, then the system's fonts, then settles for
 * the packed face and marks the glyph missing.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace LetterMeadow.Engine;

/// <summary>
/// The member names are part of the font file names, as in Inter-Bold.ttf, so renaming one breaks
/// loading.
/// </summary>
public enum FontWeight
{
    SemiBold,
    Bold,
}

/// <summary>A character as one typeface draws it. The advance is for a font size of 1.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, string Text, float Advance, bool IsMissing);

/// <summary>The game's font, and the system's fonts for the characters that it lacks.</summary>
internal sealed class FontLibrary
{
    private const float MeasuringSize = 1000;

    private readonly Dictionary<FontWeight, SKTypeface> faces;
    private readonly ConcurrentDictionary<(Rune, FontWeight), Glyph> glyphs = new();

    public FontLibrary()
    {
        var pack = new FontPack(Path.Combine(AppContext.BaseDirectory, "fonts", "Inter.pack"));
        faces = Enum.GetValues<FontWeight>().ToDictionary(weight => weight, weight => pack.Load($"Inter-{weight}.ttf"));
    }

    public static SKFont CreateFont(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>
    /// Threads racing for one key may both run Find, but they all get the one stored glyph.
    /// </summary>
    public Glyph Glyph(Rune rune, FontWeight weight) =>
        glyphs.GetOrAdd((rune, weight), static (key, self) => self.Find(key.Item1, key.Item2), this);

    private Glyph Find(Rune rune, FontWeight weight)
    {
        using var own = CreateFont(faces[weight], MeasuringSize);
        var typeface = own.ContainsGlyph(rune.Value)
            ? faces[weight]
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["ja"], rune.Value) ?? faces[weight];
        using var font = CreateFont(typeface, MeasuringSize);
        var text = rune.ToString();
        // An advance measured as 600 is stored as 0.6. Control characters never count as missing,
        // so a line break does not make Resources.CanDraw fail.
        return new(typeface, text, font.MeasureText(text) / MeasuringSize, !font.ContainsGlyph(rune.Value) && !Rune.IsControl(rune));
    }
}
