/*
 * Measures a path once, then answers where a walker is after a given fraction of its length. The
 * constructor settles the points, sampled from a curve if asked, and sums the distance up to each;
 * At finds the segment that holds the wanted distance. It needs at least one waypoint.
 */
namespace LetterMeadow.Engine;

public enum PathShape
{
    Straight,

    /// <summary>A smooth curve through the points.</summary>
    Curved,
}

/// <summary>A path that is walked at an even speed.</summary>
internal sealed class Polyline
{
    private const int SamplesPerCurve = 12;

    private readonly Vector2[] points;
    private readonly float[] distances;

    public Polyline(Vector2[] waypoints, PathShape shape)
    {
        // A repeated knot would become its own neighbour and change the curve's tangents.
        points = shape == PathShape.Curved ? Smooth([.. waypoints.Where((point, i) => i == 0 || point != waypoints[i - 1])]) : waypoints;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public Vector2 At(float fraction)
    {
        // An easing's overshoot is cut off: below 0 gives the first point, and beyond 1 the loop
        // finds nothing and the last point is returned.
        var distance = Math.Max(fraction, 0) * distances[^1];
        for (var i = 1; i < points.Length; i++)
        {
            // The strict comparison passes over segments of no length, so the division is never by
            // zero.
            if (distance < distances[i])
                return Vector2.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
        }

        return points[^1];
    }

    // A Catmull-Rom spline whose end points stand in for their missing neighbours.
    private static Vector2[] Smooth(Vector2[] knots)
    {
        var samples = new List<Vector2>();
        for (var i = 0; i < knots.Length - 1; i++)
        {
            var (a, b, c, d) = (knots[Math.Max(i - 1, 0)], knots[i], knots[i + 1], knots[Math.Min(i + 2, knots.Length - 1)]);
            for (var sample = 0; sample < SamplesPerCurve; sample++)
            {
                var t = (float)sample / SamplesPerCurve;
                samples.Add(b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a)))))));
            }
        }

        // A curve's samples stop short of its end, so the last knot is added: three knots give 2 ×
        // 12 + 1 = 25 points.
        return [.. samples, knots[^1]];
    }
}
