namespace LetterMeadow.Engine;

/// <summary>
/// A text. Its <see cref="Node.Size"/> is the box that it shrinks to fit; a side left at 0 sets no limit and takes the text's own length.
/// </summary>
public class Label(string text = "", float fontSize = 28) : Node
{
    private TextLayout? layout;

    public string Text { get; set; } = text;

    public float FontSize { get; set; } = fontSize;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    public Color Color { get; set; } = Color.White;

    public Outline Outline { get; set; }

    /// <summary>Thickens the glyphs and rounds their corners by this share of the font size.</summary>
    public float Plump { get; set; }

    public TextAlign Align { get; set; }

    /// <summary>Lines break at the box's width. Otherwise they break only where the text says so.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether colour and size tags are read. Switch it off for anything that the player typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>How far the text had to shrink; 1 when it fits as it is.</summary>
    public float FitScale => Layout.Scale;

    /// <summary>The text leaves its box even at the smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    public override Vector2 LayoutSize => new(Width > 0 ? Width : TextSize.X, Height > 0 ? Height : TextSize.Y);

    /// <summary>Where the text lies in the label's own space.</summary>
    public Rect TextBounds
    {
        get
        {
            var anchor = new Vector2(Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f }, 0.5f);
            var min = LocalBounds.Min + ((LayoutSize - TextSize) * anchor);
            return new(min, min + TextSize);
        }
    }

    private TextLayout Layout
    {
        get
        {
            var setting = new TextSetting(Text, FontSize, Weight, Plump, Align, Size, Wraps, ReadsTags);
            return layout?.Setting == setting ? layout : layout = new(setting, Runtime.Resources.Fonts);
        }
    }

    /// <summary>Where a run of this character lies in the label's own space, for putting something in its place.</summary>
    public Vector2 CentreOf(char character) =>
        new Vector2(TextBounds.Min.X, TextBounds.Max.Y) + (Layout.CentreOf(character) * new Vector2(1, -1));

    public override string ToString() => $"{base.ToString()} \"{Text}\"";

    internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var look = new TextLook(Layout, Color, Outline);
        var (bounds, margin) = (TextBounds, new Vector2(look.Margin));
        painter.Draw(look, new(bounds.Min - margin, bounds.Max + margin));
    }
}
