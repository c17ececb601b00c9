using System.Runtime.InteropServices;

namespace LetterMeadow.Engine;

/// <summary>
/// Rasters of up to a few megabytes each come and go as the scenes change. The GNU C library would, once the first of them is
/// freed, keep blocks of that size inside its heap, where the holes that they leave behind are seldom given back: the process
/// grew by a tenth of its size that way. Mapped on their own, large blocks go back to the system as soon as they are freed.
/// </summary>
internal static class NativeHeap
{
    /// <summary>The C library's M_MMAP_THRESHOLD.</summary>
    private const int MapThresholdOption = -3;

    /// <summary>The C library's own starting value, which it would otherwise raise.</summary>
    private const int LargeBlockBytes = 128 * 1024;

    private static readonly Lazy<bool> Settled = new(Settle);

    /// <summary>Has large blocks mapped apart from the heap, where the C library can; elsewhere it does nothing.</summary>
    public static bool KeepLargeBlocksApart() => Settled.Value;

    /// <summary>
    /// Gives the heap's free pages back to the system, where the C library can; it would keep what the smaller rasters and a
    /// scene's other native objects leave behind. It takes a millisecond or two, so it is for moments when much has been freed.
    /// </summary>
    public static bool GiveBackFreePages() => Settled.Value && malloc_trim(0) == 1;

    private static bool Settle()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return mallopt(MapThresholdOption, LargeBlockBytes) == 1;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has its own ways.
            return false;
        }
    }

    [DllImport("libc.so.6", ExactSpelling = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int mallopt(int option, int value);

    [DllImport("libc.so.6", ExactSpelling = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int malloc_trim(nuint pad);
}
