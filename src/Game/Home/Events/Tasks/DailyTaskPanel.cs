using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>The board of the daily tasks: the current task's three tiers, the extra task, and the chest that their stars fill.</summary>
public sealed partial class DailyTaskPanel : PanelManager
{
    private Action? CloseEvent;

    /// <param name="isNewDay">Starts a new task day, after opening the chest that the last one earned.</param>
    /// <param name="closeevent">Runs when the board closes.</param>
    public void InitDailyTaskPaenlInfo(bool isNewDay, Action? closeevent)
    {
        CloseEvent = closeevent;
        StopAnimations();
        TitleText.Text = Texts.Task_Title;
        GiftTipsText.Text = Texts.Task_GiftInfomation;
        ExtraTaskTitle.Text = Texts.Task_ExtraTaskTitle;
        ExtraLockText.Text = Texts.Task_GiftLevel + ExtraTaskChestLevel;
        TitleCoinPart.Refresh();

        if (isNewDay)
        {
            var isChestDue = OpenYesterdaysChest();
            Data.RefreshCurrentTaskInfo(out _, isNextTask: false);
            if (isChestDue)
                return;
            HeadManager.instance?.InitHeadInfo();
        }

        // The game may have been closed between the last collect and the animation that moves the task on.
        AdvanceTask();
        ShowToday();
        ShowPanelEvent(GiftDefaultMove);
    }

    /// <summary>Shows the coin counter for a flight; when the coins have landed, shows the new total for a moment.</summary>
    internal void ShowHideTitleCoinPart(bool isShow)
    {
        TitleCoinPart.KillTweens();
        if (isShow)
        {
            TitleCoinPart.Show();
            return;
        }

        TitleCoinPart.Refresh();
        TitleCoinPart.After(0.3f, TitleCoinPart.Hide);
    }

    /// <summary>Flies coins that are already stored to the counter. The flight ends by itself even if the step is killed.</summary>
    internal Step FlyCoins(Vector2 from)
    {
        ShowHideTitleCoinPart(true);
        return WaitFor(landed => HeadManager.instance!.ShowCoinFlyEffect(from, () =>
        {
            ShowHideTitleCoinPart(false);
            HeadManager.instance!.InitHeadInfo();
            landed();
        }));
    }

    internal void OnCloseButtonClick()
    {
        StopAnimations();
        AdvanceTask();
        SceneBase.Instance?.RefreshGoods();
        SceneBase.Instance?.ResumeCountdown();
        Close(CloseEvent);
    }

    /// <summary>What the button of an unfinished task does: it leads to a level.</summary>
    internal void GoPlay()
    {
        if (Runtime.SceneName == SceneNames.Game)
        {
            OnCloseButtonClick();
            return;
        }

        AdvanceTask();
        PlaySound(AudioEffect.Button);
        NormalLevel.Resume();
    }

    private static int GetTodayTime()
    {
        var seconds = (int)(TimeSpan.FromDays(1) - Host.Now.TimeOfDay).TotalSeconds + 1;
        Log.Debug($"----todaytime----{seconds}");
        return seconds;
    }

    private static bool AreAllTiersCollected()
    {
        Data.GetCurrentTaskInfo(out _, out var first, out var second, out var third, out _);
        return first && second && third;
    }

    /// <summary>Moves on from a task whose tiers are all collected. False while one is open, and after the day's last task.</summary>
    private static bool AdvanceTask()
    {
        if (!AreAllTiersCollected())
            return false;
        Data.RefreshCurrentTaskInfo(out var isLast, isNextTask: true);
        return !isLast;
    }

    private bool OpenYesterdaysChest()
    {
        var chest = ChestProgress.Current();
        if (chest.Reached < 1 || Data.GetYesterdayIsRewardTaskGift())
            return false;

        ShowRows();
        ShowChest(chest);
        TaskTime.TimeOver();
        TaskTime.TimeText.Text = "00:00:00";
        (PanelImage.Alpha, BackImage.Scale, BackImage.IsShown) = (1, 1, true);
        Show();
        RewardGiftPanel.InitTaskGiftPanelInfo(chest.Reached, isnewday: true, NewDayRefreshInfoEvent);
        return true;
    }

    private void NewDayRefreshInfoEvent()
    {
        ShowToday();
        GiftDefaultMove();
        HeadManager.instance?.InitTaskButtonInfo();
    }

    private void ShowToday()
    {
        ShowRows();
        ShowChest(ChestProgress.Current());
        TaskTime.InitTodayTime(GetTodayTime(), () => Clock.TimeSpine.Speed = 1, null, OnMidnight);
    }

    private void ShowRows()
    {
        ShowTiers();
        ExtraTask.Hide();
        ExtraTask.InitExtraTaskInfo();
    }

    private void ShowTiers()
    {
        foreach (var row in CurrentTasks)
            row.InitCurrentTaskInfo();
    }

    private void OnMidnight()
    {
        InitDailyTaskPaenlInfo(isNewDay: true, CloseEvent);
        Data.DailyTaskTimeOverEvent();
    }

    /// <summary>Ends whatever is moving and puts it at rest. Everything that it was about to show is stored already.</summary>
    private void StopAnimations()
    {
        KillTweens();
        isTopFilled = false;
        foreach (var node in (Node[])[RewardGiftPanel, TitleCoinPart, GiftRewardObject, LevelUpEffect, .. GiftStars])
            node.Hide();
        foreach (var row in (TaskCtrl[])[.. CurrentTasks, ExtraTask])
            (row.Y, row.Alpha) = (0, 1);
        (Clock.TimeSpine.Speed, GiftObject.Scale, GiftObject.Y) = (0, 1, 0);
    }
}
