/*
 * Lays out the head bar and turns the time left into colour and motion. ConsumePowerValue calls
 * ShowTimeLeft with 1 and then with falling shares as its tween runs, and SetCurrentPower shows or
 * hides the hearts in PowerArray.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

public sealed partial class QuizHead
{
    private const float TimerY = -74;
    private const float HurryShare = 0.3f;

    private readonly Slider ImgLoadingFill;
    private readonly Image ImageTime;
    private readonly Label ScoreTitleText, TextScore, BestTitleText, TextBest;
    private readonly Image[] PowerArray = [.. Enumerable.Range(0, QuizController.Hearts).Select(_ => Heart())];

    public QuizHead() => this.With(
        new RoundButton(Art.Icons.Pause, OnClickBtPause).At(-268, 0),
        Ui.Plate(208, 68, Palette.Glass).At(-116, 0).With(
            new Row(spacing: 6) { PowerArray.Select(Socket) }),
        Counter(Art.Goods.Star, out ScoreTitleText, out TextScore).At(74, 0),
        Counter(Art.Rewards.Cup, out BestTitleText, out TextBest).At(230, 0),
        ImgLoadingFill = Ui.Bar(560, 32).At(20, TimerY),
        ImageTime = new Image(Art.Props.Clock).Fitted(64).At(-268, TimerY + 2).Animated(Animator.Sway(12, 0.25f)));

    private static Image Heart() => new Image(Art.Quiz.Heart).Sized(58, 52).Animated(Animator.Pulse(0.06f, 1.4f));

    /// <summary>
    /// The heart is a child of its empty socket, so hiding it uncovers the socket, and
    /// SetCurrentPower can add the breaking heart to the same parent.
    /// </summary>
    private static Image Socket(Image heart) => new Image(Art.Quiz.HeartEmpty) { Size = heart.Size }.Tinted(Palette.Glass).With(heart);

    private static Image Counter(Sprite icon, out Label title, out Label count) => Ui.Plate(146, 68, Palette.Glass).With(
        new Image(icon).Fitted(46).At(-44, 0),
        title = new Label("", TypeScale.Tiny) { Color = Palette.Sunlight, Width = 88 }.At(23, 17),
        count = new Label("0", TypeScale.Body + 2) { Width = 84 }.At(23, -11));

    private void ShowTimeLeft(float share)
    {
        // The bar also stores the share: TimeLeft reads it back from here.
        ImgLoadingFill.Value = share;
        // The first match wins, so the lower limit must come first: 0.2 gives Berry, 0.5 is under
        // 0.6 and gives Sun, 0.8 gives Leaf.
        ImgLoadingFill.Fill.Color = share switch { < HurryShare => Palette.Berry, < 2 * HurryShare => Palette.Sun, _ => Palette.Leaf };
        // Zero is excluded so that the clock stops swaying once the time is up.
        ImageTime.Animator!.Enabled = share is > 0 and < HurryShare;
    }
}
