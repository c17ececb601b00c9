/*
 * Lays out the chest scene and plays one card coming out of the chest. The constructor wires the
 * chest button to OnGiftButtonClick and keeps the labels and images that the panel's logic fills
 * later. ResetPose brings a reused panel back to the closed chest, and Open then runs once for
 * each item. Open shows one side of the card at a time, CardBack and then CardFace, while
 * TipsGoods is a second copy of the face that can take over after the turn.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class TaskGiftPanel
{
    /// <summary>Seconds into an opening at which the card shows its face.</summary>
    private const float RevealAt = 1.37f;

    private const float ChestY = -150;
    private const float CardY = 160;

    private readonly Label RewardTitle, RemainingGoodsText, GoodsNumText, TipsGoodsNumText;
    private readonly Image GiftObject, GoodsImage, TipsGoodsImage;
    private readonly Node Card, CardBack, CardFace, TipsGoods, GiftEffects, RevealEffect, TapHand;

    internal TaskGiftPanel(DailyTaskPanel board)
    {
        (this.board, IsModal, IsShown) = (board, true, false);
        this.With(
            new PrizeStage(),
            Effects.Rays(900).At(0, ChestY + 40).Faded(0.6f),
            Effects.Glow(560).At(0, ChestY + 20),
            new TitlePlate(500, out RewardTitle).At(0, 390),
            new Button(default, OnGiftButtonClick) { PressedScale = 1 }.Sized(380).At(0, ChestY).With(
                GiftObject = new Image().Fitted(320),
                Effects.Sparkles(420, 340)),
            GiftEffects = Effects.Burst(240, 24).At(0, ChestY + 50),
            RevealEffect = Effects.Burst(220, 20).At(0, CardY),
            Card = new Node().With(
                CardBack = new Image(Art.Shop.Window).Sized(210, 260).Tinted(Palette.Plum).With(new Image(Art.Goods.Star).Fitted(110)),
                CardFace = Face(out GoodsImage, out GoodsNumText)),
            TipsGoods = Face(out TipsGoodsImage, out TipsGoodsNumText).At(0, CardY),
            TapHand = new Image(Art.Props.Hand).At(130, ChestY - 110).Animated(Animator.Bob(8, 0.9f)),
            Ui.Pill(380, 56, Palette.Slate).At(0, -400).With(
                RemainingGoodsText = new Label("", TypeScale.Body) { Width = 330 }));

        // The card's face and TipsGoods come from this one builder and both end up at CardY, so
        // PopUp can swap one for the other without a change of look.
        static Node Face(out Image picture, out Label count) => Showcase.Create(210, 260).With(
            picture = new Image().Fitted(150).At(0, 30),
            count = Ui.Caption(TypeScale.Title + 6, 180, outline: Palette.Ink).At(0, -84));
    }

    private void ResetPose()
    {
        GiftObject.At(0, 0).Scaled(1).Rotated(0).Sprite = ChestPictures.Of(CurrentGiftInfo.Level);
        foreach (var node in (Node[])[Card, TipsGoods, GiftEffects, RevealEffect])
            node.Hide();
        TapHand.Show();
    }

    /// <summary>The chest rattles and throws a card up, which turns over.</summary>
    private IEnumerable<Step> Open(bool isLidOn)
    {
        const float rattle = 0.48f, turn = 0.14f;
        Card.Hide();
        // The chest is brought down to 0 first, since a tap can pause the hop in mid-air.
        yield return All(
            GiftObject.MoveYTo(0, 0.1f), GiftObject.Wobble(isLidOn ? 7 : 3, rattle / 6, rattle / 3), GiftObject.ScaleTo(0.9f, rattle));

        GiftObject.Sprite = ChestPictures.Of(CurrentGiftInfo.Level, isOpen: true);
        GiftEffects.Replay();
        (CardBack.IsShown, CardFace.IsShown) = (true, false);
        Card.At(0, ChestY + 50).Scaled(0.1f).Show();
        // The rise gets what is left of the reveal time: 1.37 - 0.48 - 0.14 = 0.75 s. Announce
        // waits for RevealAt as well, so sound and picture stay together only if both keep using
        // it.
        var rise = RevealAt - rattle - turn;
        yield return All(GiftObject.Pop(1.1f, 0.12f, 0.2f), Card.MoveYTo(CardY, rise, Ease.OutBack), Card.ScaleTo(1, rise));

        // At zero width the card is edge-on, so the change from back to face can't be seen.
        yield return Card.ScaleXTo(0, turn, Ease.InQuad);
        (CardBack.IsShown, CardFace.IsShown) = (false, true);
        RevealEffect.Replay();
        yield return Card.ScaleXTo(1, 0.3f, Ease.OutBack);
    }
}
