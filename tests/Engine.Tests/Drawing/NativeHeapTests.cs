using System.Runtime.InteropServices;

namespace LetterMeadow.Engine.Tests;

public sealed class NativeHeapTests
{
    // Where the setting is lost, nothing fails: only the process grows, so this is where it would show.
    [Fact]
    public void The_c_library_of_linux_takes_the_setting_for_large_blocks()
    {
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.KeepLargeBlocksApart());
    }

    [Fact]
    public void Blocks_freed_inside_the_heap_go_back_to_the_system_on_linux()
    {
        NativeHeap.KeepLargeBlocksApart();
        // Small blocks stay inside the heap; the one left standing keeps the freed ones from lying at its end.
        var blocks = Enumerable.Range(0, 200).Select(_ => Marshal.AllocHGlobal(64 * 1024)).ToList();
        var keeper = Marshal.AllocHGlobal(64);
        foreach (var block in blocks)
            Marshal.FreeHGlobal(block);

        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.GiveBackFreePages());
        Marshal.FreeHGlobal(keeper);
    }
}
