/*
 * Builds one square of the calendar's photo as a stack of layers, which InitDailyImageInfo fills
 * and shows or hides. The colour picture lies beneath LockImage, so Reveal uncovers it just by
 * fading LockImage out. The reward pill and the star bar stay hidden until ShowUnlockInfo.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

internal sealed partial class DailyImageCtrl
{
    /// <summary>
    /// Also the cell size of the grid in DailyFinishPanel, so the pieces and their cells change
    /// together.
    /// </summary>
    public const float Side = 256;
    private const float Corner = 14;

    private readonly Button CollectImage;
    private readonly Image LockImage;
    private readonly Node CoinPart, UnlockEffect;
    private readonly Label RewardCoinText, ProgressText;
    private readonly Slider ProgressSlider;

    public DailyImageCtrl(int childId, Node albumButton)
    {
        (ChildID, this.albumButton) = (childId, albumButton);
        // The order matters: LockImage must come after CollectImage to cover it until the piece is
        // complete.
        this.Sized(Side).With(
            CollectImage = new Button(default, OnImageButtonClick) { CornerRadius = Corner, PressedScale = 0.98f }.Sized(Side),
            LockImage = new Image { CornerRadius = Corner }.Sized(Side),
            CoinPart = Ui.Pill(116, 42, Palette.Glass).At(60, 97).With(
                new Image(Art.Goods.Coin).Sized(48).At(-42, 0),
                RewardCoinText = new Label("", TypeScale.Small) { Width = 64 }.At(16, 0)),
            ProgressSlider = Ui.Bar(190, 36, out ProgressText, Palette.Sun).At(12, -94).With(
                StarImage = new Image(Art.Goods.Star).Sized(58).At(-96, 3)),
            UnlockEffect = new Node().Ordered(Level.DrawOrder.Tutorial).With(Effects.Burst(170, stars: 24), Effects.Confetti(40)));
    }

    /// <summary>Where arriving stars land.</summary>
    public Node StarImage { get; }
}
