using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace LetterMeadow.Engine;

/// <summary>
/// A picture of the art folder. Its size is known at once; the drawing waits until somebody draws it. The drawing comes
/// recorded from the build's <see cref="PicturePack"/>, or else from parsing the SVG file, the costly way.
/// </summary>
internal sealed class VectorPicture(Vector2 size, Rect? borders, Func<SKPicture> record)
{
    private readonly Lazy<SKPicture> drawing = new(record);

    public Vector2 Size { get; } = size;

    /// <summary>The margins that do not stretch: left and top in Min, right and bottom in Max.</summary>
    public Rect? Borders { get; } = borders;

    public SKPicture Parse() => drawing.Value;

    // Kept apart from the packed pictures, so that a game that has them all never loads the XML and SVG readers.
    public static VectorPicture FromSvg(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var size = new Vector2(Number(reader["width"]), Number(reader["height"]));
        Rect? borders = reader["data-slice"]?.Split(' ') is [var left, var top, var right, var bottom]
            ? new(new(Number(left), Number(top)), new(Number(right), Number(bottom)))
            : null;

        // Recorded again, so that the document and its model need not stay in memory.
        return new(size, borders, () => SvgRecording.Record(file, size));

        float Number(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidDataException($"The picture {file} needs plain numbers for its width, height and slice.");
    }
}
