namespace LetterMeadow.Engine;

/// <summary>Changes a value over time. It reads its start value when it first moves, which is after its delay.</summary>
public sealed class Tween : Step
{
    // Sums of frame times fall a hair short of the round durations that they stand for.
    private const float Tolerance = 1e-4f;

    private readonly float duration;
    private readonly Ease ease;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private float elapsed;

    /// <param name="owner">The node whose life the tween shares.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="ease">The curve.</param>
    /// <param name="begin">Reads the start value and returns what applies the eased progress; none for a plain wait.</param>
    internal Tween(Node owner, float duration, Ease ease, Func<Action<float>>? begin) : base(owner)
    {
        this.duration = duration;
        this.ease = ease;
        this.begin = begin;
        elapsed = owner.Runtime.Scheduler.Surplus;
    }

    public Tween Delayed(float seconds)
    {
        elapsed -= seconds;
        return this;
    }

    internal override void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed < -Tolerance)
            return;

        var isOver = elapsed >= duration - Tolerance;
        apply ??= begin?.Invoke();
        apply?.Invoke(isOver ? 1 : ease.At(Math.Max(elapsed, 0) / duration));
        if (!isOver)
            return;

        // Capped, or a chain of steps shorter than a frame would pile up time that it can never spend.
        Owner.Runtime.Scheduler.Surplus = Math.Clamp(elapsed - duration, 0, seconds);
        Complete();
    }
}
