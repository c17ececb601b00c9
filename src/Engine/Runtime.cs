using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace LetterMeadow.Engine;

/// <summary>One running game: its scene tree, its time and its input. The host calls <see cref="Step"/> once a frame.</summary>
public sealed partial class Runtime : IDisposable
{
    /// <summary>A longer frame (a dragged window, a sleeping laptop) counts as this many seconds.</summary>
    public const float LongestFrame = 0.1f;

    [ThreadStatic]
    private static Runtime? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private int decorationSeed;

    /// <summary>Creates the engine and makes it this thread's current one.</summary>
    public Runtime(Resources resources, TimeProvider clock, Random random, ILogger logger)
    {
        Resources = resources;
        Clock = clock;
        Random = random;
        Logger = logger;
        current = this;
        Root = Node.CreateRoot();
        Pointer = new Pointer(Root);
    }

    /// <summary>Raised after everything else in a frame.</summary>
    public event Action? FrameEnded;

    /// <summary>The engine that runs on this thread.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public Resources Resources { get; }

    public TimeProvider Clock { get; }

    public Random Random { get; }

    public ILogger Logger { get; }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    /// <summary>Speed of game time. Platform sheets keep real time, so that they work while the game stands still.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds of game time in this frame.</summary>
    public float DeltaTime => RealDeltaTime * TimeScale;

    public float RealDeltaTime { get; private set; }

    public bool IsQuitRequested { get; private set; }

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Points this thread's game code at this engine; needed only when one thread drives several.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs the action on the main thread at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Quit() => IsQuitRequested = true;

    public void Step(float seconds)
    {
        MakeCurrent();
        RealDeltaTime = Math.Min(seconds, LongestFrame);

        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            action();
        StartNewNodes();
        Pointer.Dispatch();
        UpdateNodes();
        Scheduler.Advance(DeltaTime, RealDeltaTime);
        ChangeScene();

        // What this frame created is set up before anything is drawn.
        StartNewNodes();
        Root.ArrangeTree();
        FrameEnded?.Invoke();
    }

    /// <summary>Pauses every tween and routine that carries the identifier.</summary>
    public void PauseTweens(string id) => Scheduler.ForEach(step => step.Id == id, step => step.Pause());

    public void ResumeTweens(string id) => Scheduler.ForEach(step => step.Id == id, step => step.Resume());

    public void KillTweens(string id) => Scheduler.ForEach(step => step.Id == id, step => step.Kill());

    public void Dispose()
    {
        MakeCurrent();
        Root.Destroy();
        foreach (var service in services.Values.Distinct().OfType<IDisposable>().ToList())
            service.Dispose();
        services.Clear();
        current = null;
    }

    internal int NextDecorationSeed() => ++decorationSeed;
}
