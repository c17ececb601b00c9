using System.Runtime.InteropServices;

namespace LetterMeadow.Playtest;

/// <summary>
/// Asks an X11 window to close, as the close button of its title bar does: the window manager's delete message. Xvfb runs no window
/// manager, and xdotool can only destroy a window or kill its program.
/// </summary>
internal static class CloseRequest
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Send(ulong window)
    {
        var display = XOpenDisplay(0);
        if (display == 0)
            throw new PlaytestException("The X display could not be opened.");
        try
        {
            var message = new XClientMessageEvent
            {
                Type = ClientMessage,
                Window = (nint)window,
                MessageType = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false),
                Format = 32,
                Data0 = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false),
            };
            if (XSendEvent(display, (nint)window, propagate: false, eventMask: 0, ref message) == 0)
                throw new PlaytestException("The close request could not be sent.");
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern void XCloseDisplay(nint display);

    [DllImport(X11, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(
        nint display, nint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint eventMask, ref XClientMessageEvent message);

    [DllImport(X11)]
    private static extern void XFlush(nint display);

    /// <summary>The client message in the 192 bytes of an XEvent.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct XClientMessageEvent
    {
        public int Type;
        public nint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
        public nint Data0;
        public nint Data1;
    }
}
