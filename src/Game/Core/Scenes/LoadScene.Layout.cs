namespace LetterMeadow.Game.Core;

public sealed partial class LoadScene
{
    private readonly Image GameName;
    private readonly Slider LoadingSlider;

    public LoadScene() => this.With(
        GameName = new Image().At(0, 250).Animated(Animator.Bob(5, 3)),
        LoadingSlider = Ui.Bar(420, 40, Palette.Sun).At(0, -360));
}
