using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class TaskCtrl
{
    public const float RowWidth = 520;
    public const float RowHeight = 124;

    private readonly Label TaskInfomation, TaskValueText, CoinText, StarText;
    private readonly Slider TaskValueSlider;
    private readonly Node RewardPart, FinishedPart, CoinIcon, StarIcon, ReadyEffect;

    internal TaskCtrl(DailyTaskPanel board, int taskNumber)
    {
        (this.board, TaskNumber) = (board, taskNumber);
        this.With(
            Ui.Card(RowWidth, RowHeight),
            TaskInfomation = new Label("", TypeScale.Small + 1) { Color = Palette.Ink, Wraps = true, Align = TextAlign.Left }
                .Sized(304, 58).At(-86, 24),
            TaskValueSlider = Ui.Bar(310, 34, out TaskValueText).At(-86, -26),
            RewardPart = new Node().At(166, 0).With(
                new Row(3).At(0, 34).With(
                    CoinIcon = new Image(Art.Goods.Coin).Sized(32),
                    CoinText = Ui.Text(TypeScale.Tiny + 1),
                    new Node().Sized(4),
                    StarIcon = new Image(Art.Goods.Star).Sized(34),
                    StarText = Ui.Text(TypeScale.Tiny + 1)),
                ReadyEffect = Effects.Glow(200, Palette.Sun).Sized(230, 120).At(0, -18),
                RewardButton = new TextButton(OnRewardButtonClick, new(156, 64)).At(0, -20)),
            FinishedPart = new Image(Art.Ui.RoundButton).Sized(76, 80).Tinted(Palette.Leaf).At(166, 0).With(
                new Image(Art.Icons.Check).Sized(48).At(0, 4)));
    }

    public TextButton RewardButton { get; }
}
