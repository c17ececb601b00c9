using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

public sealed partial class DataManager
{
    private const int TaskTiers = 3;

    /// <summary>Raised when a task's counter may have moved. Coins received raise nothing: they are still flying to the top bar.</summary>
    public event Action? TaskCounted;

    private static TaskKind CurrentTask => (TaskKind)Tasks.Current.Value;

    private static TaskKind? ExtraTask => Tasks.ExtraTask.Value is var id and not 0 ? (TaskKind)id : null;

    private bool IsFirstTaskBand => GetCurrentLevel() < GetTaskValueChangeLevel();

    public string GetTaskKey(TaskKind kind) => Tasks.Counter(kind)?.Key ?? "";

    /// <summary>Counts a game event: with its word for the letter tasks, with its amount for the coin tasks.</summary>
    public void AddTaskCount(TaskKind kind, string? linkWord = "", int coinnum = 0)
    {
        int amount = kind switch
        {
            TaskKind.ColletCoins or TaskKind.SpendCoins => coinnum,
            TaskKind.ContainLetter or TaskKind.BeginOrEndLetter => HasDayLetter(kind, linkWord ?? "") ? 1 : 0,
            _ => 1,
        };
        if (amount != 0)
        {
            Tasks.Counter(kind)?.Value += amount;
            Log.Debug($"----------AddTask-----{kind}");
        }
        if (kind != TaskKind.ColletCoins)
            TaskCounted?.Invoke();
    }

    /// <summary>Starts a new task day or moves on to the next task. The last task stays, with <paramref name="isFull"/> set.</summary>
    public TaskInfo RefreshCurrentTaskInfo(out bool isFull, bool isNextTask)
    {
        var task = isNextTask ? CurrentTask + 1 : TaskKind.FinishLevel;
        isFull = task >= TaskKind.NormalTackCount;
        if (isFull)
            return TaskInfoOf(TaskKind.ColletCoins);

        if (!isNextTask)
        {
            Tasks.ExtraTask.Value = 0;
            ResetChest();
        }
        Tasks.Current.Value = (int)task;
        ResetCounters(TaskKind.FinishLevel, TaskKind.NormalTackCount);
        for (int tier = 1; tier <= TaskTiers; tier++)
            Tasks.TierCollected(tier).Value = false;
        if (task == TaskKind.ContainLetter)
            DrawDayLetter(task);
        return TaskInfoOf(task);
    }

    public TaskInfo GetCurrentTaskInfo(
        out int count, out bool task1State, out bool task2State, out bool task3State, out string RandomLetter)
    {
        count = CountOf(CurrentTask);
        (task1State, task2State, task3State) = (Tasks.TierCollected(1).Value, Tasks.TierCollected(2).Value, Tasks.TierCollected(3).Value);
        RandomLetter = CurrentTask == TaskKind.ContainLetter ? StoredDayLetter(CurrentTask) : "";
        return TaskInfoOf(CurrentTask);
    }

    /// <summary>Null while the day has no extra task.</summary>
    public TaskInfo? GetExtraTaskInfo(out int count, out bool isreward, out string RandomLetter)
    {
        (count, isreward, RandomLetter) = (0, false, "");
        if (ExtraTask is not { } task)
            return null;
        (count, isreward) = (CountOf(task), Tasks.ExtraCollected.Value);
        if (task == TaskKind.BeginOrEndLetter)
            RandomLetter = StoredDayLetter(task);
        return TaskInfoOf(task);
    }

    /// <param name="index">The tier, from 1 to 3.</param>
    public void SetCurrentTaskIsRewared(int index) => Tasks.TierCollected(index).Value = true;

    public void SetExtraTaskIsRewared() => Tasks.ExtraCollected.Value = true;

    /// <summary>How many rewards are reached and not yet collected.</summary>
    public int GetCurrentTaskNoRewardCount()
    {
        int reached = GetTaskTargets(TaskInfoOf(CurrentTask)).Count(target => CountOf(CurrentTask) >= target);
        if (GetExtraTaskInfo(out int count, out bool isCollected, out _) is { } extra && !isCollected && count >= GetTaskTargets(extra)[0])
            reached++;
        return Math.Max(0, reached - Enumerable.Range(1, TaskTiers).Count(tier => Tasks.TierCollected(tier).Value));
    }

    /// <summary>The level from which the tasks' second band applies.</summary>
    public int GetTaskValueChangeLevel() => 300;

    /// <summary>A task's targets in the band of the current level.</summary>
    public List<int> GetTaskTargets(TaskInfo task) => IsFirstTaskBand ? task.ConditionNum1 : task.ConditionNum2;

    /// <summary>A task's rewards in the band of the current level.</summary>
    public List<TaskReward> GetTaskRewards(TaskInfo task) => IsFirstTaskBand ? task.RewardGoods1 : task.RewardGoods2;

    /// <summary>True the first time it is asked each day.</summary>
    public bool GetTodayIsShowDailyTaskPanel()
    {
        bool isNewDay = DailyTaskButtonIsNewDay();
        DailyTaskTimeOverEvent();
        return isNewDay;
    }

    public void DailyTaskTimeOverEvent() => Tasks.BoardDay.StampToday();

    public bool DailyTaskButtonIsNewDay() => !Tasks.BoardDay.IsToday;

    private static int CountOf(TaskKind kind) => Tasks.Counter(kind)?.Value ?? 0;

    private static void ResetCounters(TaskKind first, TaskKind end)
    {
        for (var kind = first; kind < end; kind++)
            Tasks.Counter(kind)?.Value = 0;
    }

    private TaskInfo TaskInfoOf(TaskKind kind) => GameTasks.taskInfos.First(task => task.TaskId == (int)kind);

    private void DrawExtraTask()
    {
        Log.Debug($"------ExtraTaskID-----{Tasks.ExtraTask.Value}");
        var task = (TaskKind)Host.Random.Next((int)TaskKind.SpendCoins, (int)TaskKind.ExtraTackCount);
        Tasks.ExtraTask.Value = (int)task;
        if (task == TaskKind.BeginOrEndLetter)
            DrawDayLetter(task);
        ResetCounters(TaskKind.SpendCoins, TaskKind.ExtraTackCount);
        Tasks.ExtraCollected.Value = false;
    }
}
