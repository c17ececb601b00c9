/*
 * Carries input from SDL to the runtime, and the runtime's cursor and text focus back to SDL.
 * FrameLoop calls Poll before each step and ShowState after it, so the cursor and text input
 * reflect what the step changed. Mouse positions are converted from window to canvas coordinates
 * on the way in, and the text field's bounds the other way. Minimising and losing focus both pause
 * the runtime.
 */
namespace LetterMeadow.Desktop;

/// <summary>
/// Turns the window's events into the engine's. SDL reports the first finger as the mouse, and follows a drag out of the window.
/// </summary>
internal sealed unsafe class WindowInput(GameWindow window, Runtime runtime) : IDisposable
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    /// <summary>
    /// The cursor last set, so that SDL is called only on a change.
    /// </summary>
    private SDL_Cursor* cursor;
    private TextField? typingIn;

    public bool IsMinimised { get; private set; }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Passing null leaves the event in the queue for the next Poll. The limit of 500 ms keeps the
    /// loop stepping about twice a second while the window is minimised.
    /// </summary>
    public void WaitForEvent() => SDL_WaitEventTimeout(null, 500);

    /// <summary>Shows the cursor that fits what lies under it, and has the system's text input follow the focused field.</summary>
    public void ShowState()
    {
        var wanted = runtime.Pointer.HitTest(runtime.Pointer.Position) switch
        {
            Button { IsEnabled: true } => hand,
            TextField => beam,
            _ => SDL_GetDefaultCursor(),
        };
        if (wanted != cursor)
            SDL_SetCursor(cursor = wanted);

        // Text input changes only when the focus does. Moving straight from one field to another
        // skips the stop and just sets a new area.
        if (typingIn == runtime.Keyboard.Focus)
            return;
        typingIn = runtime.Keyboard.Focus;
        if (typingIn is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // SDL expects the area in window coordinates, which it uses to place the input method's
        // candidate list near the field.
        var box = typingIn.WorldBounds.Transform(window.Viewport.Matrix);
        var area = new SDL_Rect { x = (int)box.Min.X, y = (int)box.Min.Y, w = (int)box.Size.X, h = (int)box.Size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>
    /// The default cursor belongs to SDL, so only the two created here are destroyed. This must
    /// happen before the window's Dispose calls SDL_Quit.
    /// </summary>
    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(beam);
    }

    private static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                runtime.Pointer.Move(window.Viewport.ToCanvas(new(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                runtime.Pointer.Press(window.Viewport.ToCanvas(new(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                runtime.Pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both wheel axes fold into one number. Scrolling up by 1 gives 1, and scrolling
                // right by 1 gives -1, the same as scrolling down.
                runtime.Pointer.Turn(e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                runtime.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                runtime.Keyboard.Compose(e.edit.GetText() ?? "");
                break;
            // Only editing keys pass here; typed characters arrive as text input events, which
            // respect the keyboard layout. Other keys match no case and are dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when EditKeyOf(e.key.key) is { } key:
                runtime.Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                UpdatePause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                // Restoring and maximising both clear the flag, which FrameLoop reads to skip
                // drawing.
                IsMinimised = e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                UpdatePause();
                break;
        }
    }

    private void UpdatePause()
    {
        // Either condition alone pauses, so a restored window stays paused until it also has the
        // focus.
        runtime.SetPaused(IsMinimised || !runtime.HasFocus);

        // The release may never be reported to a window that has gone to the back.
        if (runtime.IsPaused)
            runtime.Pointer.Release();
    }
}
