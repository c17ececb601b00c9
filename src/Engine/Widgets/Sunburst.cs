namespace LetterMeadow.Engine;

/// <summary>
/// Twelve soft rays around a round glow, filling the node's box; white, multiplied by the colour. It is drawn as shapes of its own
/// rather than as a picture: its light is round and so the same at any turn, and only the rays' edges are drawn anew as it turns.
/// </summary>
public sealed class Sunburst(Color color) : Node
{
    public Color Color { get; set; } = color;

    internal override bool IsDrawnFreely => true;

    internal override void Draw(Painter painter) => painter.DrawSunburst(Color, LocalBounds);
}
