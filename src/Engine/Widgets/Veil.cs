namespace LetterMeadow.Engine;

/// <summary>One colour over the whole window, wherever the node stands: the dim layer behind a dialog.</summary>
public class Veil : Node
{
    public Veil(Color color) => (Color, Size) = (color, Canvas.Size);

    public Color Color { get; set; }

    internal override void Draw(Painter painter) => painter.Flood(Color);
}
