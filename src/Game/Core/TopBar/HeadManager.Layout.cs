/*
 * Builds the top bar in its constructor: return, settings and coin buttons in the upper row, theme
 * and task buttons in the row beneath. Parts that change later are kept in fields as the tree is
 * put together. The coin flights depend on two of them: they aim at the world position of
 * CoinImage, and ShownCoins writes its count into CoinText.
 */
namespace LetterMeadow.Game.Core;

public sealed partial class HeadManager
{
    /// <summary>The height of the bar's row. The task and theme buttons hang below its ends.</summary>
    public const float RowY = 518;

    /// <summary>
    /// 84 units under RowY.
    /// </summary>
    private const float SecondRowY = 434;
    /// <summary>
    /// Distance of the outer buttons from x = 0, negated for the left end.
    /// </summary>
    private const float EdgeX = 272;
    /// <summary>
    /// Step from the return button to the settings button beside it: 76 - 272 = -196.
    /// </summary>
    private const float Pitch = 76;

    /// <summary>
    /// TaskValueImage is a radially filled ring over a cream one of equal size and offset, so the
    /// cream shows wherever the fill does not reach.
    /// </summary>
    private readonly Image TaskValueImage, TaskRewardPart, TaskFinishedTips;
    private readonly Label TaskRewardText, TaskFinishedText, CoinText;
    private readonly Node ThemeTips, TaskFinishedEffect, CoinImage;

    /// <param name="onReturn">What the return button does; without it the bar has none.</param>
    public HeadManager(Action? onReturn = null)
    {
        ReturnButton = new RoundButton(Art.Icons.Back, () => onReturn?.Invoke(), name: "OnReturnButtonClick").At(-EdgeX, RowY);
        // The button exists even without an action and is only hidden; the settings button then
        // takes its place at the left end.
        ReturnButton.IsShown = onReturn is not null;
        // The coin button's size, position and icon offset match those in CoinCounter, which has
        // to cover it exactly, so change both together.
        this.With(
            ReturnButton,
            SettingButton = new RoundButton(Art.Icons.Settings, OnSettingButtonClick).At(onReturn is null ? -EdgeX : Pitch - EdgeX, RowY),
            ThemeButton = new RoundButton(Art.Icons.Theme, OnThemeButtonClick).At(-EdgeX, SecondRowY).With(
                ThemeTips = Marker("!").At(24, 26)),
            PurchaseButton = new Button(Art.Ui.Pill, () => OnCoinButtonClick(isClicked: true), nameof(OnCoinButtonClick))
                .Sized(164, 50).At(224, RowY + 2).Tinted(Palette.Glass).With(
                    CoinImage = new Image(Art.Goods.Coin).Sized(60).At(-66, 0),
                    CoinText = new Label("", TypeScale.Body - 2) { Width = 70 }.At(1, 0),
                    new ThemedImage(Art.Ui.RoundButton).Sized(44, 46).At(59, -1).With(new Image(Art.Icons.Plus).Sized(26).At(0, 2)),
                    SpecialTips = Marker("%").At(76, 24).Animated(Animator.Pulse(0.15f, 1.2f))),
            DailyTaskButton = new RoundButton(Art.Icons.Tasks, OnDailyTaskButtonClick, 62).At(EdgeX, SecondRowY).With(
                new Image(Art.Ui.Ring).Sized(72).At(0, 2).Tinted(Palette.Cream),
                TaskValueImage = new Image(Art.Ui.Ring) { FillMode = FillMode.Radial }.Sized(72).At(0, 2).Tinted(Palette.Orange),
                TaskRewardPart = Ui.Badge(out TaskRewardText).At(-28, 26),
                TaskFinishedEffect = Effects.Burst(70)),
            new Node { SortingOrder = 10 }.At(EdgeX - 80, SecondRowY - 12).With(
                TaskFinishedTips = Ui.Bubble(230, 64, tailX: 80, pointsUp: true).With(
                    TaskFinishedText = Ui.Text(TypeScale.Small, 200).At(0, 2))));

        // The badge hands out its label through the out parameter, and Set then writes the sign
        // into it.
        static Image Marker(string sign) => Ui.Badge(out var text).Scaled(0.8f).Set(_ => text.Text = sign);
    }

    public RoundButton ReturnButton { get; }

    public RoundButton SettingButton { get; }

    public RoundButton ThemeButton { get; }

    public RoundButton DailyTaskButton { get; }

    public Button PurchaseButton { get; }

    /// <summary>The mark on the shop button while a timed offer runs.</summary>
    public Node SpecialTips { get; }
}
