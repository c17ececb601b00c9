/*
 * Fills a task row from stored data and handles its button. Both Init methods read a task and pass
 * it to Fill, which works out target, progress, rewards and caption. Clicking a finished row runs
 * Collect, which stores the result and pays the goods before the board animates star and coins; an
 * unfinished row calls the board's GoPlay instead.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>One row of the task board: a tier of the current task, or the extra task.</summary>
public sealed partial class TaskCtrl : Node
{
    private readonly DailyTaskPanel board;
    private List<GoodsInfo> rewards = [];
    /// <summary>
    /// True until the reward is collected, on unfinished rows too. Collect clears it before paying,
    /// so a second click cannot pay twice.
    /// </summary>
    private bool isClick;
    private bool isFinished;

    /// <summary>The row was filled after its last collect, so that collect's coins no longer speak for it.</summary>
    private bool isInit;

    /// <summary>The tier, from 1 to 3, or 0 for the extra task.</summary>
    public int TaskNumber { get; }

    private bool isExtraTask => TaskNumber == 0;

    public void InitCurrentTaskInfo()
    {
        var task = Data.GetCurrentTaskInfo(out var count, out var first, out var second, out var third, out var letter);
        // Only for tier rows: the extra row's number 0 would give tier -1.
        Fill(task, TaskNumber - 1, count, isCollected: TaskNumber switch { 1 => first, 2 => second, _ => third }, letter);
    }

    /// <summary>Shows the row if the day has an extra task.</summary>
    public void InitExtraTaskInfo()
    {
        // Without an extra task the row stays as it was, which is why ShowRows hides it first.
        if (Data.GetExtraTaskInfo(out var count, out var isCollected, out var letter) is not { } task)
            return;
        Show();
        Fill(task, 0, count, isCollected, letter);
    }

    private void Fill(TaskInfo task, int tier, int count, bool isCollected, string letter)
    {
        var target = Data.GetTaskTargets(task)[tier];
        rewards = Data.GetTaskRewards(task)[tier].GoodsInfo;
        (isInit, isClick, isFinished) = (true, !isCollected, isCollected || count >= target);

        // Progress stops at the target, so a count of 7 towards 5 reads 5/5. A collected tier also
        // reads full, whatever its count.
        var shown = isFinished ? target : count;
        SetTaskInfomationText((TaskKind)task.TaskId, target, letter);
        (TaskValueSlider.MaxValue, TaskValueSlider.Value, TaskValueText.Text) = (target, shown, $"{shown}/{target}");
        // A reward without coins leaves a bare X, because a null adds no text.
        CoinText.Text = $"X{rewards.Find(goods => goods.GoodsId == (int)DropKind.Coin)?.GoodsNum}";
        StarText.Text = $"X{rewards.Find(goods => goods.GoodsId == (int)DropKind.TaskStar)?.GoodsNum}";
        RewardButton.Caption.Text = isFinished ? Texts.Task_CollectButton : Texts.Task_GoButton;
        ReadyEffect.IsShown = isFinished && !isCollected;
        ShowCollected(isCollected);
    }

    private void SetTaskInfomationText(TaskKind kind, int condition, string letter)
    {
        var sentence = kind switch
        {
            TaskKind.FinishLevel => Texts.Task_Infomation101,
            TaskKind.RightWord => Texts.Task_Infomation102,
            TaskKind.ExtraWord => Texts.Task_Infomation103,
            TaskKind.ComboX3 => Texts.Task_Infomation104,
            // The texts of tasks 105 and 106 are filed under each other's number.
            TaskKind.ContainLetter => $"{Texts.Task_Infomation106} {letter}",
            TaskKind.ColletCoins => Texts.Task_Infomation105,
            TaskKind.SpendCoins => Texts.Task_Infomation201,
            TaskKind.RewardVideo => Texts.Task_Infomation202,
            TaskKind.UseDrop => Texts.Task_Infomation203,
            TaskKind.BeginOrEndLetter => $"{Texts.Task_Infomation204} {letter}",
            _ => "",
        };
        // Only an X with a space on both sides becomes the number, so "Find X words" with 10 reads
        // "Find 10 words". Trim drops the space left by an empty letter.
        TaskInfomation.Text = sentence.Replace(" X ", $" {condition} ", StringComparison.Ordinal).Trim();
    }

    private void ShowCollected(bool isCollected) => (RewardPart.IsShown, FinishedPart.IsShown) = (!isCollected, isCollected);

    private void OnRewardButtonClick()
    {
        if (!isClick)
            return;
        if (isFinished)
            Run(Collect());
        else
            board.GoPlay();
    }

    private IEnumerable<Step> Collect()
    {
        (isInit, isClick) = (false, false);
        if (isExtraTask)
            Data.SetExtraTaskIsRewared();
        else
            Data.SetCurrentTaskIsRewared(TaskNumber);

        var isAddGiftLevel = false;
        // The |= still calls the method once the flag is true, so each line gets paid; a
        // short-circuiting || would skip the rest.
        foreach (var goods in rewards)
            isAddGiftLevel |= AddTaskRefreshGoods(goods);

        ReadyEffect.Hide();
        // Comes after the payment because the board reads the chest's progress for its answer. It
        // isn't waited for, so star and coins fly together.
        board.AddTaskGiftStarEvent(TaskNumber, StarIcon.WorldPosition, isAddGiftLevel);
        yield return board.FlyCoins(CoinIcon.WorldPosition);
        // If the board put the next task into this row during the flight, the check mark would
        // wrongly cover an open tier.
        if (!isInit)
            ShowCollected(true);
    }

    /// <summary>Pays one line of a reward, and tells whether it raised the chest's level.</summary>
    private static bool AddTaskRefreshGoods(GoodsInfo info)
    {
        // Stays false for goods other than stars, which cannot raise the chest.
        var isAddLevel = false;
        if (info.GoodsId == (int)DropKind.TaskStar)
            Data.AddTaskStarCount(info.GoodsNum, out isAddLevel);
        Goods.Grant(info, "good:add");
        return isAddLevel;
    }
}
