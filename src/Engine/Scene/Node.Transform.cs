namespace LetterMeadow.Engine;

public partial class Node
{
    /// <summary>Where the node's pivot lies in its parent.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = new(value, Y); }

    public float Y { get => Position.Y; set => Position = new(X, value); }

    /// <summary>The position on the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The uniform scale: reads the horizontal one and sets both.</summary>
    public float Scale { get => ScaleX; set => ScaleX = ScaleY = value; }

    public float ScaleX { get; set; } = 1;

    public float ScaleY { get; set; } = 1;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity of the node together with its children. At 0 they take no input.</summary>
    public float Alpha { get; set; } = 1;

    public Vector2 Size { get; set; }

    public float Width { get => Size.X; set => Size = new(value, Height); }

    public float Height { get => Size.Y; set => Size = new(Width, value); }

    /// <summary>The point of the node's box that lies on its position, as fractions from the bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The room that the node takes in a layout.</summary>
    public virtual Vector2 LayoutSize => Size;

    /// <summary>The node's box in its own space.</summary>
    public Rect LocalBounds => new(-Pivot * LayoutSize, (Vector2.One - Pivot) * LayoutSize);

    public Rect WorldBounds => LocalBounds.Transform(WorldMatrix);

    /// <summary>The layer of this node and its children; by default its parent's.</summary>
    public Layer? Layer { get; set; }

    /// <summary>The place of this node and its children within the layer; by default its parent's.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Children are drawn and hit only inside the node's box.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>
    /// While it shows scaled, the node and its children are drawn upright into one raster first, which is then scaled as one picture:
    /// a dialog that pops in is filtered once a frame instead of once for each of its parts, and it fades as one.
    /// </summary>
    public bool DrawsAsOne { get; set; }

    internal Matrix3x2 LocalMatrix => Transforms.Compose(Position, Rotation, new(ScaleX, ScaleY));

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>A scale that is only drawn: it moves nothing for tweens or hit tests.</summary>
    internal float DrawnScale { get; set; } = 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A canvas point in this node's space. A node at scale 0 has collapsed to its origin.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Lays out everything shown below this node now, instead of at the end of the frame.</summary>
    public void ArrangeTree()
    {
        foreach (var child in children)
        {
            if (child.IsShown)
                child.ArrangeTree();
        }

        Arrange();
    }

    internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>
    /// Whether it draws itself as shapes, or as parts that move on their own and may leave its box, rather than as a picture of its
    /// box. Such a node gains nothing from being drawn into a group's raster, so it never is.
    /// </summary>
    internal virtual bool IsDrawnFreely => false;

    /// <summary>Places the children, once a frame and after they have placed theirs. It must not add or remove any.</summary>
    protected virtual void Arrange()
    {
    }
}
