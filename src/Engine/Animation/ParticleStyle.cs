namespace LetterMeadow.Engine;

/// <summary>The bounds of a value that is drawn anew for each particle. A single number converts to it, and so does a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => random.Between(Min, Max);
}

/// <summary>How an emitter's particles are born, move and fade. Lengths are in the emitter's units, times in seconds.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Particles born at once each time the emitter is shown.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born per second.</summary>
    public float Rate { get; init; }

    /// <summary>How long the rate holds after the emitter is shown.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The emitter starts as if it had been running for a particle's whole life.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle is born, which makes a ring.</summary>
    public Spread Radius { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>Degrees: 0 is to the right, 90 up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle drifts from side to side.</summary>
    public float Sway { get; init; }

    public float SwayPeriod { get; init; } = 3;

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 24;

    /// <summary>The size at death as a share of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Rotation { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Flips per second about the particle's own horizontal axis: tumbling confetti, beating wings.</summary>
    public Spread Flutter { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Spread Alpha { get; init; } = 1;

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; } = 0.1f;

    public float FadeOut { get; init; } = 0.4f;
}
