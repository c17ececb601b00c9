/*
 * Lays out the screen that shows the flower in full bloom as a tilted card to share, with rays,
 * sparkles and confetti around it. A framed button shares and names the coin reward, and a plain
 * link below it declines. The nodes kept in fields can be moved, shown or filled later, while the
 * rest stays as built.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class FlowerSharePanel
{
    /// <summary>
    /// Despite its name, BlackAnimationImage is a white veil, and it is added after everything
    /// else.
    /// </summary>
    private readonly Node ShareEffects, Confetti, ShareImage, ShareCoinImage, FlowerImage, BlackAnimationImage;
    private readonly Button ShareButton, NoShareButton;
    private readonly Label ShareTipsText, ShareButtonText, NoShareButtonText;

    /// <summary>
    /// The garden crop starts at 0.165 and is 0.67 wide, so it cuts the same 0.165 off both sides
    /// and keeps the full height.
    /// </summary>
    public FlowerSharePanel() => PanelImage.With(
        ShareEffects = new Node().At(0, 130).With(Effects.Rays(860), Effects.Sparkles(600, 640, perSecond: 14)),
        ShareImage = Ui.Card(490, 590).At(0, 120).Rotated(2.5f).With(
            new Image(Art.Events.Garden.Crop(0.165f, 0, 0.67f, 1)).Sized(440, 420).At(0, 60).With(
                Effects.Glow(380, Color.White).At(0, 50),
                new Skeleton(Art.Rigs.Flower, "(5)").Scaled(1.85f).At(0, 6),
                new Skeleton(Art.Rigs.Butterfly, "dong-lan").At(-160, 110).Rotated(-24)),
            ShareTipsText = Ui.Paragraph(y: -218, 430, 100, TypeScale.Small + 3)),
        Confetti = Effects.Confetti().At(0, 120),
        ShareButton = Ui.Framed(y: -280, OnShareButtonClick, out ShareButtonText, width: 340, icon: Art.Icons.Share).With(
            Ui.Badge(out var coins, width: 96).Set(_ => coins.At(10, 0).Text = $"+{ShareCoins}").At(146, 42).With(
                ShareCoinImage = new Image(Art.Goods.Coin).Sized(46).At(-42, 0))),
        NoShareButton = Ui.Link(y: -380, OnNoShareButtonClick, out NoShareButtonText, isOnDim: true),
        FlowerImage = new Image(Art.Rewards.Flower5),
        BlackAnimationImage = new Veil(Color.White));
}
