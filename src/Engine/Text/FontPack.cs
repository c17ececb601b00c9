using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace LetterMeadow.Engine;

/// <summary>
/// Reads font files out of the font package's assembly as plain data, without loading it or the framework it was made for.
/// </summary>
internal sealed class FontPack
{
    private readonly Dictionary<string, Range> files = [];
    private readonly byte[] archive;

    public FontPack(string assemblyFile)
    {
        using var assembly = new PEReader(File.OpenRead(assemblyFile));
        var metadata = assembly.GetMetadataReader();
        var resource = metadata.ManifestResources.Select(metadata.GetManifestResource)
            .Single(candidate => metadata.GetString(candidate.Name) == "!AvaloniaResources");
        var blob = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        blob.Offset = (int)resource.Offset;
        archive = blob.ReadBytes(blob.ReadInt32());

        // The index's length, its version and its entries; the files follow it.
        using var index = new BinaryReader(new MemoryStream(archive));
        var dataStart = index.ReadInt32() + sizeof(int);
        index.ReadInt32();
        for (var count = index.ReadInt32(); count > 0; count--)
        {
            var (name, start) = (index.ReadString(), dataStart + index.ReadInt32());
            files[Path.GetFileName(name)] = start..(start + index.ReadInt32());
        }
    }

    public SKTypeface Load(string name)
    {
        using var data = SKData.CreateCopy(archive.AsSpan(files[name]));
        return SKTypeface.FromData(data) ?? throw new InvalidDataException($"The font {name} cannot be read.");
    }
}
