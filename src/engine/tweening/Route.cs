/*
 * Samples the whole way once in the constructor and keeps, beside each sample, the length
 * travelled up to it. At turns progress into such a length, then blends the two samples around it.
 */
namespace Kestrova.Engine;

/// <summary>A way through points, straight or on a Catmull-Rom curve, measured so that it can be walked at an even speed.</summary>
internal sealed class Route
{
    private const int StepsPerCurve = 16;

    private readonly List<Vector2> samples;
    private readonly List<float> distances = [0];

    public Route(Vector2[] points, bool smooth)
    {
        samples = [points[0]];
        var steps = smooth ? StepsPerCurve : 1;
        for (var leg = 0; leg < points.Length - 1; leg++)
        {
            // The outer legs lack a neighbour, so the end point is used twice: with 3 points, leg
            // 0 takes points 0, 0, 1, 2.
            var (before, after) = (points[Math.Max(leg - 1, 0)], points[Math.Min(leg + 2, points.Length - 1)]);
            for (var step = 1; step <= steps; step++)
            {
                var sample = CatmullRom(before, points[leg], points[leg + 1], after, (float)step / steps);
                distances.Add(distances[^1] + Vector2.Distance(samples[^1], sample));
                samples.Add(sample);
            }
        }
    }

    public Vector2 At(float progress)
    {
        var distance = Scalar.Clamp01(progress) * distances[^1];
        var found = distances.BinarySearch(distance);
        if (found >= 0)
        {
            return samples[found];
        }

        // A miss gives the complement of the first greater distance's index. Progress 0 and 1 are
        // exact hits, so next - 1 and next stay in range.
        var next = ~found;
        return Vector2.Lerp(samples[next - 1], samples[next], Scalar.InverseLerp(distances[next - 1], distances[next], distance));
    }

    private static Vector2 CatmullRom(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) / 2 * ((1 - t) * (to - before) - t * (after - from));
}
