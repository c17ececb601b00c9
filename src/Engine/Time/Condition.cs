namespace LetterMeadow.Engine;

/// <summary>A step that completes in the first frame in which its condition holds.</summary>
internal sealed class Condition(Node owner, Func<bool> holds) : Step(owner)
{
    internal override void Advance(float seconds)
    {
        if (holds())
            Complete();
    }
}
