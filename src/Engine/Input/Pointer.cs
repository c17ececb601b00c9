namespace LetterMeadow.Engine;

/// <summary>The mouse or the first finger, in canvas units. The host reports what it does; nodes get callbacks, or poll it.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 10;

    private readonly Queue<(Report Kind, Vector2 Value)> reports = [];
    private readonly DrawList drawList = new();
    private readonly Node root;
    private Node? pressed;
    private Node? dragged;
    private Vector2 pressPosition;

    internal Pointer(Node root) => this.root = root;

    private enum Report
    {
        Move,
        Press,
        Release,
        Wheel,
    }

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>It went down in this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>It went up in this frame.</summary>
    public bool WasReleased { get; private set; }

    public void Move(Vector2 position) => reports.Enqueue((Report.Move, position));

    public void Press(Vector2 position) => reports.Enqueue((Report.Press, position));

    public void Release() => reports.Enqueue((Report.Release, default));

    public void Turn(float notches) => reports.Enqueue((Report.Wheel, new(0, notches)));

    /// <summary>The node that a press at the point would reach: one that takes input there, or the modal node that stops it.</summary>
    public Node? HitTest(Vector2 point)
    {
        var items = drawList.Build(root, forDrawing: false);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            var node = items[i].Node;
            if (node.IsModal || ((node.TakesInput || node.TakesDrag) && items[i].Clip.Contains(point) && node.Contains(point)))
                return node;
        }

        return null;
    }

    /// <summary>Whether a modal node lies over this one. For nodes that poll the pointer.</summary>
    public bool IsCovered(Node node)
    {
        var items = drawList.Build(root, forDrawing: false);
        for (var i = items.Length - 1; i >= 0 && items[i].Node != node; i--)
        {
            if (items[i].Node.IsModal)
                return true;
        }

        return false;
    }

    // A press, the moves after it and the release each get a frame of their own, so that polling misses none of them however fast
    // they came.
    internal void Dispatch()
    {
        WasPressed = WasReleased = false;
        var hasDragged = false;
        while (!WasPressed && !WasReleased && reports.TryPeek(out var report) && !(hasDragged && report.Kind == Report.Release))
        {
            reports.Dequeue();
            switch (report.Kind)
            {
                case Report.Move:
                    hasDragged |= IsDown && Position != report.Value;
                    Position = report.Value;
                    break;
                case Report.Press when !IsDown:
                    Position = report.Value;
                    BeginPress();
                    break;
                case Report.Release when IsDown:
                    EndPress();
                    break;
                case Report.Wheel:
                    DragTaker(HitTest(Position))?.OnWheel(report.Value.Y);
                    break;
            }
        }

        if (hasDragged)
            Drag();
    }

    private static Node? DragTaker(Node? node) => node?.SelfAndAncestors().FirstOrDefault(ancestor => ancestor.TakesDrag);

    private void BeginPress()
    {
        IsDown = WasPressed = true;
        pressPosition = Position;
        pressed = HitTest(Position);
        pressed?.OnPress();
    }

    private void Drag()
    {
        if (dragged is null && Vector2.Distance(Position, pressPosition) > DragThreshold && DragTaker(pressed) is { } taker)
        {
            pressed?.OnRelease();
            (pressed, dragged) = (null, taker);
            dragged.OnDragBegin(pressPosition);
        }

        if (dragged is { IsActiveInTree: true })
            dragged.OnDrag(Position);
    }

    private void EndPress()
    {
        (IsDown, WasReleased) = (false, true);
        if (dragged is { IsActiveInTree: true })
            dragged.OnDragEnd(Position);
        pressed?.OnRelease();
        if (pressed is not null && HitTest(Position) == pressed)
            pressed.OnClick();
        pressed = dragged = null;
    }
}
