using SkiaSharp;

namespace LetterMeadow.Engine;

/// <summary>
/// Draws one node at a time from cached rasters. What is upright and unscaled is copied onto whole pixels, which is sharp, leaves no
/// seam between neighbours and is ten times faster in software; only what is turned or scaled is filtered.
/// </summary>
internal sealed class Painter(Resources resources) : IDisposable
{
    private const float SpriteBudgetInScreens = 14;
    private const float TextBudgetInScreens = 2;
    private const float SurroundingsBudgetInScreens = 4;
    private const float TurnedBudgetInScreens = 2;
    private const float LightBudgetInScreens = 4;
    private const int SunRays = 12;

    private static readonly SKColor Night = new(0x22, 0x30, 0x4F);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    // Each ray is drawn twice, a wide faint one under a narrow bright one: half the angle of each, and its opacity.
    private static readonly (float HalfAngle, float Alpha)[] RayLayers = [(MathF.Atan2(33, 197.3f), 0.35f), (MathF.Atan2(24.4f, 198.5f), 0.8f)];

    private readonly RasterCache<SpriteLook> sprites = new(resources);
    private readonly RasterCache<TextLook> texts = new(resources);
    private readonly RasterCache<Surroundings> surroundings = new(resources);
    private readonly RasterCache<TurnedLook> turned = new(resources);
    private readonly RasterCache<RoundLight> lights = new(resources);

    // Where each turned or scaled picture lay in this frame and in the one before: one that stays put is drawn from a turned raster.
    private Dictionary<(Node Node, Rect Box), SKMatrix> placements = [], lastPlacements = [];

    // How the raster of each run of a group, keyed by its first member, lay in this frame and in the one before.
    private Dictionary<Node, RunLayout> runLayouts = [], lastRunLayouts = [];
    private readonly SKPaint paint = new();
    private Viewport viewport;

    // Where drawing goes: the frame's surface, or for a while the raster of a group.
    private SKCanvas canvas = null!;
    private Matrix3x2 toPixels;
    private float pixelsPerUnit;
    private SKSizeI surfaceSize;
    private SKRect activeClip;

    // The pixels that groups are drawn into; they grow to the largest group and are let go in a frame without one.
    private SKBitmap? groupPixels;
    private bool drewGroup;

    /// <summary>The node being drawn.</summary>
    public DrawItem Item { get; set; }

    private SKRect WholeSurface => SKRect.Create(surfaceSize.Width, surfaceSize.Height);

    public void BeginFrame(RenderSurface surface)
    {
        if (surface.Viewport.PixelsPerUnit != viewport.PixelsPerUnit)
            DropRasters();

        viewport = surface.Viewport;
        (canvas, toPixels, pixelsPerUnit) = (surface.Surface.Canvas, viewport.Matrix, viewport.PixelsPerUnit);
        surfaceSize = new(viewport.Width, viewport.Height);
        canvas.Clear(Night);
        canvas.Save();
        activeClip = WholeSurface;
    }

    public void EndFrame()
    {
        canvas.Restore();
        var screenBytes = Canvas.Width * Canvas.Height * viewport.PixelsPerUnit * viewport.PixelsPerUnit * 4;
        var dropped = sprites.Trim((long)(screenBytes * SpriteBudgetInScreens))
            | texts.Trim((long)(screenBytes * TextBudgetInScreens))
            | surroundings.Trim((long)(screenBytes * SurroundingsBudgetInScreens))
            | turned.Trim((long)(screenBytes * TurnedBudgetInScreens))
            | lights.Trim((long)(screenBytes * LightBudgetInScreens));
        if (dropped)
            NativeHeap.GiveBackFreePages();
        (placements, lastPlacements) = (lastPlacements, placements);
        placements.Clear();
        (runLayouts, lastRunLayouts) = (lastRunLayouts, runLayouts);
        runLayouts.Clear();
        if (!drewGroup)
            DropGroupPixels();
        drewGroup = false;
    }

    public void Draw(in SpriteLook look, Rect box) => Draw(sprites, Opaque(look), box, Item.Matrix, look.Tint.A / 255f, canSnap: true);

    public void Draw(in TextLook look, Rect box) => Draw(texts, look, box, Item.Matrix, 1, canSnap: true, keepsSize: true);

    /// <summary>Draws a bone or a particle. These glide, so they are never put on whole pixels.</summary>
    public void DrawPart(in SpriteLook look, Rect box, in Matrix3x2 local, float alpha) =>
        Draw(sprites, Opaque(look), box, local * Item.Matrix, alpha * look.Tint.A / 255f, canSnap: false);

