/*
 * Builds five hidden particle nodes whose motes grow in number, speed and size with their
 * strength. The controller's ShowComboGameEffect later shows the one at ComboIndex, and the last
 * one for longer combos, so the order of the children matters.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>The lights that rise behind the board for as long as a combo runs.</summary>
public static class ComboEffects
{
    private static readonly Color[] Colors = [Color.White, Palette.Sunlight, Palette.Sun, Palette.Blossom, Palette.Sky];

    /// <summary>A node with one hidden child for each strength, the weakest first.</summary>
    public static Node Create() => [.. Enumerable.Range(1, 5).Select(OfStrength)];

    private static Node OfStrength(int strength)
    {
        // Strengths 1 and 2 both draw on the first two colours, and strength 5 on all five, so
        // Colors needs at least as many entries as there are strengths.
        var motes = new ParticleStyle(Art.Particles.Sparkle)
        {
            Rate = 2 * strength,
            Area = new(Canvas.Width, 500),
            Direction = (80, 100),
            Speed = (40 + (20 * strength), 80 + (45 * strength)),
            Life = (2, 3.2f),
            Size = (14, 24 + (4 * strength)),
            EndScale = 0.4f,
            Spin = (-70, 70),
            Sway = 12,
            Colors = Colors[..Math.Max(2, strength)],
            FadeIn = 0.2f,
        };
        var effect = new Node { new ParticleEmitter(motes) };
        if (strength >= 3)
            effect.Add(new ParticleEmitter(motes with { Sprite = Art.Particles.Glow, Rate = strength - 1, Size = 70, Alpha = 0.55f }));
        // Stars come on top of the glow: a rate of 3 at strength 4 and 6 at strength 5.
        if (strength >= 4)
            effect.Add(new ParticleEmitter(motes with { Sprite = Art.Particles.Star, Rate = 3 * (strength - 3), Size = (16, 30) }));
        return effect.At(0, -280).Hidden();
    }
}
