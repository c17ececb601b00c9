namespace LetterMeadow.Game.Core;

/// <summary>A button whose face is tinted, with the theme's colour unless it has one of its own, under a white gloss.</summary>
public abstract class GlossyButton : Button, IThemed
{
    private readonly Image gloss;

    protected GlossyButton(Sprite face, Sprite gloss, Action onClick, Color? color, string name) : base(face, onClick, name)
    {
        this.gloss = Add(new Image(gloss));
        OwnColor = color;
    }

    /// <summary>The face's colour; none follows the theme.</summary>
    public Color? OwnColor
    {
        get;
        set
        {
            field = value;
            if (IsActiveInTree)
                ApplyTheme();
        }
    }

    /// <summary>The middle of the face, which lies above the middle of the picture by half its lower edge.</summary>
    protected float FaceY => Height * 0.06f;

    public void ApplyTheme() => Color = OwnColor ?? Themes.GetCurrentSystemColor();

    protected override void OnShown() => ApplyTheme();

    protected override void Arrange() => gloss.Size = Size;
}
