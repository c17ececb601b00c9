/*
 * Builds the piggy bank's dialog once and leaves its state to ShowCoinPigPanel. The still image
 * and the three skeletons share one spot, and ShowPig makes just one of them visible. The tips,
 * their well and the buy button move together as TipsPart.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Home;

public sealed partial class CoinPigPanel
{
    private const float PigScale = 1.3f;

    /// <summary>
    /// With the buy button the tips sit 56 units higher, at -116 instead of -172, which leaves room
    /// for the button below them.
    /// </summary>
    private static readonly Vector2 HaveButtonPos = new(0, -116), NoButtonPos = new(0, -172);
    /// <summary>
    /// Index 0 is the pig that is still filling and index 1 the full one; ShowPig relies on this
    /// order.
    /// </summary>
    private static readonly Sprite[] CoinPigSprites = [Art.Rewards.Pig, Art.Rewards.PigFull];

    private readonly Label TitleText, CoinText, TipsTitle, TipsText;
    private readonly Skeleton FirstCoinPig, FullCoinPig, BuyFullCoinPig;
    private readonly Image CoinPigImage;
    private readonly Slider CoinBar;
    private readonly Node FirstFKEffect, FullFKEffect, CoinPigEffect, CoinPigButton, CoinPigHand, TipsPart, TipsWell, BuyButton;
    private readonly CoinCounter ShowCoinPart;
    private readonly LoadingOverlay LoadingPanel;

    public CoinPigPanel()
    {
        BackImage = new Dialog(540, 740, out TitleText, OnCloseButtonClick, Palette.Blossom)
        {
            Showcase.Create(460, 330, Palette.Teal.Lighter(0.35f)).At(0, 135).With(
                new Node().At(0, 22).With(
                    CoinPigEffect = new Node { Effects.Glow(340), Effects.Sparkles(380, 220) },
                    CoinPigImage = new Image(CoinPigSprites[0]).Scaled(PigScale),
                    FirstCoinPig = new Skeleton(Art.Rigs.CoinPig).Scaled(PigScale),
                    FullCoinPig = new Skeleton(Art.Rigs.CoinPig).Scaled(PigScale),
                    BuyFullCoinPig = new Skeleton(Art.Rigs.CoinPig, "idle-full").Scaled(PigScale),
                    FirstFKEffect = Effects.Burst(190, 22),
                    FullFKEffect = Effects.Confetti(),
                    CoinPigButton = new Button(default, OnCoinPigButtonClick).Sized(290, 240),
                    CoinPigHand = Hand(120, -66))),
            (CoinBar = Ui.Bar(330, 50, out CoinText, Palette.Sun).At(12, -26).With(new Image(Art.Goods.Coin).Sized(72).At(-166, 0))),
            (TipsPart = new Node
            {
                (TipsWell = Ui.Well(460, 240).At(0, -34)),
                (TipsTitle = Ui.Text(TypeScale.Large - 2, 430).At(0, 12)),
                (TipsText = Ui.Paragraph(y: -56, width: 430, height: 84, TypeScale.Body - 2)),
                (BuyButton = new PriceButton(PurchaseManager.CoinPigProductId, OnBuyButtonClick, 300).At(0, -164).With(Hand(160, -38))),
            }),
        };
        // These belong to the panel and not to the dialog, because PayOut fades the dialog out
        // while the coin counter has to stay visible.
        this.With(ShowCoinPart = new CoinCounter(), LoadingPanel = []);

        static Image Hand(float x, float y) => new Image(Art.Props.Hand).Sized(96).At(x, y).Animated(Animator.Bob(7, 0.9f));
    }
}
