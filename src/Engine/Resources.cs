using System.Collections.Concurrent;

namespace LetterMeadow.Engine;

/// <summary>
/// The shipped files, read by their path in the content folder. Any number of engines and threads may share one.
/// The pictures come from the <see cref="PicturePack"/> file if one is given and holds them, else from their SVG files.
/// </summary>
public sealed class Resources(string folder, string? picturePack = null)
{
    /// <summary>The picture pack that the build puts beside the program.</summary>
    public static readonly string BuiltPicturePack = Path.Combine(AppContext.BaseDirectory, "art.pictures");

    private readonly ConcurrentDictionary<string, Lazy<VectorPicture>> pictures = new();
    private readonly Lazy<Dictionary<string, VectorPicture>> packed = new(() =>
        picturePack is not null && File.Exists(picturePack) ? PicturePack.Read(picturePack) : []);
    private readonly ConcurrentDictionary<string, RigData> rigs = new();
    private readonly Lazy<FontLibrary> fonts = new(() => new FontLibrary());

    public string Folder => folder;

    internal FontLibrary Fonts => fonts.Value;

    private string ArtFolder => Path.Combine(folder, "art");

    public bool Exists(string path) => File.Exists(Path.Combine(folder, path));

    public string ReadText(string path) => File.ReadAllText(Path.Combine(folder, path));

    /// <summary>The size in canvas units that the picture was drawn for.</summary>
    public Vector2 NativeSize(Sprite sprite) => sprite.IsNone ? default : Picture(sprite.Path).Size * sprite.Region.Size;

    /// <summary>Whether the game's font or one of the system's has every character of the text.</summary>
    public bool CanDraw(string text) => text.EnumerateRunes().All(rune => !Fonts.Glyph(rune, FontWeight.Bold).IsMissing);

    /// <summary>Every picture in the art folder.</summary>
    public IEnumerable<Sprite> AllSprites() => PictureNames(ArtFolder).Select(name => new Sprite(name));

    /// <summary>Parses the pictures, so that no frame has to. Meant for a background thread.</summary>
    public void Preload(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            Picture(sprite.Path).Parse();
    }

    /// <summary>The name of every SVG under the art folder: its path there, without ".svg" and with forward slashes.</summary>
    internal static IEnumerable<string> PictureNames(string artFolder) =>
        Directory.EnumerateFiles(artFolder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(artFolder, file), null).Replace('\\', '/'));

    internal VectorPicture Picture(string path) =>
        pictures.GetOrAdd(path, static (name, self) => new(() => self.packed.Value.GetValueOrDefault(name)
            ?? VectorPicture.FromSvg(Path.Combine(self.ArtFolder, name + ".svg"))), this).Value;

    internal RigData Rig(Rig rig) => rigs.GetOrAdd(rig.Path, path => RigData.Parse(ReadText($"art/{path}.rig.json"), path));
}
