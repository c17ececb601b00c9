namespace LetterMeadow.Game.Core;

/// <summary>What drifts across a background. Each effect covers the canvas when it is placed at its centre.</summary>
public static class BackgroundEffects
{
    public static Node Petals() => new ParticleEmitter(Tumbling(Art.Particles.Petal) with { Rate = 2, Size = (16, 28) });

    public static Node Leaves() => new ParticleEmitter(Tumbling(Art.Particles.Leaf) with
    {
        Rate = 1.3f,
        Size = (26, 42),
        Sway = 34,
        Colors = [Color.White, Color.Rgb(0xFFC8B4), Color.Rgb(0xE6FFC8)],
    });

    public static Node Snow()
    {
        var fall = Drifting(Art.Particles.Dot) with { Direction = (258, 274), Sway = 14 };
        return new Node
        {
            new ParticleEmitter(fall with { Rate = 6, Size = (4, 10), Speed = (28, 55), Alpha = (0.5f, 0.9f) }),
            new ParticleEmitter(fall with
            {
                Sprite = Art.Particles.Snowflake,
                Rate = 1.2f,
                Size = (16, 30),
                Speed = (50, 80),
                Spin = (-40, 40),
                Alpha = (0.7f, 0.95f),
            }),
        };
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
        Rate = 1.5f,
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
            Burst = 5,
            Area = new(220, 200),
            Life = 7,
            Size = (34, 58),
            Direction = (-18, -10),
            Speed = (135, 175),
            Gravity = new(0, 16),
            Sway = 10,
            Rotation = -10,
            Spin = 5,
            FadeOut = 0.15f,
        };
        return new GameBgEffectCtrl(loopTime: 12, new ParticleEmitter(flock).At(-460, 300));
    }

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
