namespace LetterMeadow.Engine;

/// <summary>Poses a node as a function of the seconds since it was shown. The pose at 0 is the node at rest.</summary>
public sealed class Animator(Action<Node, float> pose)
{
    private double time;
    private bool isPosed;

    /// <summary>Switched off, the animator puts the node at rest and leaves it to others.</summary>
    public bool Enabled { get; set; } = true;

    public static Animator Spin(float degreesPerSecond) => new((node, time) => node.Rotation = degreesPerSecond * time % 360);

    /// <summary>Swells from scale 1 by the amount and back.</summary>
    public static Animator Pulse(float amount, float period) =>
        new((node, time) => node.Scale = 1 + (amount * (1 - float.CosPi(2 * time / period)) / 2));

    public static Animator Sway(float degrees, float period) =>
        new((node, time) => node.Rotation = degrees * float.SinPi(2 * time / period));

    /// <summary>Floats up and down around wherever the node is put.</summary>
    public static Animator Bob(float height, float period)
    {
        var offset = 0f;
        return new((node, time) =>
        {
            var next = height * float.SinPi(2 * time / period);
            node.Y += next - offset;
            offset = next;
        });
    }

    public void Restart() => time = 0;

    internal void Advance(Node node, float seconds)
    {
        time = Enabled ? time + seconds : 0;
        if (Enabled || isPosed)
            pose(node, (float)time);
        isPosed = Enabled;
    }
}
