using System.Runtime.InteropServices;

namespace LetterMeadow.Desktop;

/// <summary>
/// Notes the X errors of a stretch of calls instead of letting them end the process, as Xlib's own handler would. A broken
/// OpenGL driver raises one as soon as SDL probes it, and the game can still draw without it.
/// </summary>
internal sealed unsafe class XErrorTrap : IDisposable
{
    private static string? firstError;

    private readonly delegate* unmanaged<nint, XErrorEvent*, int> previous;

    private XErrorTrap(delegate* unmanaged<nint, XErrorEvent*, int> previous) => this.previous = previous;

    /// <summary>The first error caught, as Xlib numbers it; null while there is none.</summary>
    public string? Error => firstError;

    /// <summary>Starts catching, where the window system is X11; elsewhere it returns null.</summary>
    public static XErrorTrap? Set()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        firstError = null;
        try
        {
            return new(XSetErrorHandler(&OnError));
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // SDL reaches X11 through a library of another name, and so will its errors.
            return null;
        }
    }

    public void Dispose() => XSetErrorHandler(previous);

    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* error)
    {
        firstError ??= $"X error {error->ErrorCode} on request {error->RequestCode}.{error->MinorCode}";
        return 0;
    }

    [DllImport("libX11.so.6", ExactSpelling = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern delegate* unmanaged<nint, XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged<nint, XErrorEvent*, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
