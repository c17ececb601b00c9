using SkiaSharp;

namespace LetterMeadow.Engine;

/// <summary>Drawing through the OpenGL context that is current on this thread.</summary>
public sealed class OpenGlDevice : IDisposable
{
    public const int StencilBits = 8;

    private const uint Rgba8 = 0x8058;

    private readonly GRGlInterface functions;
    private readonly GRContext context;

    private OpenGlDevice(GRGlInterface functions, GRContext context) => (this.functions, this.context) = (functions, context);

    /// <summary>Returns null when the context is too old or too poor to draw with.</summary>
    public static OpenGlDevice? TryCreate(Func<string, nint> findFunction)
    {
        // GLX answers any name with a pointer, and the EGL queries would crash on theirs.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new(functions, context);
        functions?.Dispose();
        return null;
    }

    /// <summary>The window's frame buffer at its present size.</summary>
    public RenderSurface CreateSurface(int width, int height)
    {
        var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return new(SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), width, height, target);
    }

    public void Flush() => context.Flush();

    public void Dispose()
    {
        context.Dispose();
        functions.Dispose();
    }
}
