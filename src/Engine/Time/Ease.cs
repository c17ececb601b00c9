/*
 * Maps linear progress to eased progress through one switch. The In curves have formulas of their
 * own; the Out and InOut curves call back into At with the matching In curve, except for OutBounce
 * and OutElastic. The Back and Elastic curves leave the range 0 to 1 on the way, so whatever
 * applies the result must cope with that.
 */
namespace LetterMeadow.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    InSine,
    OutSine,
    InOutSine,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,

    /// <summary>Holds the start value and jumps at the end.</summary>
    Step,
}

public static class Easing
{
    /// <summary>The eased progress for a linear one from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.OutCirc => Out(Ease.InCirc, t),
        Ease.InBack => t * t * (t + (1.7f * (t - 1))),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - (MathF.Pow(1 - t, 4) * float.CosPi(6 * t)),
        Ease.Step => t < 1 ? 0 : 1,
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    /// <summary>
    /// The In curve turned back to front and upside down: OutQuad at 0.25 is 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Each half is an In curve at double speed and half height: InOutQuad at 0.75 is 1 - 0.5² / 2
    /// = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - (easeIn.At(2 - (2 * t)) / 2);

    // A fall and three hops, each lasting half as long as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        // A hop starts and ends at 1 and dips to 1 - reach² at its apex. At t = 6/11 the time is
        // 1.5, the middle of the first hop, and the result is 0.75.
        var (apex, reach) = time switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - (reach * reach) + ((time - apex) * (time - apex));
    }
}
