/*
 * Builds the chest screen's nodes once, hidden, and wires its three buttons to their handlers.
 * ShowGiftPanel fills in the texts and pictures and shows the screen; Open then flies ShowGift to
 * MoveGift, swaps it for GiftOpenPart at the same spot, and pops in the buttons that suit the
 * gift.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class ChapterChest
{
    /// <summary>
    /// Also the divisor for the flying chest's first scale in ShowGiftPanel: an icon 165 wide at
    /// scale 1 starts it at 0.5.
    /// </summary>
    private const float ChestSize = 330;
    /// <summary>
    /// The prize starts at 0 and rises to this height in Open; the glow and rays are centred 20
    /// below it.
    /// </summary>
    private const float GoodsY = 310;
    /// <summary>
    /// Shared by VideoPart and GiftNextPart, since RaiseGift puts the second in the first's place.
    /// </summary>
    private const float ButtonY = -314;

    /// <summary>Where the flying chest lands.</summary>
    private static readonly Vector2 MoveGift = new(0, -50);

    private readonly CoinCounter GiftGoldText;
    private readonly Node GiftPanelImage, ShowGift, GiftOpenPart, GiftLight, LightEffect, prize, VideoPart, GiftNextPart;
    private readonly Image GoodsImage;
    private readonly Label GoodsNumText, VideoText, NoVideoText, GiftNextText;
    private readonly Button VideoButton, NoVideoButton;

    public ChapterChest()
    {
        IsModal = true;
        this.Hidden().With(
            GiftPanelImage = new PrizeStage().With(GiftGoldText = new CoinCounter()),
            GiftOpenPart = new Node().At(MoveGift).Hidden().With(
                // The glow is round, so only the rays turn.
                Effects.Glow(640).At(0, GoodsY - 20).Faded(0.7f),
                GiftLight = new Node().At(0, GoodsY - 20).With(Effects.Rays(860)),
                Effects.Confetti().At(0, 60),
                new Image(Art.Rewards.Chest4Open).Fitted(ChestSize),
                Effects.Burst(260, stars: 26).At(0, 50),
                prize = new Node().With(
                    GoodsImage = new Image().Fitted(220, 180).Animated(Animator.Bob(6, 2.2f)),
                    GoodsNumText = Ui.Caption(TypeScale.Huge, outline: Palette.Ink).At(110, -84)),
                LightEffect = Effects.Sparkles(480, 520, perSecond: 10).At(0, 170)),
            ShowGift = new Image(Art.Rewards.Chest4).Fitted(ChestSize),
            VideoPart = new Node().At(0, ButtonY).With(
                VideoButton = Ui.Framed(0, OnGiftVideoButtonClick, out VideoText, 380, Art.Icons.Video).Hidden(),
                NoVideoButton = Ui.Link(-96, OnGiftNoVideoButtonClick, out NoVideoText, isOnDim: true).Hidden()),
            GiftNextPart = Ui.Framed(ButtonY, OnGiftNextButtonClick, out GiftNextText, 340, Art.Icons.Play).Hidden());
    }
}
