namespace LetterMeadow.Game.Core;

/// <summary>What drifts across a background. Each effect covers the canvas when it is placed at its centre.</summary>
public static class BackgroundEffects
{
    public static Node Petals() => FromAbove(Tumbling(Art.Particles.Petal) with { Rate = 2.6f, Size = (18, 30) });

    public static Node Leaves() => FromAbove(Tumbling(Art.Particles.Leaf) with
    {
        Rate = 1.7f,
        Size = (26, 42),
        Sway = 34,
        Colors = [Color.White, Color.Rgb(0xFFC8B4), Color.Rgb(0xE6FFC8)],
    });

    public static Node Snow()
    {
        var fall = Drifting(Art.Particles.Dot) with { Direction = (258, 274), Sway = 14 };
        return FromAbove(
            fall with { Rate = 9, Size = (5, 11), Speed = (32, 60), Alpha = (0.5f, 0.9f) },
            fall with { Sprite = Art.Particles.Snowflake, Rate = 1.6f, Size = (16, 30), Speed = (50, 80), Spin = (-40, 40) });
    }

    public static Node Fireflies() => new ParticleEmitter(Drifting(Art.Particles.Firefly) with
    {
        Rate = 5,
        Life = (2.5f, 5),
        Size = (24, 48),
        Speed = (8, 26),
        Sway = 12,
        FadeIn = 0.4f,
        FadeOut = 0.5f,
    });

    public static Node Bubbles() => new ParticleEmitter(Drifting(Art.Particles.Bubble) with
    {
        Rate = 2,
        Size = (18, 50),
        EndScale = 1.2f,
        Direction = (82, 98),
        Speed = (30, 65),
        Sway = 16,
        FadeOut = 0.04f,
    });

    /// <summary>A small flock that swoops across the sky every twelve seconds.</summary>
    public static Node Swallows()
    {
        var flock = new ParticleStyle(Art.Particles.Swallow)
        {
            Rate = 2,
            Duration = 2.6f,
            Area = new(0, 260),
            Life = 6,
            Size = (34, 58),
            Direction = (-18, -10),
            Speed = (150, 165),
            Gravity = new(0, 16),
            Sway = 10,
            Rotation = -10,
            Spin = 5,
            FadeOut = 0.15f,
        };
        return new GameBgEffectCtrl(loopTime: 12, new ParticleEmitter(flock).At(-360, 300));
    }

    // Raised by about half of a particle's fall, or the top of the canvas would stay empty.
    private static Node FromAbove(params ParticleStyle[] styles) => new() { styles.Select(style => new ParticleEmitter(style).At(0, 220)) };

    // Particles appear all over the canvas and fade again, so a few of them fill it evenly from the first frame on.
    private static ParticleStyle Drifting(Sprite sprite) => new(sprite)
    {
        Prewarm = true,
        Area = Canvas.Size + new Vector2(0, 300),
        Life = (6, 9),
        SwayPeriod = 4,
        FadeIn = 0.15f,
        FadeOut = 0.2f,
    };

    private static ParticleStyle Tumbling(Sprite sprite) => Drifting(sprite) with
    {
        Direction = (255, 290),
        Speed = (45, 80),
        Sway = 24,
        Rotation = (0, 360),
        Spin = (-70, 70),
        Flutter = (0.3f, 0.8f),
    };
}
