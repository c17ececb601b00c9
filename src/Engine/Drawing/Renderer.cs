namespace LetterMeadow.Engine;

/// <summary>Draws an engine's tree. It holds the rasters of what it has drawn, so keep one for as long as frames are drawn.</summary>
public sealed class Renderer : IDisposable
{
    private readonly DrawList drawList = new();
    private readonly Painter painter;

    public Renderer(Resources resources)
    {
        NativeHeap.KeepLargeBlocksApart();
        painter = new(resources);
    }

    public void Draw(Runtime runtime, RenderSurface surface)
    {
        painter.BeginFrame(surface);
        foreach (ref readonly var item in drawList.Build(runtime.Root, forDrawing: true))
        {
            if (item.IsGroup)
            {
                painter.DrawGroup(item, drawList.Members(item));
                continue;
            }

            painter.Item = item;
            item.Node.Draw(painter);
        }

        painter.EndFrame();
    }

    public void Dispose() => painter.Dispose();
}
