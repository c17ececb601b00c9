using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

// The chest on the board, and what follows when a star flies into it.
public sealed partial class DailyTaskPanel
{
    private const float SecondsPerStar = 0.1f;
    private const float TooltipSeconds = 5;

    /// <summary>The extra task joins the board when this chest is the one being filled.</summary>
    private const int ExtraTaskChestLevel = 3;

    private Step? bob;
    private Step? tooltipTimer;
    private int collects;

    /// <summary>One of the collects that are still being answered filled the top chest.</summary>
    private bool isTopFilled;

    /// <summary>The answer to the latest collect. Each waits for the one before it, so quick collects play in order.</summary>
    private Step? response;

    /// <summary>Flies a row's star from the canvas point into the chest, which then answers.</summary>
    internal void AddTaskGiftStarEvent(int index, Vector2 startPos, bool isAddLevel) =>
        response = Run(Respond(GiftStars[index], startPos, isAddLevel));

    private IEnumerable<Step> Respond(Node star, Vector2 startPos, bool isAddLevel)
    {
        var (number, earlier, chest) = (++collects, response, ChestProgress.Current());
        isTopFilled |= isAddLevel && chest.IsFull;
        star.WorldPosition = startPos;
        star.Show();
        yield return star.MoveTo(Vector2.Zero, 0.6f);
        star.Hide();
        if (earlier is { IsRunning: true })
            yield return earlier;

        if (isAddLevel && !chest.IsFull)
            yield return Run(RaiseLevel(chest));
        else
            yield return FillSlider(chest.Stars);
        ShowChest(chest);

        // Only the answer to the latest collect looks at the task, which the later ones have changed.
        if (number != collects)
            yield break;
        var isGiftFull = isTopFilled;
        isTopFilled = false;
        yield return Run(CheckIsRefreshCurrentTask(isGiftFull));
    }

    private Tween FillSlider(float stars) => GiftStarSlider.ValueTo(stars, (stars - GiftStarSlider.Value) * SecondsPerStar);

    private IEnumerable<Step> RaiseLevel(ChestProgress chest)
    {
        yield return FillSlider(GiftStarSlider.MaxValue);
        GiftStarText.Text = $"{(int)GiftStarSlider.MaxValue}/{(int)GiftStarSlider.MaxValue}";
        GiftLevelPlate.Hide();
        yield return GiftObject.PopOut(1.1f, 0.12f, 0.24f);

        bob?.Kill();
        (GiftObject.Sprite, GiftObject.Y) = (ChestPictures.Of(chest.Filling.Level), 0);
        LevelUpEffect.Replay();
        yield return GiftObject.ScaleTo(1, 0.9f, Ease.OutElastic);

        if (!ExtraTask.IsShown)
            ExtraTask.Faded(0).FadeTo(1, 0.3f);
        ExtraTask.InitExtraTaskInfo();
        ShowChestLevel(chest);
        yield return GiftStarSlider.ValueTo(chest.Stars, 0.3f);
        GiftDefaultMove();
    }

    private IEnumerable<Step> CheckIsRefreshCurrentTask(bool isGiftFull)
    {
        if (!AreAllTiersCollected())
        {
            // The coins that a tier has just paid count for this task.
            if (Data.GetCurrentTaskInfo(out _, out _, out _, out _, out _).TaskId == (int)TaskKind.ColletCoins)
                ShowTiers();
            yield break;
        }

        if (AdvanceTask())
            yield return Run(ReplaceTiers());
        if (isGiftFull)
        {
            Data.SetTodayTaskGiftRewarded();
            RewardGiftPanel.InitTaskGiftPanelInfo(ChestProgress.Current().Reached, isnewday: false, null);
        }

        HeadManager.instance?.InitTaskButtonInfo();
    }

    private IEnumerable<Step> ReplaceTiers()
    {
        yield return All(CurrentTasks.Select(row => All(row.MoveYTo(-20, 0.3f), row.FadeTo(0, 0.3f))));
        ShowTiers();
        foreach (var row in CurrentTasks)
        {
            if (row != CurrentTasks[0])
                yield return Wait(0.1f);
            yield return All(row.FadeTo(1, 0.3f), row.MoveYTo(0, 0.3f, Ease.InQuint));
        }
    }

    private void ShowChest(ChestProgress chest)
    {
        GiftObject.Sprite = ChestPictures.Of(chest.Filling.Level, isOpen: chest.IsFull);
        ShowChestLevel(chest);
        GiftStarSlider.Value = chest.Stars;
        GiftStarText.Text = $"{chest.Stars}/{chest.Filling.ConditionStar}";
    }

    private void ShowChestLevel(ChestProgress chest)
    {
        GiftLevelText.Text = Texts.Task_GiftLevel + chest.Filling.Level;
        GiftLevelPlate.Show();
        GiftStarSlider.MaxValue = chest.Filling.ConditionStar;
    }

    private void GiftDefaultMove()
    {
        bob?.Kill();
        bob = Run(Bob());

        IEnumerable<Step> Bob()
        {
            while (true)
            {
                yield return GiftObject.MoveYTo(10, 1);
                yield return GiftObject.MoveYTo(0, 1);
            }
        }
    }

    private void OnGiftButtonClick()
    {
        if (GiftRewardObject.IsShown)
            HideGiftRewardObject();
        else
            ShowGiftRewardGoods(ChestProgress.Current().Filling);
    }

    private void ShowGiftRewardGoods(TaskGift giftinfo)
    {
        GiftRewardObject.Fill(Goods.Lines(giftinfo.RewardGoods, giftinfo.RewardCount, Data.GetTaskCurrentGiftCoinNum()));
        GiftRewardObject.Show();
        tooltipTimer = After(TooltipSeconds, GiftRewardObject.Hide);
    }

    private void HideGiftRewardObject()
    {
        tooltipTimer?.Kill();
        GiftRewardObject.Hide();
    }
}
