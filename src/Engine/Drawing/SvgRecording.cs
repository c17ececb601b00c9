/*
 * Turns an SVG file into a Skia picture that can be replayed at any scale. Record opens the
 * document, has it laid out as a model and passes that to Play, which walks the commands in order
 * and calls itself for nested pictures. The ToSkia overloads translate the values that the
 * commands carry, and clips and their paths recurse in the same way. Whatever has no translation
 * throws NotSupportedException, which Record turns into an InvalidDataException naming the file.
 * Paths and paints made here hold native memory, so whoever receives one disposes it.
 */
using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace LetterMeadow.Engine;

/// <summary>
/// Records an SVG file as a Skia picture. The SVG reader lays the document out as a list of drawing commands; this plays them
/// back onto a recorder. The art draws with paths, gradients, clips, strokes and opacity, so only those are played; a picture
/// that asks for more (text, images, filters) is refused, so that it shows up when the art is packed, not on the screen.
/// </summary>
internal static class SvgRecording
{
    /// <summary>
    /// Reads and lays out the file anew at each call. The size only sets the bounds of the
    /// recording; nothing is scaled to it, so it has to be in the document's own units.
    /// </summary>
    public static SKPicture Record(string file, Vector2 size)
    {
        var document = SvgDocument.Open<SvgDocument>(file) ?? throw new InvalidDataException($"The picture {file} cannot be read.");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, size.X, size.Y));
        // The layout belongs inside the try as well, because NoAssets throws while the model is
        // being made. The exception's message lands in the middle of a sentence, so it has to be a
        // noun phrase such as "a filter", or a type name.
        try
        {
            var model = SvgSceneRuntime.CreateModel(document, NoAssets.Instance)
                ?? throw new InvalidDataException($"The picture {file} draws nothing.");
            Play(model, canvas);
        }
        catch (NotSupportedException unsupported)
        {
            throw new InvalidDataException($"The picture {file} uses {unsupported.Message}, which the game does not draw.");
        }

        return recorder.EndRecording();
    }

    /// <summary>
    /// Plays one model onto the canvas. A command without a case stops the recording instead of
    /// being skipped, so no picture comes out with a piece silently missing.
    /// </summary>
    private static void Play(Shim.SKPicture model, SKCanvas canvas)
    {
        // The matrices in a model count from that model's own origin, while SetMatrix replaces the
        // canvas's whole matrix. Joining each to the matrix found on entry keeps a nested picture
        // in place: entered at an offset of 10, a command that sets an offset of 5 draws at 15.
        var start = canvas.TotalMatrix;
        foreach (var command in model.Commands ?? [])
        {
            switch (command)
            {
                case Shim.SaveCanvasCommand:
                    canvas.Save();
                    break;
                case Shim.RestoreCanvasCommand:
                    canvas.Restore();
                    break;
                // The layer stays open until a later restore command closes it, and its paint,
                // with the opacity for instance, applies then. Skia keeps what it needs of the
                // paint, so ours can go at once.
                case Shim.SaveLayerCanvasCommand layer:
                    using (var paint = layer.Paint is null ? null : ToSkia(layer.Paint))
                    {
                        if (layer.Bounds is { } bounds)
                            canvas.SaveLayer(ToSkia(bounds), paint);
                        else
                            canvas.SaveLayer(paint);
                    }

                    break;
                case Shim.SetMatrixCanvasCommand matrix:
                    canvas.SetMatrix(start.PreConcat(ToSkia(matrix.TotalMatrix)));
                    break;
                case Shim.ClipRectCanvasCommand clip:
                    canvas.ClipRect(ToSkia(clip.Rect), ToSkia(clip.Operation), clip.Antialias);
                    break;
                // A clip without a path does not match here and ends in the default case, as does
                // a path drawn without a shape or a paint below.
                case Shim.ClipPathCanvasCommand { ClipPath: not null } clip:
                    using (var path = ToSkia(clip.ClipPath))
                        canvas.ClipPath(path, ToSkia(clip.Operation), clip.Antialias);
                    break;
                case Shim.DrawPathCanvasCommand draw when draw.Path is { } shape && draw.Paint is { } style:
                    using (var path = ToSkia(shape))
                    using (var paint = ToSkia(style))
                        canvas.DrawPath(path, paint);
                    break;
                case Shim.DrawPictureCanvasCommand { Picture: { } inner }:
                    // Save and Restore keep the inner picture's matrix and clip from leaking into
                    // the commands that follow it.
                    canvas.Save();
                    Play(inner, canvas);
                    canvas.Restore();
                    break;
                default:
                    throw new NotSupportedException(command.GetType().Name);
            }
        }
    }

    /// <summary>
    /// Rebuilds a path command by command, in order, since each segment starts where the last one
    /// ended. The fill type matters for shapes with holes: even-odd and winding can fill the same
    /// outline differently. The caller owns the result.
    /// </summary>
    private static SKPath ToSkia(Shim.SKPath shape)
    {
        var path = new SKPath { FillType = shape.FillType == Shim.SKPathFillType.EvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding };
        foreach (var command in shape.Commands ?? [])
        {
            switch (command)
            {
                case Shim.MoveToPathCommand move:
                    path.MoveTo(move.X, move.Y);
                    break;
                case Shim.LineToPathCommand line:
                    path.LineTo(line.X, line.Y);
                    break;
                case Shim.CubicToPathCommand cubic:
                    path.CubicTo(cubic.X0, cubic.Y0, cubic.X1, cubic.Y1, cubic.X2, cubic.Y2);
                    break;
                case Shim.QuadToPathCommand quad:
                    path.QuadTo(quad.X0, quad.Y0, quad.X1, quad.Y1);
                    break;
                case Shim.ArcToPathCommand arc:
                    path.ArcTo(
                        arc.Rx, arc.Ry, arc.XAxisRotate,
                        arc.LargeArc == Shim.SKPathArcSize.Large ? SKPathArcSize.Large : SKPathArcSize.Small,
                        arc.Sweep == Shim.SKPathDirection.Clockwise ? SKPathDirection.Clockwise : SKPathDirection.CounterClockwise,
                        arc.X, arc.Y);
                    break;
                case Shim.ClosePathCommand:
                    path.Close();
                    break;
                case Shim.AddRectPathCommand rect:
                    path.AddRect(ToSkia(rect.Rect));
                    break;
                case Shim.AddRoundRectPathCommand round:
                    path.AddRoundRect(ToSkia(round.Rect), round.Rx, round.Ry);
                    break;
                case Shim.AddOvalPathCommand oval:
                    path.AddOval(ToSkia(oval.Rect));
                    break;
                case Shim.AddCirclePathCommand circle:
                    path.AddCircle(circle.X, circle.Y, circle.Radius);
                    break;
                // A polygon without a list of points is refused by the default case, not treated
                // as empty.
                case Shim.AddPolyPathCommand poly when poly.Points is { } points:
                    path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], poly.Close);
                    break;
                default:
                    throw new NotSupportedException(command.GetType().Name);
            }
        }

        return path;
    }

    // A clip is the union of its paths, each cut by its own clip, and the whole cut by the clip's clip; an empty clip cuts nothing.
    private static SKPath ToSkia(Shim.ClipPath clip)
    {
        // Starts empty and grows by one part a turn, so a clip without parts yields an empty path.
        // Callers that want an empty clip to cut nothing have to test IsEmpty first, as is done
        // below for the inner and outer clips.
        var union = new SKPath();
        foreach (var part in clip.Clips ?? [])
        {
            using var path = part.Path is null ? new SKPath() : ToSkia(part.Path);
            // The part is moved before it is cut, so its own clip is not moved along with it.
            if (part.Transform is { } transform)
                path.Transform(ToSkia(transform));
            // Copies the path when there is nothing to cut, so that path and cut are two objects
            // and can each be disposed.
            using var cut = part.Clip is { IsEmpty: false } inner ? Intersect(path, inner) : new SKPath(path);
            // Holds the old union so that it is freed at the end of the turn, after the new one
            // has been made from it. Op gives null when it fails; the union then goes on as a
            // copy, because the old object is about to be disposed.
            using var before = union;
            union = before.Op(cut, SKPathOp.Union) ?? new SKPath(before);
        }

        // Moves the joined parts as one, before the outer clip cuts them; the outer clip stays
        // where it is.
        if (clip.Transform is { } whole)
            union.Transform(ToSkia(whole));
        if (clip.Clip is not { IsEmpty: false } outer)
            return union;
        // Intersect returns a new path, so the union is freed here, whereas the return above hands
        // it to the caller.
        using (union)
            return Intersect(union, outer);

        static SKPath Intersect(SKPath path, Shim.ClipPath by)
        {
            using var other = ToSkia(by);
            // A failed operation gives an empty path, which hides everything under the clip.
            return path.Op(other, SKPathOp.Intersect) ?? new SKPath();
        }
    }

    /// <summary>
    /// Makes a paint that the caller disposes. Filters are refused before anything native is made.
    /// </summary>
    private static SKPaint ToSkia(Shim.SKPaint style)
    {
        if (style.ColorFilter is not null || style.ImageFilter is not null)
            throw new NotSupportedException("a filter");
        // Cap, join and blend mode are cast by number, so they rely on both libraries numbering
        // these enums alike. The style is matched by name, and anything unknown fills.
        var paint = new SKPaint
        {
            Style = style.Style switch
            {
                Shim.SKPaintStyle.Stroke => SKPaintStyle.Stroke,
                Shim.SKPaintStyle.StrokeAndFill => SKPaintStyle.StrokeAndFill,
                _ => SKPaintStyle.Fill,
            },
            IsAntialias = style.IsAntialias,
            IsDither = style.IsDither,
            StrokeWidth = style.StrokeWidth,
            StrokeCap = (SKStrokeCap)style.StrokeCap,
            StrokeJoin = (SKStrokeJoin)style.StrokeJoin,
            StrokeMiter = style.StrokeMiter,
            BlendMode = (SKBlendMode)style.BlendMode,
        };
        // Without a colour the paint keeps Skia's default, opaque black.
        if (style.Color is { } color)
            paint.Color = new SKColor(color.Red, color.Green, color.Blue, color.Alpha);
        // A shader takes the place of the colour, but the colour's alpha still fades it, so both
        // are set.
        paint.Shader = style.Shader is null ? null : ToSkia(style.Shader);
        // Dashes are the one path effect that is played; any other is refused under its type name.
        paint.PathEffect = style.PathEffect switch
        {
            null => null,
            Shim.DashPathEffect dash => SKPathEffect.CreateDash(dash.Intervals, dash.Phase),
            var other => throw new NotSupportedException(other.GetType().Name),
        };
        return paint;
    }

    /// <summary>
    /// Translates plain colours and three kinds of gradient. ColorPos holds each colour's place
    /// from 0 to 1, and when it is null Skia spaces the colours evenly. The tile mode, cast by
    /// number, decides what lies beyond the gradient's ends.
    /// </summary>
    private static SKShader ToSkia(Shim.SKShader shader) => shader switch
    {
        Shim.ColorShader plain => SKShader.CreateColor(
            new SKColor(plain.Color.Red, plain.Color.Green, plain.Color.Blue, plain.Color.Alpha)),
        Shim.LinearGradientShader linear => SKShader.CreateLinearGradient(
            ToSkia(linear.Start), ToSkia(linear.End), ToSkia(linear.Colors), ToSkia(linear.ColorSpace), linear.ColorPos,
            (SKShaderTileMode)linear.Mode, ToSkia(linear.LocalMatrix)),
        Shim.RadialGradientShader radial => SKShader.CreateRadialGradient(
            ToSkia(radial.Center), radial.Radius, ToSkia(radial.Colors), ToSkia(radial.ColorSpace), radial.ColorPos,
            (SKShaderTileMode)radial.Mode, ToSkia(radial.LocalMatrix)),
        Shim.TwoPointConicalGradientShader conical => SKShader.CreateTwoPointConicalGradient(
            ToSkia(conical.Start), conical.StartRadius, ToSkia(conical.End), conical.EndRadius, ToSkia(conical.Colors),
            ToSkia(conical.ColorSpace), conical.ColorPos, (SKShaderTileMode)conical.Mode, ToSkia(conical.LocalMatrix)),
        _ => throw new NotSupportedException(shader.GetType().Name),
    };

    /// <summary>
    /// Keeps the channels as floats, so gradient colours are not rounded to bytes. A missing list
    /// becomes an empty one.
    /// </summary>
    private static SKColorF[] ToSkia(Shim.SKColorF[]? colors) =>
        [.. (colors ?? []).Select(color => new SKColorF(color.Red, color.Green, color.Blue, color.Alpha))];

    /// <summary>
    /// Everything but linear sRGB counts as plain sRGB.
    /// </summary>
    private static SKColorSpace ToSkia(Shim.SKColorSpace space) =>
        space == Shim.SKColorSpace.SrgbLinear ? SKColorSpace.CreateSrgbLinear() : SKColorSpace.CreateSrgb();

    /// <summary>
    /// A gradient without a matrix of its own gets the identity, which leaves it where its points
    /// put it.
    /// </summary>
    private static SKMatrix ToSkia(Shim.SKMatrix? matrix) => matrix is { } m ? ToSkia(m) : SKMatrix.Identity;

    /// <summary>
    /// The values go row by row, with SkewX in the first row and SkewY in the second; swapping the
    /// two would turn rotations the other way.
    /// </summary>
    private static SKMatrix ToSkia(Shim.SKMatrix m) => new(m.ScaleX, m.SkewX, m.TransX, m.SkewY, m.ScaleY, m.TransY, m.Persp0, m.Persp1, m.Persp2);

    private static SKRect ToSkia(Shim.SKRect rect) => new(rect.Left, rect.Top, rect.Right, rect.Bottom);

    private static SKPoint ToSkia(Shim.SKPoint point) => new(point.X, point.Y);

    /// <summary>
    /// Anything but a difference intersects, which can only narrow the clip.
    /// </summary>
    private static SKClipOperation ToSkia(Shim.SKClipOperation operation) =>
        operation == Shim.SKClipOperation.Difference ? SKClipOperation.Difference : SKClipOperation.Intersect;

    /// <summary>The art holds no text and no images, so nothing is ever loaded for it.</summary>
    private sealed class NoAssets : ISvgAssetLoader
    {
        /// <summary>
        /// One instance serves all recordings, since it holds no state.
        /// </summary>
        public static readonly NoAssets Instance = new();

        public bool EnableSvgFonts => false;

        public Shim.SKImage LoadImage(Stream stream) => throw new NotSupportedException("an image");

        /// <summary>
        /// The text methods all throw the same word, so the message reads "uses text" whichever of
        /// them the layout reaches first.
        /// </summary>
        public List<TypefaceSpan> FindTypefaces(string? text, Shim.SKPaint paintPreferredTypeface) => throw new NotSupportedException("text");

        public Shim.SKFontMetrics GetFontMetrics(Shim.SKPaint paint) => throw new NotSupportedException("text");

        public float MeasureText(string? text, Shim.SKPaint paint, ref Shim.SKRect bounds) => throw new NotSupportedException("text");

        public Shim.SKPath? GetTextPath(string? text, Shim.SKPaint paint, float x, float y) => throw new NotSupportedException("text");
    }
}
