/*
 * Runs the iterator until it yields an unfinished step, then returns and leaves Continue as that
 * step's callback. The awaited step's completion resumes the loop, its killing kills the routine,
 * and the iterator's end completes it.
 */
namespace LetterMeadow.Engine;

/// <summary>A sequence written as an iterator that yields the steps it waits for.</summary>
internal sealed class Routine : Step
{
    private readonly IEnumerator<Step> steps;
    private Step? awaited;

    private Routine(Node owner, IEnumerable<Step> routine) : base(owner) => steps = routine.GetEnumerator();

    private protected override IEnumerable<Step> Parts => awaited is null ? [] : [awaited];

    public static Routine Start(Node owner, IEnumerable<Step> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Continue();
        return routine;
    }

    private void Continue()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                Complete();
            }
            else if (!steps.Current.IsCompleted)
            {
                awaited = steps.Current;
                // The iterator may have killed this routine while it ran. Kill reached only the
                // previously awaited step then, so the new one is ended here.
                if (IsKilled)
                    awaited.Kill();
                Await(awaited, Continue);
                return;
            }
        }
    }
}
