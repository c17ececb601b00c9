/*
 * Builds the result: score and best tallies on top, the coins won with the video button in the
 * middle, and home, restart and share below. The fields hold what the dialog later changes, such
 * as texts, buttons it locks and nodes it shows or hides. The confetti starts hidden and appears
 * only for a new best score.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Home;

namespace LetterMeadow.Game.Quiz;

public sealed partial class QuizAccountDialog
{
    private readonly Label TitleText, ScoreTitle, TextScore, BestTitle, TextBest, GetText, TextCoin;
    private readonly Label BtRestartText, BtVideoText;
    private readonly Image ImageCoin;
    private readonly CoinCounter HeadTextCoin;
    private readonly Button BtClose, BtRestart, BtVideo;
    private readonly TimeController RestartTime;
    /// <summary>
    /// The tag is a child of the restart button and carries the countdown; it is hidden when the
    /// cooldown ends, and the button stays.
    /// </summary>
    private readonly Node cooldownTag, confetti;

    public QuizAccountDialog()
    {
        BackImage = new Dialog(540, 730, out TitleText)
        {
            Tally(Art.Goods.Star, out ScoreTitle, out TextScore).At(-119, 238),
            Tally(Art.Rewards.Cup, out BestTitle, out TextBest).At(119, 238),
            Showcase.Create(464, 348).At(0, -12).With(new Column(spacing: 4)
            {
                (GetText = Ui.Text(TypeScale.Large, 400)),
                new Row(spacing: 18)
                {
                    new Node().Sized(190, 170).With(
                        ImageCoin = new Image(Art.Goods.CoinsLarge).Fitted(180),
                        Effects.Sparkles(190, 150)),
                    (TextCoin = Ui.Caption(TypeScale.Huge + 16, outline: Palette.Ink)),
                },
                (BtVideo = Ui.Button(y: 0, OnClickBtVideo, out BtVideoText, width: 340, icon: Art.Icons.Video)),
            }),
            (BtClose = new RoundButton(Art.Icons.Home, OnClickBtClose, 80).At(-192, -274)),
            (BtRestart = Ui.Button(y: -274, OnClickBtRestart, out BtRestartText, width: 280).With(
                cooldownTag = Ui.Pill(124, 34, Palette.Night).At(0, 54).With(
                    new Image(Art.Props.Clock).Fitted(42).At(-56, 1),
                    RestartTime = new TimeController(new Label("", TypeScale.Small)).At(12, 0)))),
            new RoundButton(Art.Icons.Share, OnFBShareButtonClick, 80).At(192, -274),
            (confetti = Effects.Confetti().At(0, 240).Hidden()),
        };
        // The counter goes on the panel and not into the dialog's back. It is where the coins fly
        // to when the player leaves.
        HeadTextCoin = PanelImage.Add(new CoinCounter());
    }

    /// <summary>
    /// Hands out both labels, as the title is written on the first frame and the count on each
    /// Show.
    /// </summary>
    private static Image Tally(Sprite icon, out Label title, out Label count) => Ui.Card(226, 124).With(
        new Image(icon).Fitted(76).At(-62, 3),
        title = Ui.Text(TypeScale.Small, 120).At(40, 30).Set(text => text.Color = Palette.SoftInk),
        count = Ui.Text(TypeScale.Title + 6, 120).At(40, -12));
}