    /// <summary>Covers the whole surface, also beside the canvas.</summary>
    public void Flood(Color color)
    {
        ClipTo(WholeSurface);
        canvas.DrawColor(color.WithAlpha(color.A / 255f * Item.Alpha).ToSkia(), SKBlendMode.SrcOver);
    }

    /// <summary>Draws an opaque canvas-sized picture and, while it is in its place, continues it over the rest of the surface.</summary>
    public void DrawBackdrop(Sprite sprite)
    {
        var look = new SpriteLook(sprite, Color.White);
        if (!Item.Matrix.IsIdentity || Item.Alpha < 1)
        {
            Draw(look, Canvas.Bounds);
            return;
        }

        var centre = ToPixels(Canvas.Bounds);
        var pixels = new SKSizeI((int)centre.Width, (int)centre.Height);
        var columns = (int)MathF.Ceiling(centre.Left / centre.Width);
        var rows = (int)MathF.Ceiling(centre.Top / centre.Height);
        ClipTo(WholeSurface);
        paint.Color = SKColors.White;
        canvas.DrawImage(sprites.Get(look, pixels, pixelsPerUnit, isOpaque: true), centre.Left, centre.Top, Exact, paint);
        if (rows == 0 && columns == 0)
            return;

        var shrunk = new SKSizeI(
            Math.Max(1, pixels.Width / Surroundings.Shrink), Math.Max(1, pixels.Height / Surroundings.Shrink));
        for (var row = -rows; row <= rows; row++)
        {
            for (var column = -columns; column <= columns; column++)
            {
                if ((row, column) == (0, 0))
                    continue;
                var image = surroundings.Get(
                    new(sprite, column % 2 != 0, row % 2 != 0), shrunk, pixelsPerUnit / Surroundings.Shrink, isOpaque: true);
                var place = SKRect.Create(centre.Left + (column * centre.Width), centre.Top + (row * centre.Height), centre.Width, centre.Height);
                canvas.DrawImage(image, place, Smooth, paint);
            }
        }
    }

    /// <summary>
    /// Draws a sunburst. Its rays are shapes, filled with their round light as it lies upright on the surface, so turning them filters
    /// nothing and their edges stay as sharp as the picture's.
    /// </summary>
    public void DrawSunburst(Color tint, Rect box)
    {
        var alpha = Item.Alpha * tint.A / 255f;
        if (!BeginDrawing(box, box.Transform(Item.Matrix), alpha))
            return;
        var m = Item.Matrix * toPixels;
        var scale = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length()) / pixelsPerUnit;
        var opaque = tint with { A = 255 };

