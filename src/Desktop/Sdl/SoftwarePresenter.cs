namespace LetterMeadow.Desktop;

/// <summary>Draws in memory and copies the frame to the window, whatever its pixel format.</summary>
internal sealed unsafe class SoftwarePresenter : IPresenter
{
    private readonly SDL_Window* window;
    private SDL_Surface* frame;
    private RenderSurface? surface;

    public SoftwarePresenter(SDL_Window* window)
    {
        this.window = window;

        // The frame is drawn by the processor already; passing it through a texture would only copy it once more, and where
        // the texture's renderer is OpenGL in software, it would cost more than drawing the frame.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Description => "in software";

    public void Present(Renderer renderer, Runtime runtime)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw new LaunchException($"The window cannot be drawn in: {SDL_GetError()}");
        if (surface?.Viewport != new Viewport(target->w, target->h))
        {
            Dispose();
            frame = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = RenderSurface.OnPixels(frame->pixels, frame->w, frame->h, frame->pitch);
        }

        renderer.Draw(runtime, surface);
        SDL_BlitSurface(frame, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }
}
