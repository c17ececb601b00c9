namespace LetterMeadow.Engine;

/// <summary>Something that takes time: a tween, a wait, a routine. It runs from the moment it is made; a routine may wait for it.</summary>
public abstract class Step
{
    private Action? completed;
    private Action? killed;

    private protected Step(Node owner)
    {
        Owner = owner;
        owner.Runtime.Scheduler.Add(this);
    }

    public bool IsCompleted { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Neither completed nor killed; a paused step still counts.</summary>
    public bool IsRunning => !IsCompleted && !IsKilled && !Owner.IsDestroyed;

    internal bool IsKilled { get; private set; }

    internal Node Owner { get; }

    internal string? Id { get; private set; }

    /// <summary>Runs the action when the step completes, and never if it is killed.</summary>
    public Step Then(Action? action)
    {
        if (IsCompleted)
            action?.Invoke();
        else
            completed += action;
        return this;
    }

    /// <summary>
    /// Tags the step for <see cref="Runtime.PauseTweens"/>. Paused steps with the same tag are replaced by it, and dropped.
    /// </summary>
    public Step WithId(string id)
    {
        Owner.Runtime.Scheduler.ForEach(step => step.Id == id && step.IsPaused, step => step.Kill());
        Id = id;
        return this;
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Ends the step where it stands. A routine that waits for it ends too.</summary>
    public void Kill()
    {
        if (IsCompleted || IsKilled)
            return;
        IsKilled = true;
        foreach (var part in Parts)
            part.Kill();
        killed?.Invoke();
    }

    /// <summary>The steps that this one is made of at the moment.</summary>
    private protected virtual IEnumerable<Step> Parts => [];

    internal virtual void Advance(float seconds)
    {
    }

    /// <summary>Continues when the part completes, and ends with it if it is killed.</summary>
    private protected void Await(Step part, Action next)
    {
        if (part.IsKilled)
        {
            Kill();
            return;
        }

        if (IsPaused)
            part.Pause();
        part.killed += Kill;
        part.Then(next);
    }

    private protected void Complete()
    {
        if (!IsRunning)
            return;
        IsCompleted = true;
        completed?.Invoke();
    }

    private void SetPaused(bool isPaused)
    {
        IsPaused = isPaused;
        foreach (var part in Parts)
            part.SetPaused(isPaused);
    }
}
