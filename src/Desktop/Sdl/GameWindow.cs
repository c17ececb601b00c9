using Microsoft.Extensions.Logging;

namespace LetterMeadow.Desktop;

/// <summary>The resizable window, with OpenGL where that works and its own pixels where it does not.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.85f;
    private const int IconSize = 128;

    public GameWindow(string title, FileLog log)
    {
        SDL_SetAppMetadata(title, null, null);

        // The click that brings the window back should also count in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The text field draws the input method's unfinished text itself.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"There is no display to open a window on: {SDL_GetError()}");

        // Without a display SDL falls back on drivers that show nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new LaunchException("There is no display to open a window on.");

        if (OpenGlPresenter.MayHaveGraphicsCard(out var reason) && OpenWithOpenGl(title, out reason) is { } presenter)
        {
            Presenter = presenter;
        }
        else
        {
            log.Write(LogLevel.Information, reason);

            // Without its context, a window made for OpenGL takes pixels as well as any.
            if (Handle is null)
                Handle = Create(title, 0);
            Presenter = Handle is null
                ? throw new LaunchException($"The window cannot be opened: {SDL_GetError()}")
                : new SoftwarePresenter(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, (int)Canvas.Width / 3, (int)Canvas.Height / 3);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; private set; }

    public IPresenter Presenter { get; }

    /// <summary>The time between two pictures of the display that the window is on.</summary>
    public TimeSpan FrameTime
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return TimeSpan.FromSeconds(1 / (mode is null || mode->refresh_rate < 30 ? 60 : mode->refresh_rate));
        }
    }

    /// <summary>The canvas in the window's own coordinates, which on a high-density display are not pixels.</summary>
    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public void SetIcon(Sprite sprite, Resources resources)
    {
        var icon = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        if (icon is null)
            return;
        using (var surface = RenderSurface.OnPixels(icon->pixels, IconSize, IconSize, icon->pitch))
            surface.Paint(sprite, resources);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        Presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private OpenGlPresenter? OpenWithOpenGl(string title, out string reason)
    {
        using var trap = XErrorTrap.Set();
        OpenGlPresenter.AskForContext();
        Handle = Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null)
        {
            reason = $"There is no window for OpenGL: {SDL_GetError()}";
            return null;
        }

        var presenter = OpenGlPresenter.TryCreate(Handle, out reason);
        if (trap?.Error is { } error)
        {
            presenter?.Dispose();
            reason = $"OpenGL is not available: {error}.";
            return null;
        }

        return presenter;
    }

    private static SDL_Window* Create(string title, SDL_WindowFlags drawing)
    {
        SDL_Rect display;
        var height = SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &display) ? display.h * ShareOfDisplay : Canvas.Height;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, (int)MathF.Round(height * Canvas.Width / Canvas.Height), (int)height, flags | drawing);
    }
}
