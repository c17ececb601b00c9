namespace LetterMeadow.Engine;

// What is started here belongs to the node: it goes on while the node is hidden and ends, without completing, when it is destroyed.
public partial class Node
{
    /// <summary>Runs the routine up to its first <c>yield return</c> now, and on from there each time the yielded step completes.</summary>
    public Step Run(IEnumerable<Step> routine) => Routine.Start(this, routine);

    public Step Wait(float seconds) => new Tween(this, seconds, Ease.Linear, null);

    /// <summary>A delayed call.</summary>
    public Step After(float seconds, Action action) => Wait(seconds).Then(action);

    public Step WaitUntil(Func<bool> condition) => new Condition(this, condition);

    /// <summary>Waits for a callback: <c>yield return WaitFor(closed => panel.Open(closed))</c>.</summary>
    public Step WaitFor(Action<Action> start) => Signal.Start(this, start);

    /// <summary>Completes when all of the steps have; pausing or killing it does the same to them.</summary>
    public Step All(params IEnumerable<Step> steps) => StepGroup.Start(this, steps);

    /// <summary>Ends this node's own tweens, waits and routines without completing them.</summary>
    public void KillTweens() => Runtime.Scheduler.ForEach(step => step.Owner == this, step => step.Kill());
}
