namespace LetterMeadow.Engine;

/// <summary>A scene's opaque background. It fills the canvas and continues beside it, in shade, to the edges of the window.</summary>
public class Backdrop : Image
{
    private static readonly Color SideShade = new(0x22, 0x30, 0x4F, 90);

    public Backdrop(Sprite sprite = default) : base(sprite) => Size = Canvas.Size;

    internal override void Draw(Painter painter)
    {
        if (!Sprite.IsNone)
            painter.DrawBackdrop(Sprite, SideShade);
    }
}
