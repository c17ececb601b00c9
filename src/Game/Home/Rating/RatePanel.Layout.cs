/*
 * Builds the rating dialog: a scene with the two animals, a row of star buttons and the button
 * that confirms. The stars only report their count, and the other half of the class repaints them
 * by swapping sprites.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

public sealed partial class RatePanel
{
    private static readonly Sprite StarLight = Art.Goods.Star, StarDark = Art.Goods.StarEmpty;

    private readonly Label TitleText, ButtonText;
    private readonly Button[] StarImages;

    public RatePanel()
    {
        // Counts start at 1 and the array at 0, so the button for three stars is StarImages[2].
        // The array must be filled before the dialog, whose row takes it.
        StarImages = [.. Enumerable.Range(1, MostStars).Select(count =>
            new Button(StarLight, () => OnStarButtonClick(count), nameof(OnStarButtonClick)).Sized(84))];
        BackImage = new Dialog(540, 600, out TitleText, OnCloseButtonClick)
        {
            new Image(Art.Backgrounds.Spring.Crop(0, 0.33f, 1, 0.3f)) { CornerRadius = 26 }.Sized(460, 245).At(0, 110).With(
                new Image(Art.Heads.Rabbit).Fitted(118).At(-142, -52).Rotated(10).Animated(Animator.Bob(4, 2.1f)),
                new Image(Art.Heads.Fox).Fitted(118).At(142, -52).Rotated(-10).Animated(Animator.Bob(4, 2.5f)),
                Effects.Glow(260, Color.White),
                new Image(Art.Quiz.Heart).Fitted(150).Animated(Animator.Pulse(0.08f, 1.2f)),
                Effects.Sparkles(360, 180, perSecond: 3)),
            new Row(spacing: 8).At(0, -86).With(StarImages),
            (RateButton = Ui.Button(y: -210, OnRateButtonClick, out ButtonText, 340)),
        };
    }

    public TextButton RateButton { get; }
}