        var light = Light(new(opaque, IsGlow: false), box, out var place);
        using var shader = light.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact, place);
        foreach (var (halfAngle, layerAlpha) in RayLayers)
        {
            using var rays = new SKPath();
            for (var i = 0; i < SunRays; i++)
            {
                var angle = i * MathF.Tau / SunRays;
                rays.MoveTo(Point(0, 0));
                rays.LineTo(Point(angle - halfAngle, 1));
                rays.LineTo(Point(angle + halfAngle, 1));
                rays.Close();
            }

            paint.Color = Color.White.WithAlpha(alpha * layerAlpha).ToSkia();
            (paint.Shader, paint.IsAntialias) = (shader, true);
            canvas.DrawPath(rays, paint);
            (paint.Shader, paint.IsAntialias) = (null, false);
        }

        var glowBox = new Rect(box.Centre - (box.Size * RoundLight.GlowRadius / 2), box.Centre + (box.Size * RoundLight.GlowRadius / 2));
        var glow = Light(new(opaque, IsGlow: true), glowBox, out var glowPlace);
        paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        DrawPlaced(glow, glowPlace, Exact);

        SKPoint Point(float angle, float reach)
        {
            var point = Vector2.Transform(box.Centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * box.Size * reach / 2), m);
            return new(point.X, point.Y);
        }

        // The light's raster at the box's own size, placed on the surface upright around the box's centre: copied onto whole pixels
        // when the node is not scaled. Scaled, it is sampled as it is copied: a light so smooth shows no steps, and filtering it would
        // cost half as much again as the rays.
        SKImage Light(in RoundLight look, Rect area, out SKMatrix placement)
        {
            var pixels = PixelSize(area, pixelsPerUnit);
            var centre = Vector2.Transform(area.Centre, m);
            var unscaled = Math.Abs(scale.X - 1) < 1e-3f && Math.Abs(scale.Y - 1) < 1e-3f;
            var (left, top) = (centre.X - (pixels.Width * scale.X / 2), centre.Y - (pixels.Height * scale.Y / 2));
            placement = unscaled
                ? SKMatrix.CreateTranslation(Snap(left), Snap(top))
                : SKMatrix.CreateScaleTranslation(scale.X, scale.Y, left, top);
            return lights.Get(look, pixels, pixelsPerUnit);
        }
    }

    /// <summary>
    /// Draws a group's members upright into rasters, then places those as the group lies: one raster for each run of members that
    /// keep to their boxes, and only the part of it that can show. A member that draws itself freely is drawn in its place as before.
    /// </summary>
    public void DrawGroup(in DrawItem group, ReadOnlySpan<DrawItem> members)
    {
        var start = 0;
        for (var i = 0; i <= members.Length; i++)
        {
            if (i < members.Length && !members[i].Node.IsDrawnFreely)
                continue;
            DrawRun(group, members[start..i]);
            if (i < members.Length)
                DrawParts(group, members.Slice(i, 1));
            start = i + 1;
        }
    }

    public void Dispose()
    {
        DropRasters();
        DropGroupPixels();
        paint.Dispose();
    }

    private void DrawRun(in DrawItem group, ReadOnlySpan<DrawItem> run)
    {
        if (run.Length < 2)
        {
            DrawParts(group, run);
            return;
        }

        // The turn of a group that is turned as well as scaled goes into its raster, which then is only scaled and moved: filtered
        // so, it costs a third as much. Its turned members are copied from their rasters, as they will be once it has settled. That
        // holds only while the turn holds still: the members of a group that swings would be filtered anew in each frame.
        // A turn that differs from the last one only by rounding is the last one, so that the members lie exactly as they did.
        var hadLayout = lastRunLayouts.TryGetValue(run[0].Node, out var last);
        var (heldTurn, upright) = SplitTurn(group.Matrix, run);
        var isHeld = hadLayout && Math.Abs(last.Turn.M11 - heldTurn.M11) + Math.Abs(last.Turn.M12 - heldTurn.M12) < 1e-5f;
        if (isHeld)
            heldTurn = last.Turn;
        var drawsTurn = isHeld && !heldTurn.IsIdentity;
        var (turn, onSurface) = drawsTurn ? (heldTurn, upright * toPixels) : (Matrix3x2.Identity, group.Matrix * toPixels);
        var shown = SKRect.Intersect(ToPixels(group.Clip), WholeSurface);
        if (shown.IsEmpty || !Matrix3x2.Invert(onSurface, out var fromSurface))
        {
            DrawParts(group, run);
            return;
        }

        // A run no larger than the surface is drawn whole, from the same corner in every frame, so that its turned members are
        // copied from their rasters; a larger one only where it shows.
        var bounds = Reach(run, turn);
        var pixels = PixelSize(bounds, pixelsPerUnit);
        if ((long)pixels.Width * pixels.Height > (long)surfaceSize.Width * surfaceSize.Height)
        {
            bounds = new Rect(new(shown.Left, shown.Top), new(shown.Right, shown.Bottom)).Transform(fromSurface).Intersect(bounds);
            pixels = PixelSize(bounds, pixelsPerUnit);
            if ((long)pixels.Width * pixels.Height > 4L * surfaceSize.Width * surfaceSize.Height)
            {
                // Parts that reach so far would cost more as a raster than as themselves.
                DrawParts(group, run);
                return;
            }
        }

        if (bounds.Size.X <= 0 || bounds.Size.Y <= 0)
            return;

        // The raster's pixels lie as the surface's will once the group is no longer scaled, so that its members are put on the
        // same whole pixels, at the same sizes, and the rasters that they are copied from then are already there. The shift is
        // the one of the group's first frame drawn so: a group that moves would otherwise have its turned members filtered again.
        var shift = hadLayout && last.DrawsTurn == drawsTurn
            ? last.Shift
            : new(Fraction(onSurface.M31 + bounds.Min.X * pixelsPerUnit), Fraction(onSurface.M32 - bounds.Max.Y * pixelsPerUnit));
        runLayouts[run[0].Node] = new(heldTurn, drawsTurn, shift);
        bounds = new(bounds.Min - new Vector2(shift.X, 0) / pixelsPerUnit, bounds.Max + new Vector2(0, shift.Y) / pixelsPerUnit);
        pixels = PixelSize(bounds, pixelsPerUnit);

        var info = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var buffer = GroupPixels(pixels);
        using (var surface = SKSurface.Create(info, buffer.GetPixels(), buffer.RowBytes))
        {
            var frame = (canvas, toPixels, surfaceSize, activeClip);
            (canvas, surfaceSize, activeClip) = (surface.Canvas, pixels, SKRect.Create(pixels.Width, pixels.Height));
            toPixels = new(pixelsPerUnit, 0, 0, -pixelsPerUnit, -bounds.Min.X * pixelsPerUnit, bounds.Max.Y * pixelsPerUnit);
            canvas.Clear(SKColors.Transparent);
            canvas.Save();
            foreach (ref readonly var member in run)
            {
                Item = member with { Matrix = member.Matrix * turn };
                member.Node.Draw(this);
            }

            canvas.Restore();
            (canvas, toPixels, surfaceSize, activeClip) = frame;
        }

        Item = group;
        ClipTo(shown);
        var place = new Matrix3x2(1 / pixelsPerUnit, 0, 0, -1 / pixelsPerUnit, bounds.Min.X, bounds.Max.Y) * onSurface;
        using var image = SKImage.FromPixels(info, buffer.GetPixels(), buffer.RowBytes);
        paint.Color = Color.White.WithAlpha(group.Alpha).ToSkia();
        DrawPlaced(image, ToSkia(place), Smooth);
        drewGroup = true;
    }

    private void DrawParts(in DrawItem group, ReadOnlySpan<DrawItem> members)
    {
        foreach (ref readonly var member in members)
        {
            Item = member with
            {
                Matrix = member.Matrix * group.Matrix,
                Alpha = member.Alpha * group.Alpha,
                Clip = member.Clip.Transform(group.Matrix).Intersect(group.Clip),
            };
            member.Node.Draw(this);
        }
    }

    // A matrix that turns and scales alike in all directions is its turn followed by the rest; one that skews, or mirrors, or
    // holds a clip, which could not be turned, is kept whole.
    private static (Matrix3x2 Turn, Matrix3x2 Upright) SplitTurn(in Matrix3x2 m, ReadOnlySpan<DrawItem> run)
    {
        var (across, up) = (new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22));
        var scale = across.Length();
        var turns = m.M12 != 0 && scale > 0 && Math.Abs(up.Length() - scale) < 1e-4f * scale
            && Math.Abs(Vector2.Dot(across, up)) < 1e-4f * scale * scale && m.GetDeterminant() > 0;
        foreach (ref readonly var member in run)
            turns &= member.Clip == DrawList.Unclipped;
        if (!turns)
            return (Matrix3x2.Identity, m);
        return (new(m.M11 / scale, m.M12 / scale, m.M21 / scale, m.M22 / scale, 0, 0), new(scale, 0, 0, scale, m.M31, m.M32));
    }

    // Where the members' boxes reach, within their clips, once turned.
    private static Rect Reach(ReadOnlySpan<DrawItem> members, in Matrix3x2 turn)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var member in members)
        {
            var box = member.Node.LocalBounds.Transform(member.Matrix * turn).Intersect(member.Clip);
            (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        }

        return new(min, max);
    }

    private SKBitmap GroupPixels(SKSizeI pixels)
    {
        if (groupPixels is null || groupPixels.Width < pixels.Width || groupPixels.Height < pixels.Height)
        {
            var (width, height) = (Math.Max(pixels.Width, groupPixels?.Width ?? 0), Math.Max(pixels.Height, groupPixels?.Height ?? 0));
            DropGroupPixels();
            groupPixels = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        }

        return groupPixels;
    }

    private void DropGroupPixels()
    {
        groupPixels?.Dispose();
        groupPixels = null;
    }

    private void DropRasters()
    {
        sprites.Dispose();
        texts.Dispose();
        surroundings.Dispose();
        turned.Dispose();
        lights.Dispose();
    }

    private static SpriteLook Opaque(in SpriteLook look) => look with { Tint = look.Tint with { A = 255 } };

    private static bool IsUnscaled(in Matrix3x2 m) =>
        m.M12 == 0 && m.M21 == 0 && Math.Abs(m.M11 - 1) < 1e-3f && Math.Abs(m.M22 - 1) < 1e-3f;

    // Rounds a hair off the middle, so that two neighbours that compute their shared edge differently still agree on it.
    private static float Snap(float pixel) => MathF.Floor(pixel + 0.51f);

    private void Draw<TSource>(
        RasterCache<TSource> cache, in TSource source, Rect box, in Matrix3x2 matrix, float alpha, bool canSnap, bool keepsSize = false)
        where TSource : struct, IRasterSource, IEquatable<TSource>
    {
        var bounds = box.Transform(matrix);
        alpha *= Item.Alpha;
        if (!BeginDrawing(box, bounds, alpha))
            return;
        paint.Color = Color.White.WithAlpha(alpha).ToSkia();

        if (canSnap && IsUnscaled(matrix))
        {
            var target = ToPixels(bounds);
            var pixels = keepsSize ? PixelSize(box, pixelsPerUnit) : new((int)target.Width, (int)target.Height);
            if (pixels is { Width: > 0, Height: > 0 })
                canvas.DrawImage(cache.Get(source, pixels, pixelsPerUnit), target.Left, target.Top, Exact, paint);
            return;
        }

        var scale = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var density = pixelsPerUnit * (scale > 1.25f && box.Size.Length() < Canvas.Width ? 2 : 1);
        var size = PixelSize(box, density);
        var toBox = new Matrix3x2(box.Size.X / size.Width, 0, 0, -box.Size.Y / size.Height, box.Min.X, box.Max.Y);
        var placement = ToSkia(toBox * matrix * toPixels);
        var (upright, sampling) = (cache.Get(source, size, density), scale < 0.5f ? Shrunk : Smooth);
        if (canSnap && StaysPut((Item.Node, box), placement))
        {
            DrawTurned(new(upright, placement, sampling));
            return;
        }

        DrawPlaced(upright, placement, sampling);
    }

    // Filters the image onto the surface as it lies; a turned one has its edges smoothed too.
    private void DrawPlaced(SKImage image, SKMatrix placement, SKSamplingOptions sampling)
    {
        canvas.SetMatrix(placement);
        paint.IsAntialias = placement.SkewY != 0;
        canvas.DrawImage(image, 0, 0, sampling, paint);
        paint.IsAntialias = false;
        canvas.ResetMatrix();
    }

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>Whether anything of the box shows, and if so clips the surface to the item's clip.</summary>
    private bool BeginDrawing(Rect box, Rect bounds, float alpha)
    {
        if (alpha <= 0 || box.Size.X <= 0 || box.Size.Y <= 0 || !bounds.Overlaps(Item.Clip))
            return false;
        ClipTo(ToPixels(Item.Clip));
        return true;
    }

    private bool StaysPut((Node, Rect) key, SKMatrix placement)
    {
        placements[key] = placement;
        return lastPlacements.TryGetValue(key, out var last) && last == placement;
    }

    private void DrawTurned(in TurnedLook look)
    {
        // Only what the clip lets through is kept.
        var reach = SKRect.Intersect(look.Placement.MapRect(SKRect.Create(look.Upright.Width, look.Upright.Height)), activeClip);
        var (left, top) = (MathF.Floor(reach.Left), MathF.Floor(reach.Top));
        var pixels = new SKSizeI((int)MathF.Ceiling(reach.Right - left), (int)MathF.Ceiling(reach.Bottom - top));
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;
        var local = look with { Placement = look.Placement with { TransX = look.Placement.TransX - left, TransY = look.Placement.TransY - top } };
        canvas.DrawImage(turned.Get(local, pixels, pixelsPerUnit), left, top, Exact, paint);
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>A run's turn that could go into its raster, whether it did, and how far its raster lay off whole units.</summary>
    private readonly record struct RunLayout(Matrix3x2 Turn, bool DrawsTurn, Vector2 Shift);

    private static SKSizeI PixelSize(Rect box, float density) =>
        new(Math.Max(1, (int)Snap(box.Size.X * density)), Math.Max(1, (int)Snap(box.Size.Y * density)));

    private SKRect ToPixels(Rect bounds)
    {
        var topLeft = Vector2.Transform(new(bounds.Min.X, bounds.Max.Y), toPixels);
        var bottomRight = Vector2.Transform(new(bounds.Max.X, bounds.Min.Y), toPixels);
        return new(Snap(topLeft.X), Snap(topLeft.Y), Snap(bottomRight.X), Snap(bottomRight.Y));
    }

    private void ClipTo(SKRect clip)
    {
        if (clip == activeClip)
            return;
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(activeClip = clip);
    }
}
