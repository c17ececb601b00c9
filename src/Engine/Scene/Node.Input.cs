namespace LetterMeadow.Engine;

public partial class Node
{
    /// <summary>A press inside the node's box stops here.</summary>
    public bool TakesInput { get; set; }

    /// <summary>A drag that starts on this node or below it comes here, and is no click.</summary>
    public bool TakesDrag { get; set; }

    /// <summary>While it is active, nothing drawn before it gets input, wherever the pointer is.</summary>
    public bool IsModal { get; set; }

    /// <summary>Whether the canvas point lies in the node's box.</summary>
    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && LocalBounds.Contains(Vector2.Transform(world, inverse));

    protected internal virtual void OnPress()
    {
    }

    /// <summary>The press has ended: by a release anywhere, or by turning into a drag.</summary>
    protected internal virtual void OnRelease()
    {
    }

    protected internal virtual void OnClick()
    {
    }

    protected internal virtual void OnDragBegin(Vector2 world)
    {
    }

    protected internal virtual void OnDrag(Vector2 world)
    {
    }

    protected internal virtual void OnDragEnd(Vector2 world)
    {
    }

    /// <summary>The wheel has turned over a node that takes drags; positive notches are away from the player.</summary>
    protected internal virtual void OnWheel(float notches)
    {
    }
}
