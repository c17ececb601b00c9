namespace LetterMeadow.Game.Core;

/// <summary>The theme's landscape at dusk. It hides the scene and its buttons while a prize is presented.</summary>
public sealed class PrizeStage : Backdrop
{
    public PrizeStage() => this.With(new Veil(Palette.Dim), Effects.Glow(1100, Palette.Plum).Faded(0.35f));

    protected override void OnShown() => Sprite = Themes.GetCurrentBackImage();
}
