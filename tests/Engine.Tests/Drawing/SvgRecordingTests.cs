/*
 * Checks that SVG features are drawn as written and that a picture with text is refused. Both
 * tests write a file with AddArt and paint it onto a surface of the picture's own size, so file
 * coordinates can be read as pixels.
 */
namespace LetterMeadow.Engine.Tests;

public sealed class SvgRecordingTests : EngineTest
{
    [Fact]
    public void Clips_gradients_and_opacity_draw_as_the_file_says()
    {
        AddArt("badge.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100">
              <defs>
                <clipPath id="round"><circle cx="50" cy="50" r="40"/></clipPath>
                <linearGradient id="fade" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#000"/><stop offset="1" stop-color="#FFF"/></linearGradient>
              </defs>
              <g clip-path="url(#round)"><rect width="100" height="100" fill="#F00"/></g>
              <rect x="100" width="100" height="50" fill="url(#fade)"/>
              <rect x="100" y="50" width="100" height="50" fill="#00F" opacity="0.5"/>
            </svg>
            """);
        using var surface = RenderSurface.InMemory(200, 100);
        surface.Paint(new("badge"), Runtime.Resources);

        Assert.Equal(Color.Rgb(0xFF0000), surface.PixelAt(50, 50));
        // The red rectangle covers this point, but it lies about 64 from the circle's centre,
        // beyond the radius of 40, so the clip must leave it transparent.
        Assert.Equal(0, surface.PixelAt(5, 5).A);
        // Halfway along the gradient from black to white, red should be near 127.
        Assert.InRange(surface.PixelAt(150, 25).R, 110, 145);
        // Nothing lies beneath the blue, so its half opacity shows up as alpha.
        Assert.InRange(surface.PixelAt(150, 75).A, 120, 135);
    }

    [Fact]
    public void A_picture_with_text_is_refused_by_name()
    {
        AddArt("sign.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"><text x="0" y="15">Hi</text></svg>
            """);
        using var surface = RenderSurface.InMemory(40, 20);
        var refusal = Assert.Throws<InvalidDataException>(() => surface.Paint(new("sign"), Runtime.Resources));
        // The message must name the file, so that whoever drew the picture can find it.
        Assert.Contains("sign.svg", refusal.Message, StringComparison.Ordinal);
    }
}
