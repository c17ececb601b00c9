/*
 * Particles live in the node's own space as structs in one list. Showing the node empties that
 * list, emits the burst and, if the style prewarms, runs simulation steps until a longest life has
 * passed. Each update then goes through Simulate, which moves and ages the living, drops the dead
 * and emits new ones, in that order. Draw only reads the list and derives fade, size, flip and
 * sway from each particle's age.
 */
using System.Runtime.InteropServices;

namespace LetterMeadow.Engine;

/// <summary>Emits particles from the moment it is shown; hiding it clears them.</summary>
public class ParticleEmitter(ParticleStyle style) : Node
{
    // A random source of its own, so that decoration never changes what the game's rules draw.
    private readonly Random random = new(Runtime.Current.NextDecorationSeed());
    /// <summary>
    /// Room for the burst and for what the rate keeps alive: a burst of 10, a rate of 20 and lives
    /// up to 1.5 give 10 + 30 + 2 = 42.
    /// </summary>
    private readonly List<Particle> particles = new(style.Burst + (int)(style.Rate * style.Life.Max) + 2);
    private float age;
    /// <summary>
    /// The fraction of a particle carried from one step to the next.
    /// </summary>
    private float due;
    private Vector2? lastWorldPosition;

    /// <summary>Switched off, it lets the living particles run out.</summary>
    public bool IsEmitting { get; set; } = true;

    public int Count => particles.Count;

    internal override bool IsDrawnFreely => true;

    internal override void Draw(Painter painter)
    {
        // One box for all, scaled per particle, so that they share one raster.
        var native = Runtime.Resources.NativeSize(style.Sprite);
        // A sprite of 200 by 100 with a largest size of 50 gives (25, 12.5): half a box 50 wide
        // that keeps the sprite's proportions.
        var half = native * (style.Size.Max / native.X / 2);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var progress = particle.Age / particle.Life;
            var fade = Math.Min(Ramp(progress, style.FadeIn), Ramp(1 - progress, style.FadeOut));
            var scale = particle.Size / style.Size.Max * float.Lerp(1, style.EndScale, progress);
            // Without flutter the random phase must not count, or it would squash the particle for
            // good.
            var flip = particle.Flutter == 0 ? 1 : float.CosPi((particle.Age * particle.Flutter) + particle.Phase);
            var sway = style.Sway * float.SinPi((2 * particle.Age / style.SwayPeriod) + particle.Phase);
            var matrix = Transforms.Compose(particle.Position + new Vector2(sway, 0), particle.Rotation, new(scale, scale * flip));
            painter.DrawPart(new SpriteLook(style.Sprite, particle.Color), new(-half, half), matrix, particle.Alpha * fade);
        }
    }

    protected override void OnShown()
    {
        particles.Clear();
        (age, due, lastWorldPosition) = (0, 0, null);
        // The burst comes before the prewarm, so its particles age with the rest.
        for (var i = 0; i < style.Burst; i++)
            Emit(default);
        for (var time = 0f; style.Prewarm && time < style.Life.Max; time += Runtime.LongestFrame)
            Simulate(Runtime.LongestFrame, default);
    }

    protected override void OnUpdate()
    {
        var moved = Vector2.Zero;
        if (style.LeavesTrail)
        {
            // The place the emitter left, seen from where it is now. Adding this shift to each
            // particle cancels the emitter's own move; the first update after showing has no last
            // place and shifts nothing.
            moved = lastWorldPosition is { } last ? ToLocal(last) : default;
            lastWorldPosition = WorldPosition;
        }

        age += Runtime.DeltaTime;
        Simulate(Runtime.DeltaTime, moved);
    }

    private static float Ramp(float progress, float length) => progress >= length ? 1 : progress / length;

    private void Simulate(float seconds, Vector2 drift)
    {
        // Exponential, so that two half steps slow a particle as much as one whole step.
        var keptSpeed = MathF.Exp(-style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity * keptSpeed) + (style.Gravity * seconds);
            particle.Position += (particle.Velocity * seconds) + drift;
            particle.Rotation += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (!IsEmitting || age > style.Duration)
            return;
        // At a rate of 90 and steps of 1/60 s, 1.5 are due: one is born and 0.5 waits. Each starts
        // at a random point of the drift, which spreads a trail over the path instead of clumping
        // it.
        for (due += style.Rate * seconds; due >= 1; due--)
            Emit(drift * random.NextSingle());
    }

    private void Emit(Vector2 origin)
    {
        var (sin, cos) = float.SinCosPi(style.Direction.Draw(random) / 180);
        var direction = new Vector2(cos, sin);
        var inArea = style.Area * new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f));
        particles.Add(new Particle
        {
            Position = origin + inArea + (direction * style.Radius.Draw(random)),
            Velocity = direction * style.Speed.Draw(random),
            Life = style.Life.Draw(random),
            Size = style.Size.Draw(random),
            Rotation = style.Rotation.Draw(random),
            Spin = style.Spin.Draw(random),
            Flutter = style.Flutter.Draw(random),
            Alpha = style.Alpha.Draw(random),
            Phase = random.Between(0, 2),
            Color = random.Pick(style.Colors),
        });
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin, Flutter, Alpha, Phase;
        public Color Color;
    }
}
