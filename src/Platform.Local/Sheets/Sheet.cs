namespace LetterMeadow.Platform.Local;

/// <summary>A service's own dialog. It lies over the whole game, outlives scenes and takes all input until it is dismissed.</summary>
public abstract class Sheet : Node
{
    protected const float MoveTime = 0.2f;

    protected Sheet()
    {
        Layer = Engine.Layer.Sheets;
        IsModal = true;
    }

    public bool IsOpen => IsModal;

    protected ISheetTexts Texts => Runtime.Get<ISheetTexts>();

    /// <summary>Leaves without granting anything that has not been earned yet.</summary>
    public abstract void Cancel();

    /// <summary>Gives the input back at once and fades away. False the second time, so that a sheet answers only once.</summary>
    protected bool Dismiss()
    {
        if (!IsOpen)
            return false;
        IsModal = false;
        foreach (var node in Descendants())
            node.TakesInput = false;
        KillTweens();
        this.FadeTo(0, MoveTime).Then(Destroy);
        return true;
    }
}
