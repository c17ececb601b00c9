namespace LetterMeadow.Engine;

/// <summary>Lines its shown children up, centred on its axis, and takes the size that they need.</summary>
public abstract class StackLayout(Vector2 direction, float spacing) : Node
{
    public float Spacing { get; set; } = spacing;

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    protected override void Arrange()
    {
        var along = Vector2.Abs(direction);
        var across = Vector2.One - along;
        var (length, breadth) = (-Spacing, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { IsShown: true } child)
                continue;
            length += Vector2.Dot(child.LayoutSize, along) + Spacing;
            breadth = Math.Max(breadth, Vector2.Dot(child.LayoutSize, across));
        }

        length = Math.Max(length, 0);
        Size = (along * (length + (2 * Padding))) + (across * breadth);

        var cursor = LocalBounds.Centre - (direction * length / 2);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { IsShown: true } child)
                continue;
            var extent = Vector2.Dot(child.LayoutSize, along);
            child.Position = cursor + (direction * extent / 2) - child.LocalBounds.Centre;
            cursor += direction * (extent + Spacing);
        }
    }
}

/// <summary>Children from left to right.</summary>
public class Row(float spacing = 0) : StackLayout(Vector2.UnitX, spacing);

/// <summary>Children from top to bottom.</summary>
public class Column(float spacing = 0) : StackLayout(-Vector2.UnitY, spacing);
