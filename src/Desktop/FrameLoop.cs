using System.Diagnostics;

namespace LetterMeadow.Desktop;

/// <summary>Input, one step of the game and its picture, at the display's rate.</summary>
internal sealed class FrameLoop(GameWindow window, Runtime runtime) : IDisposable
{
    private readonly WindowInput input = new(window, runtime);
    private readonly Renderer renderer = new(runtime.Resources);
    private long lastFrame = Stopwatch.GetTimestamp();

    public void RunFrame()
    {
        input.Poll();
        var now = Stopwatch.GetTimestamp();
        runtime.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        lastFrame = now;
        input.ShowState();

        if (input.IsMinimised)
        {
            if (!runtime.IsQuitRequested)
                input.WaitForEvent();
            return;
        }

        window.Presenter.Present(renderer, runtime);

        // Where presenting waits for the display, next to nothing is left here.
        var spare = window.FrameTime - Stopwatch.GetElapsedTime(now) - TimeSpan.FromMilliseconds(0.5);
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }

    public void Dispose()
    {
        renderer.Dispose();
        input.Dispose();
    }
}
