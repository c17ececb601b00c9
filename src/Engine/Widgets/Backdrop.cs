namespace LetterMeadow.Engine;

/// <summary>A scene's opaque background. It fills the canvas and continues beside it, out of focus, to the edges of the window.</summary>
public class Backdrop : Image
{
    public Backdrop(Sprite sprite = default) : base(sprite) => Size = Canvas.Size;

    internal override void Draw(Painter painter)
    {
        if (!Sprite.IsNone)
            painter.DrawBackdrop(Sprite);
    }
}
