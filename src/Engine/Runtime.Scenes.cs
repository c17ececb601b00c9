namespace LetterMeadow.Engine;

public sealed partial class Runtime
{
    private readonly Dictionary<string, Func<Node>> scenes = [];
    private readonly Queue<Node> newNodes = [];
    private readonly List<Node> activeNodes = [];
    private string? nextScene;

    /// <summary>Raised when the app is paused (true) or resumed (false), before the nodes are told.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>The parent of the scene and of the objects that outlive it.</summary>
    public Node Root { get; }

    public Node? Scene { get; private set; }

    public string? SceneName { get; private set; }

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public void AddScene(string name, Func<Node> create) => scenes[name] = create;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(string name) =>
        nextScene = scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    /// <summary>Adds an object that lives across scene changes.</summary>
    public T Keep<T>(T node) where T : Node => Root.Add(node);

    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        MakeCurrent();
        IsPaused = isPaused;
        PauseChanged?.Invoke(isPaused);
        foreach (var node in Root.Descendants().ToList().Where(node => node.IsActiveInTree))
            node.NotifyPause(isPaused);
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        MakeCurrent();
        HasFocus = hasFocus;
        foreach (var node in Root.Descendants().ToList().Where(node => node.IsActiveInTree))
            node.NotifyFocus(hasFocus);
    }

    /// <summary>Draws the canvas as it stands into a PNG file's bytes.</summary>
    public byte[] CaptureScreen(int width = (int)Canvas.Width, int height = (int)Canvas.Height) =>
        Capture(width, height, surface => surface.ToPng());

    /// <summary>The same for a part of the canvas, at one pixel a unit and without an alpha channel.</summary>
    public byte[] CaptureScreen(Rect area) => Capture((int)Canvas.Width, (int)Canvas.Height, surface => surface.ToOpaquePng(area));

    internal void AwaitFirstFrame(Node node) => newNodes.Enqueue(node);

    private byte[] Capture(int width, int height, Func<RenderSurface, byte[]> encode)
    {
        using var renderer = new Renderer(Resources);
        using var surface = RenderSurface.InMemory(width, height);
        renderer.Draw(this, surface);
        return encode(surface);
    }

    private void StartNewNodes()
    {
        while (newNodes.TryDequeue(out var node))
            node.Start();
    }

    private void UpdateNodes()
    {
        Root.CollectActive(activeNodes);
        foreach (var node in activeNodes)
            node.Update();
        activeNodes.Clear();
    }

    private void ChangeScene()
    {
        if (nextScene is not { } name)
            return;
        nextScene = null;
        Scene?.Destroy();
        SceneName = name;
        Scene = scenes[name]();
        Root.Add(Scene).SendToBack();
    }
}
