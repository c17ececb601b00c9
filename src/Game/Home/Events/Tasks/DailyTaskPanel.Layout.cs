/*
 * Builds the task board once: the chest with its star bar and clock, three tier rows, the extra
 * row and the reward bubble. The constructor fixes places and sizes, while texts, pictures and
 * values come from InitDailyTaskPaenlInfo and the methods it calls. The animations rely on the
 * nesting here, since rows and stars move relative to their holders.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class DailyTaskPanel
{
    private readonly Label TitleText, GiftTipsText, GiftStarText, GiftLevelText, ExtraTaskTitle, ExtraLockText;
    private readonly TimeController TaskTime;
    private readonly EventClock Clock;
    private readonly Slider GiftStarSlider;
    private readonly Image GiftObject;
    private readonly Node GiftLevelPlate, LevelUpEffect;
    private readonly GoodsBubble GiftRewardObject;
    private readonly TaskCtrl[] CurrentTasks;
    /// <summary>
    /// Shares its place with the lock row, which stays where it is. The card is slightly larger
    /// than the well, so showing this row covers the lock.
    /// </summary>
    private readonly TaskCtrl ExtraTask;
    private readonly TaskGiftPanel RewardGiftPanel;
    private readonly CoinCounter TitleCoinPart;

    /// <summary>A flying star for each row, by the row's number. The extra row's is 0.</summary>
    private readonly Node[] GiftStars;

    public DailyTaskPanel()
    {
        // The chest's button, its burst and the stars sit at this point, but the level plate and
        // the bubble take only its X. Their heights, 184 and 166, need changing by hand if the
        // chest moves up or down.
        var chestPlace = new Vector2(-166, 270);
        CurrentTasks = [new(this, 1), new(this, 2), new(this, 3)];
        // Each row has its own star, so quick collects can have several in flight. Their holder
        // stands at chestPlace, which is why Respond moves a star to zero to reach the chest.
        GiftStars = [.. Enumerable.Range(0, 4).Select(_ => new Node { Effects.Trail(size: 40), new Image(Art.Goods.Star).Sized(52) })];
        // Each tier row gets a holder, at heights 82, -50 and -182. The row's own Y therefore
        // rests at 0, the value that ReplaceTiers and StopAnimations return it to.
        BackImage = new Dialog(580, 916, out TitleText, OnCloseButtonClick)
        {
            Showcase.Create(TaskCtrl.RowWidth, 200).At(0, 256).With(
                GiftTipsText = Ui.Paragraph(y: 26, width: 310, height: 70, TypeScale.Small + 1).Set(tips => tips.X = 80),
                GiftStarSlider = Ui.Bar(280, 44, out GiftStarText, Palette.Sun).At(96, -48).With(
                    new Image(Art.Goods.Star).Sized(62).At(-144, 3))),
            (Clock = new EventClock(out TaskTime).Scaled(0.92f).At(86, 354)),
            new Button(default, OnGiftButtonClick).Sized(170).At(chestPlace).With(GiftObject = new Image().Fitted(160)),
            (GiftLevelPlate = Ui.Pill(140, 34, Palette.Slate).At(chestPlace.X, 184).With(
                GiftLevelText = new Label("", TypeScale.Tiny + 2) { Width = 120 })),
            CurrentTasks.Select((row, index) => new Node { row }.At(0, 82 - (132 * index))),
            Ui.Pill(TaskCtrl.RowWidth, 4, Palette.Sand).At(0, -274),
            Ui.Pill(260, 38, Palette.Orange.Darker(0.12f)).At(0, -274).With(
                ExtraTaskTitle = new Label("", TypeScale.Small) { Width = 230 }),
            Ui.Well(TaskCtrl.RowWidth - 8, TaskCtrl.RowHeight - 8).At(0, -364).With(
                new Row(16)
                {
                    new Image(Art.Rewards.Lock).Fitted(60),
                    new Image(ChestPictures.Of(ExtraTaskChestLevel)).Fitted(84),
                    (ExtraLockText = new Label("", TypeScale.Body) { Color = Palette.SoftInk }),
                },
                ExtraTask = new(this, 0)),
            new Node().At(chestPlace).With([LevelUpEffect = Effects.Burst(130, 20), .. GiftStars]),
            (GiftRewardObject = new GoodsBubble(pointsUp: true).At(chestPlace.X, 166)),
        }.At(0, -12);
        this.With(RewardGiftPanel = new(this), TitleCoinPart = new CoinCounter());
    }
}
