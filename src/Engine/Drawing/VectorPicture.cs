using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace LetterMeadow.Engine;

/// <summary>An SVG file. Its size is read at once; the costly parse waits until somebody draws it.</summary>
internal sealed class VectorPicture
{
    private readonly Lazy<SKPicture> drawing;

    public VectorPicture(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        Size = new(Number(reader["width"]), Number(reader["height"]));
        if (reader["data-slice"]?.Split(' ') is [var left, var top, var right, var bottom])
            Borders = new(new(Number(left), Number(top)), new(Number(right), Number(bottom)));
        drawing = new(() => Record(file));

        float Number(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidDataException($"The picture {file} needs plain numbers for its width, height and slice.");
    }

    public Vector2 Size { get; }

    /// <summary>The margins that do not stretch: left and top in Min, right and bottom in Max.</summary>
    public Rect? Borders { get; }

    public SKPicture Parse() => drawing.Value;

    // Recorded again, so that the document and its model need not stay in memory.
    private SKPicture Record(string file)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var parsed = svg.Load(file) ?? throw new InvalidDataException($"The picture {file} cannot be read.");
        parsed.Playback(recorder.BeginRecording(new SKRect(0, 0, Size.X, Size.Y)));
        return recorder.EndRecording();
    }
}
