namespace LetterMeadow.Game.Core;

/// <summary>A task's count against its ascending targets.</summary>
internal readonly record struct TaskProgress(int Count, IReadOnlyList<int> Targets)
{
    public bool IsOnTarget => Targets.Contains(Count);

    /// <summary>The share of the next target that is done; 1 past the last.</summary>
    public float Fill
    {
        get
        {
            var count = Count;
            return Targets.Where(target => count < target).Select(target => (float)count / target).FirstOrDefault(1);
        }
    }

    public static TaskProgress Current()
    {
        var task = Data.GetCurrentTaskInfo(out var count, out _, out _, out _, out _);
        return new(count, Data.GetTaskTargets(task));
    }
}
