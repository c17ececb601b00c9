/*
 * Scrolls a content node along one axis through a single number, Offset, which Arrange turns into
 * the content's position. A drag sets Offset from the pointer while OnUpdate measures its speed;
 * once grip is null again, Coast carries that speed on and pulls overstretched content back.
 * ScrollTo and the wheel stop the momentum and stay between 0 and MaxOffset, which a drag or a
 * coast may pass for a while.
 */
namespace LetterMeadow.Engine;

/// <summary>A window onto a longer content node, moved by dragging, by the wheel and by its own momentum.</summary>
public class ScrollView : Node
{
    private const float Friction = 3;
    private const float Springback = 14;
    private const float Resistance = 0.35f;
    private const float WheelStep = 90;

    private readonly bool isHorizontal;
    private float velocity;
    private float offsetLastFrame;
    private float? grip;

    /// <summary>The view takes the content's length from its size, so give it a layout node or a sized one.</summary>
    public ScrollView(Node content, bool isHorizontal = false)
    {
        this.isHorizontal = isHorizontal;
        Content = Add(content);
        ClipsChildren = TakesDrag = true;
    }

    public Node Content { get; }

    /// <summary>How far the content has been moved from its top or left end.</summary>
    public float Offset { get; private set; }

    public float MaxOffset => Math.Max(0, isHorizontal ? Content.LayoutSize.X - Width : Content.LayoutSize.Y - Height);

    public void ScrollTo(float offset)
    {
        // The clamp below reads MaxOffset, so the content's size has to be brought up to date
        // first.
        Content.ArrangeTree();
        (Offset, velocity) = (Math.Clamp(offset, 0, MaxOffset), 0);
        Arrange();
    }

    protected internal override void OnDragBegin(Vector2 world) => (grip, velocity) = (Offset - Along(world), 0);

    protected internal override void OnDrag(Vector2 world)
    {
        var wanted = (grip ?? 0) + Along(world);
        // Past either end 0.35 of the excess counts: with a MaxOffset of 200 and a wanted 300,
        // Offset becomes 230.
        Offset = float.Lerp(Math.Clamp(wanted, 0, MaxOffset), wanted, Resistance);
    }

    protected internal override void OnDragEnd(Vector2 world) => grip = null;

    protected internal override void OnWheel(float notches) => ScrollTo(Offset - (notches * WheelStep));

    protected override void OnHidden() => (grip, velocity) = (null, 0);

    protected override void OnUpdate()
    {
        var seconds = Runtime.RealDeltaTime;
        // While held, velocity moves 40% of the way to the last frame's speed, so that one jerky
        // frame does not decide the throw. A frame of no length is left out, as it would divide by
        // zero.
        if (grip is null)
            Coast(seconds);
        else if (seconds > 0)
            velocity = float.Lerp(velocity, (Offset - offsetLastFrame) / seconds, 0.4f);
        offsetLastFrame = Offset;
    }

    protected override void Arrange()
    {
        var (view, content) = (LocalBounds, Content.LocalBounds);
        Content.Position = isHorizontal
            ? new(view.Min.X - content.Min.X - Offset, view.Centre.Y - content.Centre.Y)
            : new(view.Centre.X - content.Centre.X, view.Max.Y - content.Max.Y + Offset);
    }

    /// <summary>
    /// Grows as the pointer moves left or up, the ways in which Offset grows.
    /// </summary>
    private float Along(Vector2 world) => isHorizontal ? -ToLocal(world).X : ToLocal(world).Y;

    private void Coast(float seconds)
    {
        Offset += velocity * seconds;
        var inside = Math.Clamp(Offset, 0, MaxOffset);
        velocity *= MathF.Exp(-(Offset == inside ? Friction : 2 * Springback) * seconds);
        if (Math.Abs(velocity) < 5)
            velocity = 0;
        // The excess shrinks exponentially: 30 too far becomes about 24 after 1/60 second. The
        // last 0.1 is snapped away.
        Offset = Math.Abs(Offset - inside) < 0.1f ? inside : float.Lerp(inside, Offset, MathF.Exp(-Springback * seconds));
    }
}
