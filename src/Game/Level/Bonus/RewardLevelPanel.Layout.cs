/*
 * Lays out the bonus offer as a picture over a paragraph and a play button, with the labels left
 * for ShowRewardLevelPanel to fill.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class RewardLevelPanel
{
    private readonly Label TitleText, TipsText, PlayText;
    private readonly Node CoinEffect;

    /// <summary>
    /// Declining goes through the handler given to the dialog. The parentheses around the TipsText
    /// assignment are needed, since C# accepts no bare assignment as an element of a collection
    /// initializer.
    /// </summary>
    public RewardLevelPanel() => BackImage = new Dialog(540, 650, out TitleText, OnCloseButtonClick)
    {
        Ui.Well(460, 290).At(0, 114).With(
            Effects.Glow(290),
            Effects.Rays(280, Palette.Sun),
            new Skeleton(Art.Rigs.Clock, "tick").At(0, 22).Scaled(1.7f).Animated(Animator.Sway(4, 1.6f)),
            new Image(Art.Goods.CoinsLarge).Fitted(180).At(-118, -54),
            new Image(Art.Goods.CoinsLarge).Fitted(164).At(126, -60),
            new Image(Art.Goods.CoinsSmall).Fitted(110).At(8, -88),
            FloatingCoin(48, 1.9f).At(-164, 74).Rotated(18),
            FloatingCoin(40, 2.3f).At(168, 62).Rotated(-22),
            CoinEffect = Effects.Sparkles(400, 230, perSecond: 9)),
        (TipsText = Ui.Paragraph(y: -108, width: 450, height: 116)),
        Ui.Button(y: -236, OnPlayButtonClick, out PlayText, icon: Art.Icons.Play),
    };

    /// <summary>
    /// Differing periods, 1.9 and 2.3, keep the two coins from bobbing in step.
    /// </summary>
    private static Image FloatingCoin(float size, float period) => new Image(Art.Goods.Coin).Sized(size).Animated(Animator.Bob(6, period));
}
