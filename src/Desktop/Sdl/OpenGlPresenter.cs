using System.Runtime.InteropServices;

namespace LetterMeadow.Desktop;

internal sealed unsafe class OpenGlPresenter(SDL_Window* window, SDL_GLContextState* context, OpenGlDevice device) : IPresenter
{
    private const uint RendererName = 0x1F01;

    /// <summary>Drivers that rasterise on the processor, slower there than the game's own drawing, and slower to start.</summary>
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer", "GDI Generic", "SwiftShader"];

    /// <summary>The device files through which Linux reaches a graphics card: its own, NVIDIA's, and the one that Windows lends it.</summary>
    private static readonly string[] GraphicsCardDevices = ["dri", "nvidiactl", "dxg"];

    private RenderSurface? surface;

    public string Description => "through OpenGL";

    /// <summary>Says what the context needs; it must come before the window is created.</summary>
    public static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, OpenGlDevice.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>
    /// False where Linux shows no graphics card, so that OpenGL could only rasterise in software. Loading the driver just to learn
    /// that would delay the first frame, and the driver would hold some 50 MB until the game ends.
    /// </summary>
    public static bool MayHaveGraphicsCard(out string reason, string devices = "/dev")
    {
        var found = !OperatingSystem.IsLinux() || GraphicsCardDevices.Select(name => Path.Combine(devices, name)).Any(IsThere);
        reason = found ? "" : "There is no graphics card here, so the game draws in software.";
        return found;

        // A folder of devices counts only with a device in it.
        static bool IsThere(string path) => Directory.Exists(path) ? Directory.EnumerateFileSystemEntries(path).Any() : File.Exists(path);
    }

    /// <summary>Returns null, and why, where OpenGL cannot draw or would draw no faster than the processor alone.</summary>
    public static OpenGlPresenter? TryCreate(SDL_Window* window, out string reason)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            reason = $"OpenGL is not available: {SDL_GetError()}";
            return null;
        }

        var renderer = Renderer();
        if (SoftwareRasterisers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)))
        {
            reason = $"OpenGL rasterises in software here ({renderer}), which is slower than drawing without it.";
        }
        else if (OpenGlDevice.TryCreate(name => SDL_GL_GetProcAddress(name)) is { } device)
        {
            SDL_GL_SetSwapInterval(1);
            reason = "";
            return new(window, context, device);
        }
        else
        {
            reason = $"OpenGL {renderer} cannot draw the game.";
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    private static string Renderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
    }

    public void Present(Renderer renderer, Runtime runtime)
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(window, &width, &height) || width <= 0 || height <= 0)
            return;
        if (surface?.Viewport != new Viewport(width, height))
        {
            surface?.Dispose();
            surface = device.CreateSurface(width, height);
        }

        renderer.Draw(runtime, surface);
        device.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        device.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
