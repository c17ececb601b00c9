/*
 * Builds a node's local matrix for row vectors, which System.Numerics multiplies from the left.
 */
namespace LetterMeadow.Engine;

internal static class Transforms
{
    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Compose(Vector2 position, float degrees, Vector2 scale)
    {
        // Whole turns give exactly 0 and 1; the sine of a rounded 2π would not be quite 0.
        var (sin, cos) = degrees % 360 == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
