/*
 * Builds tweens that differ in what they read and write; Tween itself handles time, delay and
 * easing. The general forms are Animate and the two TweenTo overloads, and most of the others only
 * hand them a getter and a setter. Work that depends on the node's current state sits in the begin
 * function, which Tween runs once, at the first step after the delay. A delayed tween therefore
 * starts from wherever the node is by then.
 */
namespace LetterMeadow.Engine;

/// <summary>The tweens of a node. Each starts at once; positions are local unless the name says world.</summary>
public static class Tweens
{
    private const Ease Usual = Ease.OutQuad;

    extension(Node node)
    {
        /// <summary>Reports the eased progress from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> apply, Ease ease = Usual) => new(node, seconds, ease, () => apply);

        public Tween TweenTo(Func<float> get, Action<float> set, float target, float seconds, Ease ease = Usual) =>
            new(node, seconds, ease, () =>
            {
                // Read here and not when the tween is made, so that tweens in a sequence continue
                // from each other's results.
                var start = get();
                // Lerp does not clamp, so an overshooting ease passes the target: OutBack at 0.5
                // gives about 1.09. The last call has t = 1 and lands on the target.
                return t => set(float.Lerp(start, target, t));
            });

        public Tween TweenTo(Func<Vector2> get, Action<Vector2> set, Vector2 target, float seconds, Ease ease = Usual) =>
            new(node, seconds, ease, () =>
            {
                var start = get();
                return t => set(Vector2.Lerp(start, target, t));
            });

        // Writes the whole position in each step, so it overrides other moves of the node that run
        // beside it. MoveXTo and MoveYTo each set a single coordinate, and MoveBy adds.
        public Tween MoveTo(Vector2 position, float seconds, Ease ease = Usual) =>
            node.TweenTo(() => node.Position, value => node.Position = value, position, seconds, ease);

        public Tween MoveXTo(float x, float seconds, Ease ease = Usual) =>
            node.TweenTo(() => node.X, value => node.X = value, x, seconds, ease);

        public Tween MoveYTo(float y, float seconds, Ease ease = Usual) =>
            node.TweenTo(() => node.Y, value => node.Y = value, y, seconds, ease);

        /// <summary>A relative move, which adds to any other that runs at the same time.</summary>
        public Tween MoveBy(float x, float y, float seconds, Ease ease = Usual)
        {
            // The progress already applied. Each step adds only the difference: with x = 100,
            // going from t = 0.25 to 0.5 adds 25, and the steps sum to the whole move.
            var done = 0f;
            return node.Animate(seconds, t => (node.Position, done) = (node.Position + (new Vector2(x, y) * (t - done)), t), ease);
        }

        // The target is a fixed point taken at the call; it does not follow anything that moves
        // later.
        public Tween MoveToWorld(Vector2 position, float seconds, Ease ease = Usual) =>
            node.TweenTo(() => node.WorldPosition, value => node.WorldPosition = value, position, seconds, ease);

        /// <summary>Moves from where the node is through the points, at an even speed before easing.</summary>
        public Tween Follow(IReadOnlyList<Vector2> points, float seconds, Ease ease = Usual, PathShape shape = PathShape.Straight) =>
            new(node, seconds, ease, () =>
            {
                // The node's position at the first step becomes the first waypoint, so the path
                // joins on without a jump. Polyline stops at the path's ends, so an overshooting
                // ease does not carry the node past them.
                var path = new Polyline([node.Position, .. points], shape);
                return t => node.Position = path.At(t);
            });

        public Tween FollowWorld(IReadOnlyList<Vector2> points, float seconds, Ease ease = Usual, PathShape shape = PathShape.Straight) =>
            new(node, seconds, ease, () =>
            {
                var path = new Polyline([node.WorldPosition, .. points], shape);
                return t => node.WorldPosition = path.At(t);
            });

        // Both axes go to the same scale, each from its own start, so a stretched node ends up
        // even.
        public Tween ScaleTo(float scale, float seconds, Ease ease = Usual) =>
            node.TweenTo(
                () => new(node.ScaleX, node.ScaleY), value => (node.ScaleX, node.ScaleY) = (value.X, value.Y),
                new Vector2(scale), seconds, ease);

        public Tween ScaleXTo(float scale, float seconds, Ease ease = Usual) =>
            node.TweenTo(() => node.ScaleX, value => node.ScaleX = value, scale, seconds, ease);

        public Tween ScaleYTo(float scale, float seconds, Ease ease = Usual) =>
            node.TweenTo(() => node.ScaleY, value => node.ScaleY = value, scale, seconds, ease);

        // Interpolates the plain number and does not look for the shorter turn: from 350 to 10 it
        // goes back through 180.
        public Tween RotateTo(float degrees, float seconds, Ease ease = Usual) =>
            node.TweenTo(() => node.Rotation, value => node.Rotation = value, degrees, seconds, ease);

        public Tween FadeTo(float alpha, float seconds, Ease ease = Usual) =>
            node.TweenTo(() => node.Alpha, value => node.Alpha = value, alpha, seconds, ease);

        public Tween SizeTo(Vector2 size, float seconds, Ease ease = Usual) =>
            node.TweenTo(() => node.Size, value => node.Size = value, size, seconds, ease);
    }

    /// <summary>
    /// Shows only if the image has a fill mode, as Image draws the whole picture under
    /// FillMode.None. Drawing rounds the amount to steps of 1/256.
    /// </summary>
    public static Tween FillTo(this Image image, float amount, float seconds, Ease ease = Usual) =>
        image.TweenTo(() => image.FillAmount, value => image.FillAmount = value, amount, seconds, ease);

    /// <summary>
    /// The target is in the units of Value, not a fraction, and each step goes through that
    /// property's setter.
    /// </summary>
    public static Tween ValueTo(this Slider slider, float target, float seconds, Ease ease = Usual) =>
        slider.TweenTo(() => slider.Value, value => slider.Value = value, target, seconds, ease);
}
