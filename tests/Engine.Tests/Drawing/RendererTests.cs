/*
 * Checks the renderer by drawing small scenes into memory and comparing pixels, either with
 * computed positions and colours or with a second drawing made another way. The base class
 * supplies the scene root, the runtime and Draw. Tests of reused rasters create one renderer and
 * draw twice with it, because what it keeps from the first frame matters in the second. Difference
 * is the measure that most comparisons use.
 */
namespace LetterMeadow.Engine.Tests;

public sealed class RendererTests : EngineTest
{
    private static readonly Color Red = Color.Rgb(0xFF0000);

    [Theory]
    [InlineData(540, 960, 600f / 7)]
    [InlineData(575, 1020, 600f / 9)]
    [InlineData(1301, 777, 75)]
    public void Neighbouring_tiles_meet_without_a_seam_or_an_overlap(int width, int height, float side)
    {
        // Half-transparent tiles make an overlap visible, which opaque ones would hide. The sides
        // given do not come out as whole pixels in these windows, or put the edges between pixels.
        for (var i = -3; i <= 3; i++)
            Root.Add(new Image(Square).Sized(side).At(i * side, 0).Faded(0.5f));
        using var surface = Draw(width, height);

        // A gap would show the background through, an overlap twice the tile; the rasteriser may round an edge by one level.
        var reach = (int)(3 * side * surface.Viewport.PixelsPerUnit);
        // The row is tested for three sides either way of the centre. That crosses the six joints
        // but stays within the outer tiles, which end at 3.5 sides.
        var tile = surface.PixelAt(width / 2, height / 2);
        Assert.All(
            Enumerable.Range((width / 2) - reach, 2 * reach), x => Assert.InRange(Difference(surface.PixelAt(x, height / 2), tile), 0, 1));
        // The tile has to differ from the background, or the comparison above would also hold for
        // an empty drawing.
        Assert.NotEqual(surface.PixelAt(width / 2, 0), tile);
    }

    [Fact]
    public void A_turned_picture_that_stays_put_is_copied_from_its_first_filtering_and_looks_the_same()
    {
        // The broken size, position and angle put the edges between pixels, where a copy that is
        // slightly off would show.
        Root.Add(new Image(Square).Sized(101.3f, 60).At(0.4f, 0.3f).Rotated(2.5f).Faded(0.8f).Tinted(Red));
        // Both frames need the same renderer, as the second is to reuse what the first has
        // filtered.
        using var renderer = new Renderer(Runtime.Resources);
        using var filtered = RenderSurface.InMemory(640, 1136);
        using var copied = RenderSurface.InMemory(640, 1136);
        renderer.Draw(Runtime, filtered);
        renderer.Draw(Runtime, copied);

        // This area encloses the whole turned picture with a margin, so its edges are compared as
        // well as its inside.
        var points = from x in Enumerable.Range(250, 140) from y in Enumerable.Range(520, 100) select (x, y);
        var largest = points.Max(point => Difference(filtered.PixelAt(point.x, point.y), copied.PixelAt(point.x, point.y)));
        Assert.InRange(largest, 0, 2);
    }

    [Theory]
    [InlineData(1.2f, 0f)]
    [InlineData(0.6f, 7f)]
    public void A_group_scaled_as_one_paints_what_its_parts_paint(float scale, float degrees)
    {
        var group = Root.Add(new Image(Square).Sized(300, 200).Tinted(Red).Scaled(scale).Rotated(degrees).With(
            new Image(Square).Sized(120).At(-50, 20),
            new Image(Square).Sized(80).At(90, -40).Tinted(Color.Rgb(0x2040C0)),
            new Sunburst(Color.Rgb(0xFFD86A)).Sized(160).At(40, 10),
            new Image(Square).Sized(40).At(40, 10).Tinted(Color.Rgb(0x20A040))));
        // The reference has to be drawn before DrawsAsOne is set, while the parts are still
        // painted one by one.
        using var parts = Draw(640, 1136);
        group.DrawsAsOne = true;

        // In its second frame, a turn that has held still is drawn into the group's raster.
        using var renderer = new Renderer(Runtime.Resources);
        using var first = RenderSurface.InMemory(640, 1136);
        using var second = RenderSurface.InMemory(640, 1136);
        renderer.Draw(Runtime, first);
        renderer.Draw(Runtime, second);

        // The widest group is 300 by 200 units at scale 1.2, or 360 by 240, and lies well within
        // these 400 rows around the centre.
        var points = (from x in Enumerable.Range(0, 640) from y in Enumerable.Range(368, 400) select (x, y)).ToList();
        foreach (var whole in (RenderSurface[])[first, second])
        {
            var differences = points.Select(point => Difference(parts.PixelAt(point.x, point.y), whole.PixelAt(point.x, point.y))).ToList();
            // Within the group, the parts lie on its whole pixels before it is scaled, so their edges may move by a pixel; a part
            // that is misplaced by more, or missing, differs along all its edges or over its whole area.
            Assert.InRange(differences.Average(), 0, 0.5);
            // The area has 256,000 points, so 1,280 of them may differ by more than 24 levels.
            Assert.InRange(differences.Count(difference => difference > 24), 0, points.Count / 200);
        }
    }

