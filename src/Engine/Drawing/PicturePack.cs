using SkiaSharp;

namespace LetterMeadow.Engine;

/// <summary>
/// Every picture of an art folder, recorded when the game is built: an index of names, sizes and slices, then the
/// serialized drawings. Loading one costs a fraction of parsing its SVG, and the game needs no SVG reader to do it.
/// </summary>
public static class PicturePack
{
    private const int Version = 1;

    private static ReadOnlySpan<byte> Magic => "LMPP"u8;

    /// <summary>Records every SVG under the folder into the file, in the order of their names, so equal art gives equal bytes.</summary>
    public static void Write(string artFolder, string file)
    {
        var names = Resources.PictureNames(artFolder).Order(StringComparer.Ordinal).ToList();
        var drawings = new List<byte[]>(names.Count);
        var changed = new List<string>();
        using var index = new MemoryStream();
        using (var writer = new BinaryWriter(index, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(names.Count);
            foreach (var name in names)
            {
                var picture = VectorPicture.FromSvg(Path.Combine(artFolder, name + ".svg"));
                using var recorded = picture.Parse();
                using var data = recorded.Serialize();
                drawings.Add(data.ToArray());
                using (var loaded = SKPicture.Deserialize(data))
                {
                    if (loaded is null || !Pixels(recorded, picture.Size).AsSpan().SequenceEqual(Pixels(loaded, picture.Size)))
                        changed.Add(name);
                }

                writer.Write(name);
                writer.Write(picture.Size.X);
                writer.Write(picture.Size.Y);
                writer.Write(picture.Borders is not null);
                var borders = picture.Borders.GetValueOrDefault();
                foreach (var number in (ReadOnlySpan<float>)[borders.Min.X, borders.Min.Y, borders.Max.X, borders.Max.Y])
                    writer.Write(number);
                writer.Write(drawings[^1].Length);
            }
        }

        // Skia's serialization does not keep everything that it draws; such art has to say the same in plainer terms.
        if (changed.Count > 0)
            throw new InvalidDataException($"These pictures draw differently once recorded: {string.Join(", ", changed)}.");

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var output = new BinaryWriter(File.Create(file));
        output.Write(Magic);
        output.Write(Version);
        output.Write((int)index.Length);
        output.Write(index.GetBuffer(), 0, (int)index.Length);
        foreach (var drawing in drawings)
            output.Write(drawing);
    }

    private static byte[] Pixels(SKPicture picture, Vector2 size)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)));
        surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>The pictures of the file by their names; each reads its drawing from the file when first drawn.</summary>
    internal static Dictionary<string, VectorPicture> Read(string file)
    {
        using var input = new BinaryReader(File.OpenRead(file));
        if (!input.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic) || input.ReadInt32() != Version)
            throw new InvalidDataException($"{file} is not a picture pack of this version; build the game again.");
        var start = Magic.Length + 2 * sizeof(int) + input.ReadInt32();
        var pictures = new Dictionary<string, VectorPicture>(StringComparer.Ordinal);
        long offset = start;
        for (var count = input.ReadInt32(); count > 0; count--)
        {
            var name = input.ReadString();
            var size = new Vector2(input.ReadSingle(), input.ReadSingle());
            var sliced = input.ReadBoolean();
            var borders = new Rect(new(input.ReadSingle(), input.ReadSingle()), new(input.ReadSingle(), input.ReadSingle()));
            var (at, length) = (offset, input.ReadInt32());
            offset += length;
            pictures[name] = new(size, sliced ? borders : null, () => Load(file, at, length));
        }

        return pictures;
    }

    private static SKPicture Load(string file, long offset, int length)
    {
        var bytes = new byte[length];
        using (var handle = File.OpenHandle(file))
        {
            if (RandomAccess.Read(handle, bytes, offset) != length)
                throw new InvalidDataException($"{file} ends too soon; build the game again.");
        }

        return SKPicture.Deserialize(bytes) ?? throw new InvalidDataException($"{file} holds a broken picture.");
    }
}
