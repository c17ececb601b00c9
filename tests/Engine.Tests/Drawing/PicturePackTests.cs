/*
 * Checks that pictures packed into one file are served from the pack, and that art missing from it
 * is still read from SVG. The test writes art into a temporary folder, packs it, changes it, and
 * then asks Resources for both kinds. Packing has to come before the change, since the difference
 * between the two versions shows which source was used.
 */
namespace LetterMeadow.Engine.Tests.Drawing;

public sealed class PicturePackTests : IDisposable
{
    private static readonly Color Red = new(255, 0, 0, 255);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Packed_pictures_keep_their_size_slice_and_drawing_and_the_rest_are_read_from_svg()
    {
        AddArt("ui/frame.svg", "30", "20", """data-slice="10 5 10 5" """, "#F00");
        var pack = Path.Combine(folder.FullName, "art.pictures");
        PicturePack.Write(Path.Combine(folder.FullName, "art"), pack);
        var packed = File.ReadAllBytes(pack);
        PicturePack.Write(Path.Combine(folder.FullName, "art"), pack);
        // Packing unchanged art twice has to give the same bytes.
        Assert.Equal(packed, File.ReadAllBytes(pack));

        // The pack holds its own copy: a later change to the file does not reach it, while new art is still read.
        AddArt("ui/frame.svg", "50", "50", "", "#00F");
        AddArt("spot.svg", "8", "4", "", "#00F");
        var resources = new Resources(folder.FullName, pack);
        // The packed size wins over the 50 by 50 the file has by now.
        Assert.Equal(new Vector2(30, 20), resources.NativeSize(new("ui/frame")));
        Assert.Equal(new Rect(new(10, 5), new(10, 5)), resources.Picture("ui/frame").Borders);
        Assert.Equal(new Vector2(8, 4), resources.NativeSize(new("spot")));
        // Without a data-slice attribute a picture has no borders, which is null and not a
        // rectangle of zeros.
        Assert.Null(resources.Picture("spot").Borders);
        using var surface = RenderSurface.InMemory(60, 40);
        surface.Paint(new("ui/frame"), resources);
        // Red comes from the pack; the changed file would paint blue.
        Assert.Equal(Red, surface.PixelAt(30, 20));
    }

    /// <summary>
    /// The slice is the whole attribute as text, or empty to leave it out.
    /// </summary>
    private void AddArt(string name, string width, string height, string slice, string fill)
    {
        var file = new FileInfo(Path.Combine(folder.FullName, "art", name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" {slice}><rect width="{width}" height="{height}" fill="{fill}"/></svg>
            """);
    }
}
