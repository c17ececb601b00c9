namespace LetterMeadow.Engine;

public enum FillMode
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture stretched over the node's box, in nine slices if its file says so. It starts at the picture's own size.</summary>
public class Image : Node
{
    private const float FillSteps = 256;

    public Image(Sprite sprite = default)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public Sprite Sprite { get; set; }

    /// <summary>Multiplies the picture, and not the children.</summary>
    public Color Color { get; set; } = Color.White;

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set; } = 1;

    public float CornerRadius { get; set; }

    /// <summary>The picture keeps its proportions and is centred in the box.</summary>
    public bool KeepsAspect { get; set; }

    public void SetNativeSize() => Size = Runtime.Resources.NativeSize(Sprite);

    internal override void Draw(Painter painter)
    {
        var fill = FillMode == FillMode.None ? 1 : MathF.Round(Math.Clamp(FillAmount, 0, 1) * FillSteps) / FillSteps;
        if (Sprite.IsNone || fill == 0)
            return;

        var box = LocalBounds;
        if (KeepsAspect)
        {
            var native = Runtime.Resources.NativeSize(Sprite);
            var half = native * Math.Min(Width / native.X, Height / native.Y) / 2;
            box = new(box.Centre - half, box.Centre + half);
        }

        painter.Draw(new SpriteLook(Sprite, Color, FillMode, fill, CornerRadius), box);
    }
}

public static class ImageSetup
{
    extension<T>(T image) where T : Image
    {
        public T Tinted(Color color) => image.Set(i => i.Color = color);

        /// <summary>Fits the picture, and any that replaces it, into a box without distorting it.</summary>
        public T Fitted(float width, float height) => image.Sized(width, height).Set(i => i.KeepsAspect = true);

        public T Fitted(float side) => image.Fitted(side, side);
    }
}
