/*
 * Builds the nodes of a limited-time offer once, in the constructor: a dialog with the goods, a
 * countdown and a buy button, and beside it a coin counter, a flying star and a loading overlay.
 * Present later fills in the texts, starts the countdown and decides what is visible. The dialog's
 * two buttons lead to click handlers that do nothing once the offer is settled.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Home;

public abstract partial class TimedOfferPanel
{
    private readonly Label TitleText;
    private readonly TimeController OfferTime;
    private readonly CoinCounter ShowCoinText;
    private readonly Node ProductEffect, MoveEffect;
    private readonly LoadingOverlay LoadingPanel;

    protected TimedOfferPanel(SpecialProductKind kind, int productId, Color color)
    {
        this.kind = kind;
        var coins = PurchaseManager.instance.GetProduct(productId).CountOf(DropKind.Coin);
        BackImage = new Dialog(540, 680, out TitleText, OnCloseButtonClick, color)
        {
            Showcase.Create(460, 370, color.Lighter(0.3f)).At(0, 85).With(
                Display = new Node().At(0, 34),
                Effects.Sparkles(400, 280),
                new Row(8) { new Image(Art.Goods.Coin).Sized(62), Showcase.Amount(0, $"{coins}") }.At(0, -134)),
            Ui.Pill(380, 52, Palette.Sand.Lighter(0.3f)).At(8, -150).With(
                new Skeleton(Art.Rigs.Clock, "tick").Scaled(0.62f).At(-178, 4),
                OfferTime = new TimeController(Ui.Text(TypeScale.Body - 2, 310)).At(18, 0)),
            new PriceButton(productId, OnBuyButtonClick, 320).At(0, -250).With(ProductEffect = Effects.Sparkles(300, 70)),
        };
        // These hang on the panel, not on the dialog: FlyToShop shrinks BackImage to zero before
        // it shows MoveEffect, and a child of the dialog would shrink with it.
        this.With(
            ShowCoinText = new CoinCounter(),
            MoveEffect = new Node().With(
                Effects.Trail(size: 54), Effects.Glow(150), new Image(Art.Goods.Star).Sized(56).Animated(Animator.Spin(-360))),
            LoadingPanel = []);
    }

    /// <summary>Where an offer puts the picture of its goods.</summary>
    protected Node Display { get; }
}
