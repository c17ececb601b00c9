/*
 * Every setter ends in Set, which changes the node in place and returns it as its own static type,
 * so a chain can go on with members of the derived class.
 */
namespace LetterMeadow.Engine;

/// <summary>Setters that return their node, for writing a layout as one expression.</summary>
public static class NodeSetup
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        // The pivot lands on this point: with the default pivot of 0.5, an unscaled node 100 wide
        // at x 50 spans 0 to 100.
        public T At(Vector2 position) => node.Set(n => n.Position = position);

        public T Sized(float width, float height) => node.Set(n => n.Size = new(width, height));

        public T Sized(float side) => node.Sized(side, side);

        public T Scaled(float scale) => node.Set(n => n.Scale = scale);

        public T Rotated(float degrees) => node.Set(n => n.Rotation = degrees);

        public T Faded(float alpha) => node.Set(n => n.Alpha = alpha);

        public T Pivoted(float x, float y) => node.Set(n => n.Pivot = new(x, y));

        public T Ordered(int sortingOrder) => node.Set(n => n.SortingOrder = sortingOrder);

        public T Named(string name) => node.Set(n => n.Name = name);

        public T Animated(Animator animator) => node.Set(n => n.Animator = animator);

        // If hidden before it is added, the node gets no OnCreate until it is first shown under an
        // active parent.
        public T Hidden() => node.Set(n => n.Hide());

        /// <summary>Adds the children, back to front.</summary>
        public T With(params Node[] children) => node.Set(n => n.Add(children.AsEnumerable()));

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
