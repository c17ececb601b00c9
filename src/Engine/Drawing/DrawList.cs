using System.Runtime.InteropServices;

namespace LetterMeadow.Engine;

/// <summary>A visible node with what it inherits from its ancestors.</summary>
internal readonly record struct DrawItem(Node Node, Matrix3x2 Matrix, float Alpha, Rect Clip, Layer Layer, int Order, int Index)
    : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) =>
        Layer != other.Layer ? Layer - other.Layer : Order != other.Order ? Order - other.Order : Index - other.Index;
}

/// <summary>Flattens the tree from back to front. Drawing and hit tests both read it, so they cannot disagree.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Build(Node root, bool forDrawing)
    {
        items.Clear();
        Visit(root, new(root, Matrix3x2.Identity, 1, Canvas.Bounds, Layer.Scene, 0, 0), forDrawing);
        var span = CollectionsMarshal.AsSpan(items);
        span.Sort();
        return span;
    }

    private void Visit(Node node, in DrawItem parent, bool forDrawing)
    {
        if (!node.IsActiveInTree || node.Alpha <= 0 || node.ScaleX == 0 || node.ScaleY == 0)
            return;

        var matrix = node.LocalMatrix * parent.Matrix;
        if (forDrawing && node.DrawnScale != 1)
            matrix = Matrix3x2.CreateScale(node.DrawnScale) * matrix;
        var order = node.SortingOrder ?? (node.Layer is null ? parent.Order : 0);
        var alpha = parent.Alpha * Math.Min(node.Alpha, 1);
        var item = new DrawItem(node, matrix, alpha, parent.Clip, node.Layer ?? parent.Layer, order, items.Count);
        items.Add(item);

        if (node.ClipsChildren)
            item = item with { Clip = item.Clip.Intersect(node.LocalBounds.Transform(matrix)) };
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], item, forDrawing);
    }
}
