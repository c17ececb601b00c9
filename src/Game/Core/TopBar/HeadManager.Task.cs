/*
 * Keeps the task button's ring, reward count and pulse in step with the current task.
 * InitTaskButtonInfo sets all three at once and stores the count in LastTaskCount.
 * CheckCurrentTaskIsFinished, subscribed to Data.TaskCounted, compares against that count and on a
 * difference runs AdvanceRing, which animates the ring and ends by calling InitTaskButtonInfo
 * again.
 */
namespace LetterMeadow.Game.Core;

public sealed partial class HeadManager
{
    private const string PulseId = "taskscale";

    private int LastTaskCount;
    private bool isShowTaskScale;
    private Step? pulse;

    public void InitTaskButtonInfo()
    {
        isShowTaskScale = ShowUncollectedRewards();
        // A pulse that still runs is kept, so repeated calls don't stack loops on the button.
        if (isShowTaskScale && pulse is not { IsRunning: true })
            pulse = Run(PulseTaskButton()).WithId(PulseId);

        var progress = TaskProgress.Current();
        LastTaskCount = progress.Count;
        TaskValueImage.FillAmount = progress.Fill;
    }

    public void SetTaskScaleFalse() => Runtime.PauseTweens(PulseId);

    /// <summary>Moves the ring after the current task's count has changed, with a tip when it has landed on a target.</summary>
    public void CheckCurrentTaskIsFinished()
    {
        var progress = TaskProgress.Current();
        if (progress.Count != LastTaskCount)
            Run(AdvanceRing(progress));
    }

    public Step ShowDailyFinishedTips(Action? nextEvent = null) => Run(PlayFinishedTip()).Then(nextEvent);

    /// <summary>
    /// The assigned visibility is also the result: at zero the part hides and, through
    /// InitTaskButtonInfo, the pulse loop ends after its current round.
    /// </summary>
    private bool ShowUncollectedRewards()
    {
        var uncollected = Data.GetCurrentTaskNoRewardCount();
        TaskRewardText.Text = $"{uncollected}";
        return TaskRewardPart.IsShown = uncollected > 0;
    }

    private IEnumerable<Step> PulseTaskButton()
    {
        while (isShowTaskScale)
        {
            yield return Wait(2);
            yield return DailyTaskButton.Pop(1.1f, 0.24f, 0.12f);
        }
    }

    private IEnumerable<Step> AdvanceRing(TaskProgress progress)
    {
        // Noted at once: one word is counted for several tasks in a row, and each of them would play the tip.
        LastTaskCount = progress.Count;
        // On a target, Fill already measures the next one: with targets 5 and 10, a count of 5
        // gives 0.5, so the ring fills to 1, waits for the tip, then drops to 0.5.
        yield return TaskValueImage.FillTo(progress.IsOnTarget ? 1 : progress.Fill, 0.2f);
        if (progress.IsOnTarget)
        {
            ShowUncollectedRewards();
            Log.Debug("------TaskFinish------");
            yield return ShowDailyFinishedTips();
            if (progress.Fill < 1)
                yield return TaskValueImage.FillTo(progress.Fill, 0.15f);
        }

        InitTaskButtonInfo();
    }

    private IEnumerable<Step> PlayFinishedTip()
    {
        (TaskFinishedTips.Y, TaskFinishedTips.Alpha) = (-55, 0);
        TaskFinishedText.Text = Texts.Task_FinishedTask;
        TaskFinishedTips.Show();
        TaskFinishedEffect.Replay();
        yield return All(TaskFinishedTips.MoveYTo(-70, 0.5f), TaskFinishedTips.FadeTo(1, 0.5f));
        yield return Wait(0.5f);
        yield return All(TaskFinishedTips.MoveYTo(-55, 0.5f), TaskFinishedTips.FadeTo(0, 0.5f));
        TaskFinishedTips.Hide();
        TaskFinishedEffect.Hide();
    }
}
