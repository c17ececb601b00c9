using System.Text;

namespace LetterMeadow.Engine;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>What decides where a text's glyphs go. A side of the box that is 0 sets no limit.</summary>
internal readonly record struct TextSetting(
    string Text, float FontSize, FontWeight Weight, float Plump, TextAlign Align, Vector2 Box, bool Wraps, bool ReadsTags);

/// <summary>A glyph on its baseline, measured from the top left of the text.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Position, float Size, Color? Color);

/// <summary>A text broken into lines and shrunk until it fits its box.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.22f;
    private const float CapitalHeight = 0.727f;
    private const float SmallestScale = 0.5f;
    private const float ShrinkStep = 0.025f;

    private readonly List<StyledRune> runes;
    private readonly Glyph[] glyphs;

    public TextLayout(TextSetting setting, FontLibrary fonts)
    {
        Setting = setting;
        runes = Markup.Parse(setting.Text, setting.FontSize, setting.ReadsTags);
        glyphs = [.. runes.Select(styled => fonts.Glyph(styled.Rune, setting.Weight))];

        List<Line> lines;
        for (Scale = 1; ; Scale -= ShrinkStep)
        {
            lines = BreakLines(setting.Wraps && setting.Box.X > 0 ? setting.Box.X / Scale : float.PositiveInfinity);
            Size = new Vector2(lines.Max(line => line.Width), lines.Sum(line => line.FontSize) * LineHeight) * Scale;
            Overflows = (setting.Box.X > 0 && Size.X > setting.Box.X + 0.5f) || (setting.Box.Y > 0 && Size.Y > setting.Box.Y + 0.5f);
            if (!Overflows || Scale - ShrinkStep < SmallestScale)
                break;
        }

        Place(lines);
    }

    public TextSetting Setting { get; }

    public Vector2 Size { get; }

    /// <summary>How far the text was shrunk; 1 when it fits as it is.</summary>
    public float Scale { get; }

    /// <summary>It does not fit even at the smallest size.</summary>
    public bool Overflows { get; }

    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>The middle of a run of this character, measured from the top left; the middle of the text if it has none.</summary>
    public Vector2 CentreOf(char character)
    {
        if (Glyphs.FindAll(placed => placed.Glyph.Text == $"{character}") is not [var first, ..] run)
            return Size / 2;
        var right = run[^1].Position.X + (run[^1].Glyph.Advance * run[^1].Size);
        return new((first.Position.X + right) / 2, first.Position.Y - (first.Size * CapitalHeight / 2));
    }

    // Japanese has no spaces: a line may end anywhere, but not begin with closing punctuation or a small kana.
    private static bool IsIdeographic(Rune rune) => rune.Value is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool NeverBeginsLine(Rune rune) => rune.IsBmp && "、。！？）」』ー〜ゃゅょっャュョッァィゥェォ!?:;.,»".Contains((char)rune.Value);

    private bool MayBreakBefore(int index)
    {
        var (before, rune) = (runes[index - 1].Rune, runes[index].Rune);
        return rune.Value != ' ' && !NeverBeginsLine(rune) && (before.Value is ' ' or '-' || IsIdeographic(before) || IsIdeographic(rune));
    }

    private float Advance(int index) => (glyphs[index].Advance + (2 * Setting.Plump)) * runes[index].Size;

    private List<Line> BreakLines(float limit)
    {
        var lines = new List<Line>();
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < runes.Count; i++)
        {
            if (runes[i].Rune.Value == '\n')
            {
                lines.Add(Measure(start, i));
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            width += Advance(i);
            if (width > limit && lastBreak > start && runes[i].Rune.Value != ' ')
            {
                lines.Add(Measure(start, lastBreak));
                (start, i, width) = (lastBreak, lastBreak - 1, 0);
            }
        }

        lines.Add(Measure(start, runes.Count, keepsSpaces: true));
        return lines;
    }

    private Line Measure(int start, int end, bool keepsSpaces = false)
    {
        while (!keepsSpaces && end > start && runes[end - 1].Rune.Value == ' ')
            end--;
        var (width, fontSize) = (0f, end > start ? 0 : Setting.FontSize);
        for (var i = start; i < end; i++)
            (width, fontSize) = (width + Advance(i), Math.Max(fontSize, runes[i].Size));
        return new(start, end, width, fontSize);
    }

    // Capitals are centred in their line, so that a label sits in the optical middle of its button or tile.
    private void Place(List<Line> lines)
    {
        var top = 0f;
        foreach (var line in lines)
        {
            var x = (Size.X - (line.Width * Scale)) * Setting.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
            var baseline = top + (line.FontSize * Scale * (LineHeight + CapitalHeight) / 2);
            for (var i = line.Start; i < line.End; i++)
            {
                var size = runes[i].Size * Scale;
                Glyphs.Add(new(glyphs[i], new(x + (Setting.Plump * size), baseline), size, runes[i].Color));
                x += Advance(i) * Scale;
            }

            top += line.FontSize * Scale * LineHeight;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
