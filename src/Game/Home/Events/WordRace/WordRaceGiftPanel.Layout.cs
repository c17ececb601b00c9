using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class WordRaceGiftPanel
{
    private const float ItemSize = 190;
    private const float SlotScale = 0.67f;

    private static readonly Vector2[] Goods2Pos = [new(-105, 110), new(105, 110)];
    private static readonly Vector2[] Goods3Pos = [new(-180, 90), new(0, 140), new(180, 90)];

    private readonly Node TitlePart, CupImage, GiftEffects;
    private readonly Label TitleText, CloseTipsText;
    private readonly GiftBox WordRaceGift;
    private readonly GoodsView GiftGoodsImage;
    private readonly GoodsView[] GoodsImages = [Slot(), Slot(), Slot()];

    public WordRaceGiftPanel() => BackImage = new Button(default, OnCloseButtonClick) { Size = Canvas.Size, PressedScale = 1 }.With(
    [
        Effects.Rays(700).At(0, -30).Faded(0.4f),
        Effects.Sparkles(520, 460, perSecond: 8),
        TitlePart = new Node().At(0, 300).With(
            CupImage = new Image(Art.Rewards.Cup1).Fitted(160).At(0, 112),
            new TitlePlate(450, out TitleText)),
        WordRaceGift = new GiftBox().Scaled(2).At(0, -130),
        .. GoodsImages,
        GiftEffects = new Node().At(0, 20).With(Effects.Rays(380), Effects.Glow(300)),
        GiftGoodsImage = new GoodsView(ItemSize),
        CloseTipsText = Ui.Caption(width: 520).At(0, -360),
    ]);

    private static GoodsView Slot() =>
        new GoodsView(ItemSize * SlotScale).Set(slot => slot.Add(Effects.Glow(220).Faded(0.6f)).SendToBack());
}
