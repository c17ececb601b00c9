/*
 * Hands out one entry of the race's reward table and animates its goods from the box into the
 * slots. InitWordRaceGiftInfo grants the goods and places the hidden slots, then Unpack runs
 * PlayAddGoods for one item after another. Taps do nothing until Unpack has shown the closing hint
 * and set isClick; the next tap passes coinSlot and CloseEvent to Collect.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>Grants a medal gift or the winner's cup, and takes its goods out of the box one by one.</summary>
public sealed partial class WordRaceGiftPanel : PrizePanel
{
    private bool isClick;
    /// <summary>
    /// The slot that holds coins, or null when the gift has none.
    /// </summary>
    private GoodsView? coinSlot;
    private Action? CloseEvent;

    /// <param name="index">The entry of the race's reward table.</param>
    /// <param name="closeEvent">Runs when the panel closes.</param>
    public void InitWordRaceGiftInfo(int index, Action? closeEvent)
    {
        (isClick, coinSlot, CloseEvent) = (false, null, closeEvent);
        TitleText.Text = Texts.WordRace_Title;
        CloseTipsText.Text = Texts.WordRace_CloseTips;
        CupImage.IsShown = index == RaceStanding.CupEntry;
        WordRaceGift.ShowClosed(index);

        var goods = RaceStanding.GoodsOf(index);
        foreach (var slot in GoodsImages)
            slot.Hide();
        foreach (var (line, slot, place) in goods.Zip(GoodsImages, goods.Count == 2 ? Goods2Pos : Goods3Pos))
        {
            // Granted here, before the box opens; the animation only shows what the player already
            // has.
            Goods.Add(line);
            slot.At(place).Fill(line);
            if (line.GoodsId == (int)DropKind.Coin)
                coinSlot = slot;
        }

        TitlePart.Scale = CloseTipsText.Alpha = 0;
        Show();
        Dim.Faded(0).FadeTo(1, 0.2f);
        After(2, () => TitlePart.Pop(1.2f, 0.4f, 0.2f));
        Run(Unpack(goods));
    }

    private IEnumerable<Step> Unpack(List<GoodsInfo> goods)
    {
        foreach (var (line, slot) in goods.Zip(GoodsImages))
            yield return Run(PlayAddGoods(line, slot));
        yield return CloseTipsText.FadeTo(1, 0.5f);
        isClick = true;
    }

    private IEnumerable<Step> PlayAddGoods(GoodsInfo line, GoodsView slot)
    {
        GiftGoodsImage.Fill(line);
        GiftGoodsImage.At(WordRaceGift.Position).Scaled(0).Show();
        // This move and the scaling below are not awaited. The longer one ends after 0.1 + 0.55 =
        // 0.65 s, within the 0.84 s wait, before new moves take over the same picture.
        GiftGoodsImage.MoveTo(GiftEffects.Position, 0.55f, Ease.OutBack).Delayed(0.1f);
        GiftGoodsImage.ScaleTo(1, 0.4f).Delayed(0.1f);
        WordRaceGift.Open();
        GiftEffects.Show();
        yield return Wait(0.84f);
        yield return All(GiftGoodsImage.ScaleTo(SlotScale, 0.3f), GiftGoodsImage.MoveTo(slot.Position, 0.3f));

        GiftEffects.Hide();
        GiftGoodsImage.Hide();
        slot.Show();
        yield return Wait(0.1f);
    }

    private void OnCloseButtonClick()
    {
        if (!isClick)
            return;
        // Cleared first, so that a second tap can't collect again.
        isClick = false;
        Collect(coinSlot, CloseEvent);
    }
}
