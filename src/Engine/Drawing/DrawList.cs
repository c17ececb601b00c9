using System.Runtime.InteropServices;

namespace LetterMeadow.Engine;

/// <summary>
/// A visible node with what it inherits from its ancestors. A node that is drawn as one holds its members: itself and everything
/// below it, placed in its own space and in their own order.
/// </summary>
internal readonly record struct DrawItem(
    Node Node, Matrix3x2 Matrix, float Alpha, Rect Clip, Layer Layer, int Order, int Index, int FirstMember = 0, int MemberCount = 0)
    : IComparable<DrawItem>
{
    public bool IsGroup => MemberCount > 0;

    public int CompareTo(DrawItem other) =>
        Layer != other.Layer ? Layer - other.Layer : Order != other.Order ? Order - other.Order : Index - other.Index;
}

/// <summary>Flattens the tree from back to front. Drawing and hit tests both read it, so they cannot disagree.</summary>
internal sealed class DrawList
{
    /// <summary>The clip of what nothing clips: it reaches past anything that a group can hold.</summary>
    public static readonly Rect Unclipped = new(new(-1e6f), new(1e6f));

    private readonly List<DrawItem> items = [];
    private readonly List<DrawItem> members = [];

    public ReadOnlySpan<DrawItem> Build(Node root, bool forDrawing)
    {
        items.Clear();
        members.Clear();
        Visit(root, new(root, Matrix3x2.Identity, 1, Canvas.Bounds, Layer.Scene, 0, 0), forDrawing, items);
        var span = CollectionsMarshal.AsSpan(items);
        span.Sort();
        return span;
    }

    /// <summary>What a group holds, from back to front.</summary>
    public ReadOnlySpan<DrawItem> Members(in DrawItem group) => CollectionsMarshal.AsSpan(members).Slice(group.FirstMember, group.MemberCount);

    private void Visit(Node node, in DrawItem parent, bool forDrawing, List<DrawItem> into)
    {
        if (!node.IsActiveInTree || node.Alpha <= 0 || node.ScaleX == 0 || node.ScaleY == 0)
            return;

        var matrix = node.LocalMatrix * parent.Matrix;
        if (forDrawing && node.DrawnScale != 1)
            matrix = Matrix3x2.CreateScale(node.DrawnScale) * matrix;
        var order = node.SortingOrder ?? (node.Layer is null ? parent.Order : 0);
        var alpha = parent.Alpha * Math.Min(node.Alpha, 1);
        var item = new DrawItem(node, matrix, alpha, parent.Clip, node.Layer ?? parent.Layer, order, into.Count);

        // Groups do not nest: within one, a node that draws as one is drawn as its parts.
        if (forDrawing && node.DrawsAsOne && node.Children.Count > 0 && into == items && IsScaled(matrix))
        {
            var first = members.Count;
            Add(new(node, Matrix3x2.Identity, 1, Unclipped, item.Layer, order, first), forDrawing, members);
            var count = members.Count - first;
            CollectionsMarshal.AsSpan(members).Slice(first, count).Sort();
            items.Add(item with { FirstMember = first, MemberCount = count });
            return;
        }

        Add(item, forDrawing, into);
    }

    // The item, and below it its node's children.
    private void Add(DrawItem item, bool forDrawing, List<DrawItem> into)
    {
        into.Add(item);
        var node = item.Node;
        if (node.ClipsChildren)
            item = item with { Clip = item.Clip.Intersect(node.LocalBounds.Transform(item.Matrix)) };
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], item, forDrawing, into);
    }

    // Until a pop has quite settled: a hair off its size, its members would be put on whole pixels at sizes a pixel off the ones
    // that they settle at, each a raster more.
    private static bool IsScaled(in Matrix3x2 m) =>
        Math.Abs(new Vector2(m.M11, m.M12).LengthSquared() - 1) > 1e-5f || Math.Abs(new Vector2(m.M21, m.M22).LengthSquared() - 1) > 1e-5f;
}
