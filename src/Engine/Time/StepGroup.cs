/*
 * Completes once all its parts have; through Await, a killed part kills the group, which then
 * kills the other parts.
 */
namespace LetterMeadow.Engine;

/// <summary>Steps that run side by side.</summary>
internal sealed class StepGroup : Step
{
    private readonly Step[] parts;

    private StepGroup(Node owner, Step[] parts) : base(owner) => this.parts = parts;

    private protected override IEnumerable<Step> Parts => parts;

    public static StepGroup Start(Node owner, IEnumerable<Step> steps)
    {
        var group = new StepGroup(owner, [.. steps]);
        foreach (var part in group.parts)
            group.Await(part, group.CompleteWithLastPart);
        // A group without parts gets no callback, so only this call completes it.
        group.CompleteWithLastPart();
        return group;
    }

    private void CompleteWithLastPart()
    {
        if (parts.All(part => part.IsCompleted))
            Complete();
    }
}
