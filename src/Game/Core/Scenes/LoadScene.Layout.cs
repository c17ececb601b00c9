/*
 * Lays out the start-up screen: a bobbing logo, the loading bar and a hidden font notice.
 * OnFirstFrame gives the logo its sprite and decides whether the notice shows.
 */
namespace LetterMeadow.Game.Core;

public sealed partial class LoadScene
{
    private readonly Image GameName;
    private readonly Slider LoadingSlider;
    private readonly Node fontNotice;

    public LoadScene() => this.With(
        GameName = new Image().At(0, 250).Animated(Animator.Bob(5, 3)),
        LoadingSlider = Ui.Bar(420, 40, Palette.Sun).At(0, -360),
        fontNotice = Ui.Plate(560, 130, Palette.Night).At(0, -220).Hidden().With(
            Ui.Paragraph(y: 0, width: 520, size: TypeScale.Small).Set(text => (text.Text, text.Color) = (MissingFontNotice, Color.White))));
}
