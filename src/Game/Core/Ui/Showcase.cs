namespace LetterMeadow.Game.Core;

/// <summary>The sunlit window in which a dialog presents what is on offer.</summary>
public static class Showcase
{
    public static Node Create(float width, float height, Color? sky = null) => new Node().Sized(width, height).With(
        new Image(Art.Shop.Window).Sized(width, height).Tinted(sky ?? Palette.Sky.Lighter(0.3f)),
        new Node { ClipsChildren = true }.Sized(width - 16, height - 16).With(
            Effects.Rays(Math.Max(width, height), Color.White).Faded(0.6f),
            Effects.Glow(height * 1.1f, Palette.Cream)));

    /// <summary>The large figure under the goods.</summary>
    public static Label Amount(float y, string text = "") => Ui.Caption(TypeScale.Huge, text: text, outline: Palette.Ink).At(0, y);

    /// <summary>A red rosette with a short word on it.</summary>
    public static Image Seal(float size, float fontSize, out Label text) =>
        new Image(Art.Shop.Seal).Sized(size).Rotated(-12).Animated(Animator.Pulse(0.07f, 1.4f))
            .With(text = Ui.Caption(fontSize, size * 0.76f, outline: Palette.Berry.Darker(0.5f)));
}
