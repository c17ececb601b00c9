using System.Runtime.CompilerServices;

namespace LetterMeadow.Game.Core;

/// <summary>The widgets that screens are made of. A width or height is the box that the text shrinks into; 0 sets no limit.</summary>
public static class Ui
{
    /// <summary>Nothing lies below this height, so that the banner covers nothing.</summary>
    public const float BannerTop = (-Canvas.Height / 2) + 90;

    /// <summary>One dark line, for cream and white grounds.</summary>
    public static Label Text(float size = TypeScale.Body, float width = 0, string text = "") =>
        new(text, size) { Color = Palette.Ink, Width = width };

    /// <summary>Dark text that wraps, for cream and white grounds.</summary>
    public static Label Paragraph(float y, float width = 420, float height = 110, float size = TypeScale.Body) =>
        new("", size) { Color = Palette.Ink, Weight = FontWeight.SemiBold, Wraps = true, Size = new(width, height), Y = y };

    /// <summary>Chunky white text with a dark outline, which reads on anything.</summary>
    public static Label Caption(float size = TypeScale.Body, float width = 0, string text = "", Color? outline = null) =>
        new(text, size) { Outline = OutlineFor(size, outline ?? Palette.Night), Plump = 0.012f, Width = width };

    public static Outline OutlineFor(float fontSize, Color color) => new(color, 1 + (fontSize * 0.06f), fontSize * 0.06f);

    /// <summary>The usual button of a dialog, in the theme's colour unless it is given one.</summary>
    public static TextButton Button(
        float y, Action onClick, out Label text, float width = 300, Color? color = null, Sprite icon = default,
        [CallerArgumentExpression(nameof(onClick))] string name = "")
    {
        var button = new TextButton(onClick, new(width, TextButton.UsualHeight), color, icon, name) { Y = y };
        text = button.Caption;
        return button;
    }

    /// <summary>The same in a cream frame, for a button that stands on a landscape.</summary>
    public static TextButton Framed(
        float y, Action onClick, out Label text, float width = 300, Sprite icon = default,
        [CallerArgumentExpression(nameof(onClick))] string name = "")
    {
        var button = new FramedButton(onClick, new(width, TextButton.UsualHeight), icon, name) { Y = y };
        text = button.Caption;
        return button;
    }

    /// <summary>A quiet way out, such as "No, thanks": text alone. It is white for the dim layer, or dark for a dialog.</summary>
    public static Button Link(
        float y, Action onClick, out Label text, bool isOnDim = false, [CallerArgumentExpression(nameof(onClick))] string name = "")
    {
        text = new Label("", TypeScale.Small + 2) { Color = isOnDim ? Palette.Cream : Palette.SoftInk, Width = 340 };
        return new Button(default, onClick, name).Sized(340, 56).At(0, y).With(text);
    }

    /// <summary>A raised white card on a dialog.</summary>
    public static Image Card(float width, float height) => new Image(Art.Ui.Card).Sized(width, height);

    /// <summary>A sunken area of a dialog, for a picture or a list.</summary>
    public static Image Well(float width, float height) => new Image(Art.Ui.Well).Sized(width, height);

    /// <summary>A flat rounded rectangle.</summary>
    public static Image Plate(float width, float height, Color color) => new Image(Art.Ui.Plate).Sized(width, height).Tinted(color);

    /// <summary>A flat bar with round ends.</summary>
    public static Image Pill(float width, float height, Color color) => new Image(Art.Ui.Pill).Sized(width, height).Tinted(color);

    public static Slider Bar(float width, float height = 34, Color? fill = null) =>
        new Slider(Art.Ui.BarTrack, Art.Ui.BarFill, inset: MathF.Round(height / 9)).Sized(width, height)
            .Set(bar => bar.Fill.Color = fill ?? Palette.Leaf);

    /// <summary>A bar with its count written on it.</summary>
    public static Slider Bar(float width, float height, out Label count, Color? fill = null) =>
        Bar(width, height, fill).With(count = Caption(height * 0.62f, width - height, outline: Palette.Ink));

    /// <summary>The red marker on a button: a count or a short word.</summary>
    public static Image Badge(out Label text, float width = 34) =>
        new Image(Art.Ui.Badge).Sized(width, 34).With(text = new Label("", TypeScale.Tiny) { Width = width - 12 });

    /// <summary>A speech bubble whose tail stands at <paramref name="tailX"/> on its lower edge, or on its upper one.</summary>
    public static Image Bubble(float width, float height, float tailX = 0, bool pointsUp = false) =>
        new Image(Art.Ui.Bubble).Sized(width, height).With(pointsUp
            ? new Image(Art.Ui.BubbleTail).At(tailX, (height / 2) + 5).Rotated(180)
            : new Image(Art.Ui.BubbleTail).At(tailX, (-height / 2) - 1));

    /// <summary>A picture of goods with its count at the lower right.</summary>
    public static Node GoodsIcon(float size, out Image picture, out Label count) => new Node().Sized(size).With(
        picture = new Image(Art.Goods.CoinsSmall).Fitted(size),
        count = Caption(Math.Max(TypeScale.Tiny, size * 0.3f), outline: Palette.Ink).At(size * 0.24f, size * -0.4f));

    public static TextField Field(float width) => new TextField(Art.Ui.Well, TypeScale.Body, Palette.Ink).Sized(width, 64);
}
