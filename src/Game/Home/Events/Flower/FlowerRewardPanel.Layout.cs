/*
 * Lays out the gift scene on the prize panel's image: the light effects, the flying box, the goods
 * inside it and the collect button. Unwrap hides, moves and scales these nodes in turn.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class FlowerRewardPanel
{
    private const float GiftScale = 2;

    /// <summary>
    /// The box lands here, and the goods start from the same point before rising to GoodsPoint.
    /// </summary>
    private static readonly Vector2 MovePoint = new(0, -40);
    private static readonly Vector2 GoodsPoint = new(0, 140);

    private readonly Node RewardGiftObject, GiftLight;
    private readonly GiftBox MoveGift;
    private readonly GoodsView GoodsImage;
    private readonly TextButton RewardButton;
    private readonly Label RewardButtonText;

    public FlowerRewardPanel() => PanelImage.With(
        RewardGiftObject = new Node().At(0, 110).With(
            GiftLight = new Node { Effects.Rays(620) },
            Effects.Glow(420),
            Effects.Sparkles(420, 380, perSecond: 10)),
        MoveGift = new GiftBox(),
        GoodsImage = new GoodsView(190),
        RewardButton = Ui.Framed(y: -290, OnColletButtonClick, out RewardButtonText));
}
