namespace LetterMeadow.Playtest;

public sealed partial class Player
{
    /// <summary>The modal node that is in front, if there is one.</summary>
    public Node? TopPanel => Runtime.Pointer.HitTest(Canvas.Size);

    /// <summary>The buttons that a press would reach right now.</summary>
    public IEnumerable<Button> Buttons => Runtime.Root.Descendants().OfType<Button>().Where(CanPress);

    /// <summary>The texts of the labels on show, in the node or anywhere.</summary>
    public IEnumerable<string> Reads(Node? within = null) =>
        (within ?? Runtime.Root).Descendants().OfType<Label>().Where(label => label.IsActiveInTree).Select(label => label.Text);

    public bool CanPress(Node node) => node.IsActiveInTree && Runtime.Pointer.HitTest(node.WorldBounds.Centre) == node;

    /// <summary>Whether a button of this name, which is its handler's, can be pressed right now.</summary>
    public bool CanPress(string name) => FindButton(name) is not null;

    public void Click(Vector2 point)
    {
        Runtime.Pointer.Press(point);
        Step();
        Runtime.Pointer.Release();
        Step();
    }

    /// <summary>Waits until the node can be pressed and has stopped moving, then clicks it.</summary>
    public void Click(Node node) => Click(StillPlace(() => CanPress(node) ? node : null, node.ToString()));

    /// <summary>The same for the button with this name, which is its handler's: <c>Click("OnCloseButtonClick")</c>.</summary>
    public void Click(string name) => Click(PlaceOf(name));

    /// <summary>Waits until the button with this name can be pressed and has stopped moving, and returns its centre.</summary>
    public Vector2 PlaceOf(string name) => StillPlace(() => FindButton(name), name);

    /// <summary>Presses on the first point, moves through the others, a frame each, and lets go unless told to hold on.</summary>
    public void Drag(IEnumerable<Vector2> points, bool release = true)
    {
        foreach (var (index, point) in points.Index())
        {
            if (index == 0)
                Runtime.Pointer.Press(point);
            else
                Runtime.Pointer.Move(point);
            Step();
        }

        if (release)
            Release();
    }

    public void Release()
    {
        Runtime.Pointer.Release();
        Step();
    }

    private Button? FindButton(string name) =>
        Runtime.Root.Descendants().OfType<Button>().FirstOrDefault(button => button.Name == name && CanPress(button));

    // A pulsing button stays in its place, so only the place has to be still, and the size nearly so.
    private Vector2 StillPlace(Func<Node?> find, string what)
    {
        Rect? last = null;
        WaitUntil(IsStill, what: $"{what} to be pressable");
        return last!.Value.Centre;

        bool IsStill()
        {
            var (before, now) = (last, last = find()?.WorldBounds);
            return before is { } a && now is { } b && Vector2.Distance(a.Centre, b.Centre) < 1
                && b.Size.Y > 20 && Math.Abs((a.Size.X / b.Size.X) - 1) < 0.01f;
        }
    }
}
