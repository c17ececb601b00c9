namespace LetterMeadow.Engine;

public partial class Node
{
    private bool isInTree;
    private bool isCreated;
    private bool isStarted;

    /// <summary>The node's own switch. A hidden node and its children are not drawn, updated or hit.</summary>
    public bool IsShown
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>The node is in the running tree, and it and all its ancestors are shown.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>An endless motion that runs while the node is active and starts over each time it is shown.</summary>
    public Animator? Animator { get; set; }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Hides and shows the node, which starts its effects and animators over.</summary>
    public void Replay()
    {
        Hide();
        Show();
    }

    /// <summary>Removes the node and its children for good. Their tweens and routines end without completing.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        IsActiveInTree = isInTree = false;
        Parent?.children.Remove(this);
        DestroyChildren();
        if (isCreated)
            OnDestroy();
        if (this is IUnique)
            Runtime.Unregister(this);
        Parent = null;
    }

    internal static Node CreateRoot() => new() { isInTree = true, IsActiveInTree = true };

    internal void Start()
    {
        if (isStarted || !IsActiveInTree)
            return;
        isStarted = true;
        OnFirstFrame();
    }

    internal void Update()
    {
        if (!isStarted || !IsActiveInTree)
            return;
        Animator?.Advance(this, Runtime.DeltaTime);
        OnUpdate();
    }

    internal void CollectActive(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            if (child.IsActiveInTree)
                child.CollectActive(nodes);
        }
    }

    internal void NotifyPause(bool isPaused) => OnApplicationPause(isPaused);

    internal void NotifyFocus(bool hasFocus) => OnApplicationFocus(hasFocus);

    /// <summary>Called once, when the node first becomes active; children before their parent.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Called once, before the node's first update and before it is first drawn; in the order of the creation calls.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Called each time the node becomes active, the first time after <see cref="OnCreate"/>.</summary>
    protected virtual void OnShown()
    {
    }

    protected virtual void OnHidden()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool isPaused)
    {
    }

    protected virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    private void JoinTree()
    {
        if (isInTree)
            return;
        isInTree = true;
        if (this is IUnique)
            Runtime.Register(this);
        foreach (var child in children)
            child.JoinTree();
    }

    private void RefreshActivity()
    {
        var isActive = IsShown && Parent is { IsActiveInTree: true };
        if (isActive == IsActiveInTree)
            return;
        IsActiveInTree = isActive;

        // A copy, because a creation call may add or reorder its siblings.
        foreach (var child in children.ToArray())
            child.RefreshActivity();

        if (IsActiveInTree != isActive)
            return;
        if (isActive)
            Activate();
        else
            OnHidden();
    }

    private void Activate()
    {
        if (!isCreated)
        {
            isCreated = true;
            OnCreate();
        }

        if (!IsActiveInTree)
            return;
        if (!isStarted)
            Runtime.AwaitFirstFrame(this);
        Animator?.Restart();
        OnShown();
    }
}
