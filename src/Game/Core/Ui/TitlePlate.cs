namespace LetterMeadow.Game.Core;

/// <summary>The ribbon that carries a title, in the theme's colour unless it is given one.</summary>
public sealed class TitlePlate : ThemedImage
{
    private const float Tails = 120;

    private readonly Color? ownColor;

    public TitlePlate(float width, out Label title, Color? color = null) : base(Art.Ui.TitlePlate)
    {
        (Width, ownColor) = (width, color);
        title = Title = Add(Ui.Caption(TypeScale.Large + 2, width - Tails).At(0, 11));
    }

    public Label Title { get; }

    public override void ApplyTheme()
    {
        Color = ownColor ?? Themes.GetCurrentSystemColor();
        Title.Outline = Ui.OutlineFor(Title.FontSize, Color.Darker(0.52f));
    }
}
