namespace LetterMeadow.Game.Core;

/// <summary>Decorations for many screens. Each plays from the moment it is shown; <see cref="Node.Replay"/> plays it again.</summary>
public static class Effects
{
    private static readonly Color[] Gold = [Color.White, Palette.Sunlight, Palette.Sun];
    private static readonly Color[] Party = [Palette.Berry, Palette.Sun, Palette.Leaf, Palette.Sky, Palette.Plum, Palette.Blossom];

    /// <summary>Endless twinkling over an area.</summary>
    public static ParticleEmitter Sparkles(float width, float height, float perSecond = 6) => new(new(Art.Particles.Sparkle)
    {
        Rate = perSecond,
        Area = new(width, height),
        Life = (0.6f, 1.1f),
        Size = (18, 38),
        EndScale = 0.3f,
        Spin = (-60, 60),
        Colors = Gold,
        FadeIn = 0.3f,
    });

    /// <summary>A flash, a widening ring and stars that fly out about as far as the radius, once.</summary>
    public static Node Burst(float radius, int stars = 14, Color? color = null) =>
    [
        new ParticleEmitter(new(Art.Particles.Ring)
        {
            Burst = 1,
            Life = 0.45f,
            Size = radius * 0.7f,
            EndScale = 2.6f,
            FadeIn = 0,
            FadeOut = 0.9f,
            Colors = [color ?? Palette.Sunlight],
        }),
        new ParticleEmitter(new(Art.Particles.Glow)
        {
            Burst = 1,
            Life = 0.35f,
            Size = radius * 1.2f,
            EndScale = 1.8f,
            FadeIn = 0,
            FadeOut = 0.8f,
            Colors = [color ?? Palette.Sunlight],
        }),
        new ParticleEmitter(new(Art.Particles.Star)
        {
            Burst = stars,
            Radius = radius * 0.2f,
            Speed = (radius * 2, radius * 4.5f),
            Drag = 4,
            Life = (0.45f, 0.8f),
            Size = (8 + (radius * 0.06f), 14 + (radius * 0.12f)),
            EndScale = 0.4f,
            Rotation = (0, 360),
            Spin = (-240, 240),
            Colors = color is { } own ? [own, Color.White] : Gold,
            FadeIn = 0,
        }),
    ];

    /// <summary>Paper thrown up from the node, once, that tumbles down over the screen.</summary>
    public static ParticleEmitter Confetti(int pieces = 60) => new(new(Art.Particles.Confetti)
    {
        Burst = pieces,
        Area = new(120, 20),
        Direction = (40, 140),
        Speed = (350, 1100),
        Gravity = new(0, -620),
        Drag = 2.4f,
        Life = (1.8f, 3),
        Size = (14, 26),
        Rotation = (0, 360),
        Spin = (-260, 260),
        Flutter = (2, 5),
        Sway = 12,
        SwayPeriod = 1.2f,
        Colors = Party,
        FadeIn = 0,
        FadeOut = 0.25f,
    });

    /// <summary>Sparks left behind by a node that flies.</summary>
    public static ParticleEmitter Trail(Color? color = null, float size = 30) => new(new(Art.Particles.Sparkle)
    {
        Rate = 60,
        LeavesTrail = true,
        Speed = (5, 40),
        Life = (0.25f, 0.5f),
        Size = (size / 2, size),
        EndScale = 0.2f,
        Rotation = (0, 90),
        Colors = color is { } own ? [own, Color.White] : Gold,
        FadeIn = 0,
    });

    /// <summary>A soft light.</summary>
    public static Image Glow(float diameter, Color? color = null) =>
        new Image(Art.Particles.Glow).Sized(diameter).Tinted(color ?? Palette.Sunlight);

    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static Sunburst Rays(float diameter, Color? color = null) =>
        new Sunburst(color ?? Palette.Sunlight).Sized(diameter).Animated(Animator.Spin(-24));
}
