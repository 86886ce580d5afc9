using System.Numerics;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>A quadratic Bézier curve, or a straight line when it has no control point.</summary>
internal readonly record struct Curve(Vector2 Start, Vector2? Control, Vector2 End);

/// <summary>Replaces a staircase of points by a few curves through its ends.</summary>
internal static class CurveFitter
{
    /// <summary>In pixels: just above the half pixel by which a staircase strays from the line that it stands for.</summary>
    private const float Tolerance = 0.7f;

    /// <summary>A curve that bulges by more than this share of its chord would meet the next one with a visible kink.</summary>
    private const float MaxBulge = 0.16f;

    /// <summary>Above this share of its chord even a bulge within the tolerance is kept, or small circles would get flats.</summary>
    private const float MinBulge = 0.02f;

    private const int SmoothingPasses = 5;
    private const int FittingPasses = 3;

    public static List<Curve> Fit(Vector2[] points)
    {
        for (var pass = 0; pass < SmoothingPasses; pass++)
        {
            var previous = points[0];
            for (var i = 1; i < points.Length - 1; i++)
            {
                (previous, points[i]) = (points[i], (previous + 2 * points[i] + points[i + 1]) / 4);
            }
        }

        var curves = new List<Curve>();
        Fit(points, curves);
        return curves;
    }

    private static void Fit(ReadOnlySpan<Vector2> points, List<Curve> curves)
    {
        Vector2 start = points[0], end = points[^1];
        var (farthest, bulge) = FarthestFromChord(points);
        var chord = Vector2.Distance(start, end);
        var isArc = bulge > Math.Min(Tolerance, MinBulge * chord) && bulge < MaxBulge * chord + Tolerance;
        var control = isArc ? FindControl(points) : null;
        if (control is not null || bulge < Tolerance)
        {
            curves.Add(new Curve(start, control, end));
        }
        else
        {
            // The farthest point is a corner if there is one, so corners stay sharp.
            Fit(points[..(farthest + 1)], curves);
            Fit(points[farthest..], curves);
        }
    }

    private static (int Index, float Distance) FarthestFromChord(ReadOnlySpan<Vector2> points)
    {
        var chord = points[^1] - points[0];
        var farthest = (Index: 0, Distance: 0f);
        for (var i = 1; i < points.Length - 1; i++)
        {
            var offset = points[i] - points[0];
            var along = chord == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(offset, chord) / chord.LengthSquared(), 0, 1);
            var distance = Vector2.Distance(offset, along * chord);
            if (distance > farthest.Distance)
            {
                farthest = (i, distance);
            }
        }

        return farthest;
    }

    /// <summary>The least-squares control point, if its curve passes close to all points.</summary>
    private static Vector2? FindControl(ReadOnlySpan<Vector2> points)
    {
        Vector2 start = points[0], end = points[^1], control = default;
        var times = new float[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            times[i] = Vector2.Dot(points[i] - start, end - start) / Vector2.DistanceSquared(start, end);
        }

        var error = 0f;
        for (var pass = 0; pass < FittingPasses; pass++)
        {
            var (sum, weights) = (Vector2.Zero, 0f);
            for (var i = 0; i < points.Length; i++)
            {
                var weight = 2 * times[i] * (1 - times[i]);
                sum += weight * (points[i] - At(start, Vector2.Zero, end, times[i]));
                weights += weight * weight;
            }

            (control, error) = (sum / weights, 0);
            for (var i = 0; i < points.Length; i++)
            {
                var tangent = 2 * Vector2.Lerp(control - start, end - control, times[i]);
                times[i] += Vector2.Dot(points[i] - At(start, control, end, times[i]), tangent) / tangent.LengthSquared();
                error = Math.Max(error, Vector2.Distance(points[i], At(start, control, end, times[i])));
            }
        }

        return error < Tolerance ? control : null;
    }

    private static Vector2 At(Vector2 start, Vector2 control, Vector2 end, float time) =>
        Vector2.Lerp(Vector2.Lerp(start, control, time), Vector2.Lerp(control, end, time), time);
}
