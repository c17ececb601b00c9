namespace LetterMeadow.Engine.Tests;

public sealed class NativeHeapTests
{
    // Where the setting is lost, nothing fails: only the process grows, so this is where it would show.
    [Fact]
    public void The_c_library_of_linux_takes_the_setting_for_large_blocks()
    {
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.KeepLargeBlocksApart());
    }
}
