using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

/// <summary>A language under its own name, with a mark when it is the chosen one.</summary>
internal sealed class LanguageRow : Button
{
    public static readonly Vector2 Extent = new(232, 74);

    private readonly Node mark;

    public LanguageRow(CountryType language, Action onClick, string name) : base(Art.Ui.Card, onClick, name)
    {
        Size = Extent;
        var country = LanguageManager.instance.Languages.Countries[(int)language];

        // Without a font for its letters a language's own name would be a row of boxes.
        var localName = Runtime.Current.Resources.CanDraw(country.LocalName) ? country.LocalName : country.EnglishName;
        this.With(
            Ui.Pill(34, 34, Palette.Sand).At(-84, 3).With(mark = new Image(Art.Home.Checked).Sized(44)),
            Ui.Text(TypeScale.Small + 2, 162, localName).At(24, 3)
                .Set(label => (label.Align, label.Wraps, label.Height) = (TextAlign.Left, true, 52)));
    }

    public bool IsChosen
    {
        get => mark.IsShown;
        set => (mark.IsShown, Color) = (value, value ? Palette.Sunlight.Lighter(0.3f) : Color.White);
    }
}
