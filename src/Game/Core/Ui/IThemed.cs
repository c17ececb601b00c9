namespace LetterMeadow.Game.Core;

/// <summary>A widget that takes the theme's colour by itself: each time it is shown, and when the theme changes.</summary>
public interface IThemed
{
    void ApplyTheme();
}

/// <summary>A light picture that is tinted with the theme's colour.</summary>
public class ThemedImage(Sprite sprite) : Image(sprite), IThemed
{
    public virtual void ApplyTheme() => Color = Themes.GetCurrentSystemColor();

    protected override void OnShown() => ApplyTheme();
}
