/*
 * Builds the prize screen as one canvas-sized button, so that a tap anywhere reaches
 * OnCloseButtonClick. The slots above the box hold the unpacked goods, and GiftGoodsImage is the
 * one moving picture that carries each item from the box to its slot.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class WordRaceGiftPanel
{
    private const float ItemSize = 176;
    private const float SlotScale = 0.67f;

    private static readonly Vector2[] Goods2Pos = [new(-108, 176), new(108, 176)];
    private static readonly Vector2[] Goods3Pos = [new(-198, 176), new(0, 176), new(198, 176)];

    private readonly Node TitlePart, CupImage, GiftEffects;
    private readonly Label TitleText, CloseTipsText;
    private readonly GiftBox WordRaceGift;
    private readonly GoodsView GiftGoodsImage;
    private readonly GoodsView[] GoodsImages = [Slot(), Slot(), Slot()];

    public WordRaceGiftPanel() => BackImage = new Button(default, OnCloseButtonClick) { Size = Canvas.Size, PressedScale = 1 }.With(
    [
        Effects.Rays(860).At(0, -170).Faded(0.6f),
        Effects.Glow(520).At(0, -170),
        Effects.Sparkles(520, 460, perSecond: 8),
        TitlePart = new Node().At(0, 340).With(
            CupImage = new Image(Art.Rewards.Cup1).Fitted(150).At(0, 118),
            new TitlePlate(450, out TitleText)),
        WordRaceGift = new GiftBox().Scaled(2.3f).At(0, -170),
        .. GoodsImages,
        GiftEffects = Effects.Glow(340).At(0, -20),
        GiftGoodsImage = new GoodsView(ItemSize),
        CloseTipsText = Ui.Caption(width: 520).At(0, -410),
    ]);

    /// <summary>
    /// A slot is built at 176 * 0.67, about 118, which is the size the moving picture shrinks to,
    /// so the swap on arrival shows no jump.
    /// </summary>
    private static GoodsView Slot() =>
        new GoodsView(ItemSize * SlotScale).Set(slot => slot.Add(Showcase.Create(180, 188).At(0, -4)).SendToBack());
}
