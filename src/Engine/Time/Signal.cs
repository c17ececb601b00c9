namespace LetterMeadow.Engine;

/// <summary>A step that completes inside a callback, or on resuming if it was paused then.</summary>
internal sealed class Signal : Step
{
    private bool isRaised;

    private Signal(Node owner) : base(owner)
    {
    }

    public static Signal Start(Node owner, Action<Action> start)
    {
        var signal = new Signal(owner);
        start(signal.Raise);
        return signal;
    }

    internal override void Advance(float seconds)
    {
        if (isRaised)
            Complete();
    }

    private void Raise()
    {
        isRaised = true;
        if (!IsPaused)
            Complete();
    }
}
