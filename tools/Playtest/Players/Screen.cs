using System.Diagnostics;

namespace LetterMeadow.Playtest;

/// <summary>A phone-sized surface in memory that runs frames, draws them and times both.</summary>
public sealed class Screen(int width = 540, int height = 960) : IDisposable
{
    private readonly Renderer renderer = new(Player.SharedResources);
    private readonly RenderSurface surface = RenderSurface.InMemory(width, height);
    private long frameNumber;

    /// <summary>Only every so many frames is drawn, for runs that are too long to watch whole.</summary>
    public int DrawsEvery { get; init; } = 1;

    /// <summary>The cost of each frame that was drawn.</summary>
    public List<FrameCost> Frames { get; } = [];

    public void Run(Runtime runtime, float seconds)
    {
        var (bytes, start, scene) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp(), runtime.Scene);
        runtime.Step(seconds);
        if (frameNumber++ % DrawsEvery != 0)
            return;
        var logic = Stopwatch.GetElapsedTime(start);
        Draw(runtime);
        var whole = Stopwatch.GetElapsedTime(start);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Frames.Add(new(logic.TotalMilliseconds, whole.TotalMilliseconds, allocated, runtime.Scene != scene));
    }

    public void Draw(Runtime runtime) => renderer.Draw(runtime, surface);

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }
}

/// <summary>Milliseconds for a frame's logic and for the whole frame, and the bytes that it allocated.</summary>
public readonly record struct FrameCost(double Logic, double Whole, long Bytes, bool ChangedScene);
