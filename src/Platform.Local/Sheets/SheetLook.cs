namespace LetterMeadow.Platform.Local;

/// <summary>The sheets' colours and parts. They are plainer and cooler than the game's dialogs, as a system's are.</summary>
internal static class SheetLook
{
    public static readonly Color Night = Color.Rgb(0x22304F);
    public static readonly Color Slate = Color.Rgb(0x56627D);
    public static readonly Color Mist = Color.Rgb(0xEAF0F7);
    public static readonly Color Accent = Color.Rgb(0x2274B8);
    public static readonly Color Sun = Color.Rgb(0xFFC531);

    public static Label Line(string text, float fontSize, float width, Color color) => new(text, fontSize) { Color = color, Width = width };

    public static Label Paragraph(string text, float width, float height) =>
        new Label(text, 26) { Color = Slate, Weight = FontWeight.SemiBold, Wraps = true }.Sized(width, height);
}
