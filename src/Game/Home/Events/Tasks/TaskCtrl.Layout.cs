/*
 * Builds one task row: text and progress bar on the left, reward or check mark on the right.
 * Nothing here depends on the task; Fill later sets the values and decides which parts show.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class TaskCtrl
{
    /// <summary>
    /// The board also sizes its showcase, divider and lock well from these. Its row pitch is a
    /// separate 132, which leaves a gap of 8 between rows, so a taller row needs a larger pitch.
    /// </summary>
    public const float RowWidth = 520;
    public const float RowHeight = 124;

    private readonly Label TaskInfomation, TaskValueText, CoinText, StarText;
    private readonly Slider TaskValueSlider;
    /// <summary>
    /// RewardPart and FinishedPart occupy the same spot, and ShowCollected shows exactly one of
    /// them. The two icons are kept because Collect starts the flights from their positions.
    /// </summary>
    private readonly Node RewardPart, FinishedPart, CoinIcon, StarIcon, ReadyEffect;

    internal TaskCtrl(DailyTaskPanel board, int taskNumber)
    {
        (this.board, TaskNumber) = (board, taskNumber);
        this.With(
            Ui.Card(RowWidth, RowHeight),
            ReadyEffect = Ui.Card(RowWidth, RowHeight).Tinted(Palette.Sunlight.Lighter(0.3f)).With(
                Effects.Sparkles(200, 100, 3).At(150, 0)),
            TaskInfomation = new Label("", TypeScale.Small + 1) { Color = Palette.Ink, Wraps = true, Align = TextAlign.Left }
                .Sized(304, 58).At(-86, 24),
            TaskValueSlider = Ui.Bar(310, 38, out TaskValueText).At(-86, -28),
            RewardPart = new Node().At(166, 0).With(
                new Row(3).At(0, 34).With(
                    CoinIcon = new Image(Art.Goods.Coin).Sized(32),
                    CoinText = Ui.Text(TypeScale.Tiny + 1),
                    new Node().Sized(4),
                    StarIcon = new Image(Art.Goods.Star).Sized(34),
                    StarText = Ui.Text(TypeScale.Tiny + 1)),
                RewardButton = new TextButton(OnRewardButtonClick, new(156, 64)).At(0, -20)),
            FinishedPart = new Image(Art.Ui.RoundButton).Sized(76, 80).Tinted(Palette.Leaf).At(166, 0).With(
                new Image(Art.Icons.Check).Sized(48).At(0, 4)));
    }

    public TextButton RewardButton { get; }
}