    [Fact]
    public void A_group_draws_parts_that_are_drawn_freely_side_by_side()
    {
        // Both sunbursts lie at the centre, one over the other, so the group has to combine two
        // freely drawn parts in the same place.
        var group = Root.Add(new Image(Square).Sized(200).Tinted(Red).Scaled(1.2f).With(
            new Sunburst(Color.White).Sized(80), new Sunburst(Color.White).Sized(40)));
        using var parts = Draw(640, 1136);
        group.DrawsAsOne = true;
        using var whole = Draw(640, 1136);

        // The group reaches 120 pixels from the centre and the larger sunburst 48, so at 110 the
        // plain red must be untouched.
        Assert.Equal(Red, whole.PixelAt(320 + 110, 568));
        Assert.InRange(Difference(parts.PixelAt(320, 568), whole.PixelAt(320, 568)), 0, 8);
    }

    [Fact]
    public void A_group_fades_as_one_so_its_parts_do_not_show_through_each_other()
    {
        // The inner square ends 60 pixels from the centre and the outer at 120, so the centre
        // shows white and 90 to the right shows red.
        var group = Root.Add(new Image(Square).Sized(200).Tinted(Red).Scaled(1.2f).Faded(0.5f).With(new Image(Square).Sized(100)));
        group.DrawsAsOne = true;
        using var surface = Draw(640, 1136);

        // Half of white, or of red, over the night-blue that lies beyond the scene.
        Assert.True(Difference(Color.Rgb(0x9198A7), surface.PixelAt(320, 568)) <= 2, $"{surface.PixelAt(320, 568)}");
        Assert.True(Difference(Color.Rgb(0x901827), surface.PixelAt(320 + 90, 568)) <= 2, $"{surface.PixelAt(410, 568)}");
    }

