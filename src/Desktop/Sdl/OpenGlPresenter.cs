namespace LetterMeadow.Desktop;

internal sealed unsafe class OpenGlPresenter(SDL_Window* window, SDL_GLContextState* context, OpenGlDevice device) : IPresenter
{
    private RenderSurface? surface;

    public string Description => "through OpenGL";

    /// <summary>Says what the context needs; it must come before the window is created.</summary>
    public static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, OpenGlDevice.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static OpenGlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        if (OpenGlDevice.TryCreate(name => SDL_GL_GetProcAddress(name)) is not { } device)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new(window, context, device);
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
