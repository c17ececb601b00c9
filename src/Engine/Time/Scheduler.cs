namespace LetterMeadow.Engine;

/// <summary>Advances the running steps in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Step> steps = [];

    /// <summary>
    /// While a tween completes: the part of the frame that it did not need. What starts then begins that far in, so that a long
    /// sequence lasts the sum of its steps at any frame rate.
    /// </summary>
    public float Surplus { get; set; }

    public void Add(Step step) => steps.Add(step);

    public void Advance(float gameSeconds, float realSeconds)
    {
        for (int i = 0, count = steps.Count; i < count; i++)
        {
            var step = steps[i];
            if (step.Owner.IsDestroyed)
                step.Kill();
            else if (step.IsRunning && !step.IsPaused)
                step.Advance(gameSeconds != realSeconds && IsOnSheet(step.Owner) ? realSeconds : gameSeconds);
            Surplus = 0;
        }

        steps.RemoveAll(static step => step.IsCompleted || step.IsKilled);
    }

    public void ForEach(Predicate<Step> match, Action<Step> action) => steps.FindAll(step => step.IsRunning && match(step)).ForEach(action);

    private static bool IsOnSheet(Node node) => node.SelfAndAncestors().Any(ancestor => ancestor.Layer == Layer.Sheets);
}