    [Theory]
    [InlineData(640, 1136, 30, 1)]
    [InlineData(540, 960, -90, 1)]
    [InlineData(540, 960, 60, 1.25f)]
    public void A_sunburst_turned_by_twelfths_paints_what_its_picture_paints_upright(int width, int height, float degrees, float scale)
    {
        // Each of the two paths holds twelve rays, 30 degrees apart. A turn by a multiple of 30
        // therefore lays the figure onto itself, and the upright picture can serve as the
        // reference for a turned sunburst.
        AddArt("rays.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="400" viewBox="0 0 400 400">
              <defs>
                <radialGradient id="fade" cx="0" cy="0" r="200" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#FFFFFF" stop-opacity="0.9"/><stop offset="0.4" stop-color="#FFFFFF" stop-opacity="0.5"/><stop offset="0.75" stop-color="#FFFFFF" stop-opacity="0.15"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient>
                <radialGradient id="light" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#FFFFFF" stop-opacity="0.9"/><stop offset="0.3" stop-color="#FFFFFF" stop-opacity="0.52"/><stop offset="0.55" stop-color="#FFFFFF" stop-opacity="0.23"/><stop offset="0.8" stop-color="#FFFFFF" stop-opacity="0.05"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient>
              </defs>
              <g transform="translate(200 200)">
                <path d="M0 0L197.3 -33L197.3 33ZM0 0L187.3 70L154.3 127.2ZM0 0L127.2 154.3L70 187.3ZM0 0L33 197.3L-33 197.3ZM0 0L-70 187.3L-127.2 154.3ZM0 0L-154.3 127.2L-187.3 70ZM0 0L-197.3 33L-197.3 -33ZM0 0L-187.3 -70L-154.3 -127.2ZM0 0L-127.2 -154.3L-70 -187.3ZM0 0L-33 -197.3L33 -197.3ZM0 0L70 -187.3L127.2 -154.3ZM0 0L154.3 -127.2L187.3 -70Z" fill="url(#fade)" opacity="0.35"/>
                <path d="M0 0L198.5 -24.4L198.5 24.4ZM0 0L184.1 78.1L159.7 120.4ZM0 0L120.4 159.7L78.1 184.1ZM0 0L24.4 198.5L-24.4 198.5ZM0 0L-78.1 184.1L-120.4 159.7ZM0 0L-159.7 120.4L-184.1 78.1ZM0 0L-198.5 24.4L-198.5 -24.4ZM0 0L-184.1 -78.1L-159.7 -120.4ZM0 0L-120.4 -159.7L-78.1 -184.1ZM0 0L-24.4 -198.5L24.4 -198.5ZM0 0L78.1 -184.1L120.4 -159.7ZM0 0L159.7 -120.4L184.1 -78.1Z" fill="url(#fade)" opacity="0.8"/>
                <circle cx="0" cy="0" r="110" fill="url(#light)"/>
              </g>
            </svg>
            """);
        var tint = Color.Rgb(0xFFD86A);
        var picture = Root.Add(new Image(new("rays")).Sized(400 * scale).Tinted(tint));
        using var upright = Draw(width, height);
        // The picture has to leave the scene, or the sunburst would be drawn on top of it.
        picture.Destroy();
        Root.Add(new Sunburst(tint).Sized(400).Rotated(degrees).Scaled(scale));
        using var turned = Draw(width, height);

        // The rays end within 200 units of the centre, so 210 takes in their tips and a rim where
        // nothing may be painted.
        var reach = (int)(210 * scale * upright.Viewport.PixelsPerUnit);
        var points = from x in Enumerable.Range((width / 2) - reach, 2 * reach) from y in Enumerable.Range((height / 2) - reach, 2 * reach) select (x, y);
        // The light is dithered differently, which no eye sees; a ray out of place differs by far more.
        var largest = points.Max(point => Difference(upright.PixelAt(point.x, point.y), turned.PixelAt(point.x, point.y)));
        Assert.InRange(largest, 0, 8);
    }

    /// <summary>
    /// The corners are listed as top left, top right, bottom left and bottom right, in the order of
    /// the points below.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, true, false, true, false)]
    [InlineData(FillMode.Radial, false, true, false, true)]
    public void Half_a_fill_covers_the_left_half_or_clockwise_the_right(FillMode mode, params bool[] corners)
    {
        Root.Add(new Image(Square) { FillMode = mode, FillAmount = 0.5f, Color = Red });
        using var surface = Draw();
        (int X, int Y)[] points = [(300, 548), (340, 548), (300, 588), (340, 588)];
        // Horizontal filling grows from the left and radial filling clockwise from the top, so
        // half of each covers opposite sides.
        Assert.Equal(corners, points.Select(point => surface.PixelAt(point.X, point.Y) == Red));
    }

    [Fact]
    public void A_sliced_picture_keeps_its_border_at_any_size()
    {
        AddArt("frame.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="30" height="30" data-slice="10 10 10 10">
              <rect width="30" height="30" fill="#F00"/><rect x="10" y="10" width="10" height="10" fill="#FFF"/>
            </svg>
            """);
        Root.Add(new Image(new("frame")).Sized(400, 200));
        using var surface = Draw();
        // The picture spans 400 by 200 around (320, 568), so it starts at x 120 and y 468. With a
        // border of 10, red ends at 129 and 477. Plain stretching would widen the border to 133
        // and leave x 130 red.
        Assert.Equal([Red, Color.White, Red], new[] { surface.PixelAt(129, 568), surface.PixelAt(130, 478), surface.PixelAt(320, 477) });
    }

    [Fact]
    public void The_scene_ends_at_the_canvas_but_its_background_and_a_veil_fill_the_window()
    {
        Root.Add(new Backdrop(Square));
        // At half a pixel per unit the canvas covers x 340 to 660 of this window. The image is
        // centred at 675, so the canvas edge cuts through it.
        Root.Add(new Image(Square).At(350, 0).Tinted(Red));
        using (var surface = Draw(1000, 568))
        {
            Assert.Equal(Red, surface.PixelAt(655, 284));
            // Beyond the edge the backdrop shows: red would have a green of 0, and undimmed white
            // 255.
            Assert.InRange(surface.PixelAt(665, 284).G, 150, 250);
        }

        Root.Add(new Veil(Red));
        using var veiled = Draw(1000, 568);
        // The corner lies 340 pixels left of the canvas, so the veil has to reach past it.
        Assert.Equal(Red, veiled.PixelAt(0, 0));
    }

    /// <summary>
    /// The largest gap in one channel counts, so a strong change in a single colour is not averaged
    /// away by the others.
    /// </summary>
    private static int Difference(Color a, Color b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs);
}
