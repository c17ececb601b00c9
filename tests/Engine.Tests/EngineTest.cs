/*
 * Gives a test an engine over a temporary art folder, with a fixed random seed and no real log,
 * and lets it drive time and input by hand. Play and Drag advance the runtime in steps of one
 * sixtieth of a second, and AddArt writes further drawings into the same folder. Disposal ends the
 * runtime first and then deletes the folder with its contents.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace LetterMeadow.Engine.Tests;

/// <summary>An empty engine over an art folder of its own, which holds a white "square".</summary>
public abstract class EngineTest : IDisposable
{
    protected const float Frame = 1 / 60f;

    protected static readonly Sprite Square = new("square");

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    protected EngineTest()
    {
        folder.CreateSubdirectory("art");
        AddArt("square.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="#FFF"/></svg>
            """);
        Runtime = new Runtime(new Resources(folder.FullName), TimeProvider.System, new Random(1), NullLogger.Instance);
    }

    protected Runtime Runtime { get; }

    protected Node Root => Runtime.Root;

    public void Dispose()
    {
        Runtime.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void AddArt(string name, string text) => File.WriteAllText(Path.Combine(folder.FullName, "art", name), text);

    protected void Play(float seconds)
    {
        // Rounding keeps float error from losing a frame: 0.5 seconds gives 30 steps, and less
        // than half a frame gives none.
        for (var frames = (int)MathF.Round(seconds / Frame); frames > 0; frames--)
            Runtime.Step(Frame);
    }

    /// <summary>
    /// Needs at least one point; a single one makes a still click.
    /// </summary>
    protected void Drag(params Vector2[] points)
    {
        Runtime.Pointer.Press(points[0]);
        foreach (var point in points)
        {
            Runtime.Pointer.Move(point);
            Runtime.Step(Frame);
        }

        Runtime.Pointer.Release();
        // The release is still queued here, so two more frames let the nodes see it.
        Play(2 * Frame);
    }

    protected RenderSurface Draw(int width = 640, int height = 1136)
    {
        using var renderer = new Renderer(Runtime.Resources);
        var surface = RenderSurface.InMemory(width, height);
        renderer.Draw(Runtime, surface);
        return surface;
    }
}
