/*
 * Grants a chest's goods at once and then plays them out as a show made of sequences.
 * InitTaskGiftPanelInfo stores the gift, grants it and starts the hopping; the first tap pauses
 * that and starts ShowGoods. Each item goes through MinusGiftCount, where the card animation and
 * Announce run side by side, followed by a coin flight or a pop. NoGoodsEvent ends the show,
 * either by closing the board or by hiding this panel and calling OverEvent.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>A task chest over the board. Its goods are granted as it appears; a tap then shows them one after another.</summary>
public sealed partial class TaskGiftPanel : Node, IUnique
{
    private const string HopId = "taskgift";

    private readonly DailyTaskPanel board;
    private List<GoodsInfo> goods = [];
    private TaskGift CurrentGiftInfo = new();
    /// <summary>
    /// True while the chest waits for its tap. It keeps the hop loop going and lets a single tap
    /// through.
    /// </summary>
    private bool isClick;
    private bool isNewDay;
    private Action? OverEvent;

    /// <param name="level">The chest level that was reached.</param>
    /// <param name="isnewday">It is yesterday's chest, which gives way to the board. Today's closes the board with it.</param>
    /// <param name="overEvent">Runs when yesterday's chest has gone.</param>
    public void InitTaskGiftPanelInfo(int level, bool isnewday, Action? overEvent)
    {
        (CurrentGiftInfo, isNewDay, OverEvent, isClick) = (Data.GetLevelGiftInfo(level), isnewday, overEvent, true);
        // Has to follow the assignment of CurrentGiftInfo and come before ShowRemaining, which
        // reads the number of goods.
        AddGiftRewardGoods();

        RewardTitle.Text = Texts.Task_GetRewardTitle;
        ShowRemaining(goods.Count);
        ResetPose();
        Show();
        Run(GiftDefaultMove()).WithId(HopId);
    }

    protected override void OnHidden() => KillTweens();

    private void AddGiftRewardGoods()
    {
        goods = Goods.Lines(CurrentGiftInfo.RewardGoods, CurrentGiftInfo.RewardCount, Data.GetTaskRewardGiftCoinNum());
        goods.ForEach(Goods.Add);
    }

    private void ShowRemaining(int remainingnum) => RemainingGoodsText.Text = $"{Texts.Task_RemainingReward} {remainingnum}";

    private IEnumerable<Step> GiftDefaultMove()
    {
        while (isClick)
        {
            yield return Wait(2);
            for (var hop = 0; hop < 2; hop++)
            {
                yield return GiftObject.MoveYTo(15, 0.15f);
                yield return GiftObject.MoveYTo(0, 0.15f);
            }
        }
    }

    private void OnGiftButtonClick()
    {
        if (!isClick)
            return;

        isClick = false;
        Runtime.PauseTweens(HopId);
        TapHand.Hide();
        Run(ShowGoods());
    }

    private IEnumerable<Step> ShowGoods()
    {
        for (var goodsindex = 0; goodsindex < goods.Count; goodsindex++)
            yield return Run(MinusGiftCount(goodsindex));
        yield return Run(NoGoodsEvent());
    }

    /// <summary>Takes one item out of the chest.</summary>
    private IEnumerable<Step> MinusGiftCount(int goodsindex)
    {
        var line = goods[goodsindex];
        SetGoodsInfo(line);
        // The count is what is left after this item: with three goods it shows 2, then 1, then 0.
        // The coin flight or pop waits until both sequences are done.
        yield return All(Run(Open(isLidOn: goodsindex == 0)), Run(Announce(remaining: goods.Count - goodsindex - 1)));
        yield return Run(line.GoodsId == (int)DropKind.Coin ? FlyCoins() : PopUp());
    }

    private void SetGoodsInfo(GoodsInfo line)
    {
        TipsGoods.Hide();
        GoodsImage.Sprite = TipsGoodsImage.Sprite = Goods.Picture(line.GoodsId);
        GoodsNumText.Text = TipsGoodsNumText.Text = $"x{line.GoodsNum}";
    }

    private IEnumerable<Step> Announce(int remaining)
    {
        yield return Wait(RevealAt);
        PlaySound(AudioEffect.TaskCardOpen);
        ShowRemaining(remaining);
        // The waits are differences between times measured from the start of the card, so the
        // sounds fall at 1.37 s and 1.75 s and the sequence ends at 2.01 s.
        yield return Wait(1.75f - RevealAt);
        PlaySound(AudioEffect.TaskCardClose);
        yield return Wait(2.01f - 1.75f);
    }

    private IEnumerable<Step> FlyCoins()
    {
        yield return board.FlyCoins(GoodsImage.WorldPosition);
        // Cleared only after the flight; the goods list took the number when the panel was set up.
        Data.CleanTaskRewardGiftCoinNum();
    }

    private IEnumerable<Step> PopUp()
    {
        Card.Hide();
        TipsGoods.Scaled(0.2f).Show();
        yield return TipsGoods.Pop(1.2f, 0.24f, 0.12f);
        yield return Wait(0.15f);
    }

    private IEnumerable<Step> NoGoodsEvent()
    {
        if (!isNewDay)
        {
            board.OnCloseButtonClick();
            yield break;
        }

        PlaySound(AudioEffect.DialogOut);
        yield return Wait(0.5f);
        Hide();
        // Called in the same step as Hide, because OnHidden kills the panel's tweens and a wait in
        // between could keep the callback from running.
        OverEvent?.Invoke();
    }
}
