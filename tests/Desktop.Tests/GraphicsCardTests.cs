/*
 * Checks how the presenter decides from a folder of device files whether OpenGL is worth trying.
 * Each case fills its own temporary folder, which stands in for the system's device folder, and
 * Dispose removes it afterwards.
 */
namespace LetterMeadow.Desktop.Tests;

public sealed class GraphicsCardTests : IDisposable
{
    private readonly DirectoryInfo devices = Directory.CreateTempSubdirectory("lettermeadow-devices-");

    public void Dispose() => devices.Delete(recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(false, "dri/")]
    [InlineData(false, "null", "tty0", "input/")]
    [InlineData(true, "dri/renderD128")]
    [InlineData(true, "dri/card0", "null")]
    [InlineData(true, "nvidiactl")]
    [InlineData(true, "dxg")]
    public void OpenGl_is_tried_only_where_a_graphics_card_shows(bool tried, params string[] files)
    {
        foreach (var file in files)
        {
            var path = Path.Combine(devices.FullName, file);
            // For a name such as "dri/" this creates the folder itself, and the check below then
            // leaves it empty.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (!file.EndsWith('/'))
                File.WriteAllBytes(path, []);
        }

        // Outside Linux the answer has to be yes, whatever the folder holds.
        Assert.Equal(tried || !OperatingSystem.IsLinux(), OpenGlPresenter.MayHaveGraphicsCard(out var reason, devices.FullName));
        Assert.Equal(tried || !OperatingSystem.IsLinux(), reason.Length == 0);
    }
}
