using System.Collections;

namespace LetterMeadow.Engine;

/// <summary>
/// An object of the scene tree. Widgets, screens and managers all derive from it; a plain node groups its children.
/// Enumerating a node gives its children, so a tree can be written as nested collection initialisers.
/// </summary>
public partial class Node : IEnumerable<Node>
{
    private readonly List<Node> children = [];

    public Runtime Runtime { get; } = Runtime.Current;

    /// <summary>An optional label by which tools and tests find the node.</summary>
    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>Adds the child in front of the others, taking it from its former parent. Its local position is kept.</summary>
    public T Add<T>(T child) where T : Node
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || child.IsDestroyed, child);
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        if (isInTree)
            child.JoinTree();
        child.RefreshActivity();
        return child;
    }

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    /// <summary>Moves the node under another parent without moving it on the screen.</summary>
    public void Reparent(Node parent)
    {
        var position = WorldPosition;
        parent.Add(this);
        WorldPosition = position;
    }

    public void BringToFront()
    {
        if (Parent?.children.Remove(this) == true)
            Parent.children.Add(this);
    }

    public void SendToBack()
    {
        if (Parent?.children.Remove(this) == true)
            Parent.children.Insert(0, this);
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public void HideChildren()
    {
        for (var i = 0; i < children.Count; i++)
            children[i].Hide();
    }

    /// <summary>Everything below this node, in tree order.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node != this)
                yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>This node, its parent, and so on up to the root.</summary>
    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name.Length > 0 ? $"{GetType().Name} {Name}" : GetType().Name;
}
