namespace Kestrova.Engine;

/// <summary>A value over time, drawn smoothly through keys. Before the first key and after the last it stays level.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;

    public Curve(params IEnumerable<CurveKey> keys)
    {
        this.keys = [.. keys.OrderBy(key => key.Time)];
        ArgumentOutOfRangeException.ThrowIfZero(this.keys.Length, nameof(keys));
    }

    /// <summary>From (0, 0) to (1, 1) in a straight line.</summary>
    public static Curve Linear { get; } = new(new CurveKey(0, 0, 1), new CurveKey(1, 1, 1));

    /// <summary>From (0, 0) to (1, 1), level at both ends.</summary>
    public static Curve EaseInOut { get; } = Through((0, 0), (1, 1));

    public static Curve Constant(float value) => Through((0, value), (1, value));

    /// <summary>A curve that is level at each of its points, so that it never overshoots one.</summary>
    public static Curve Through(params IEnumerable<(float Time, float Value)> points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * ((1 - t) * from.Slope - t * to.Slope);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }
}

public readonly record struct CurveKey(float Time, float Value, float Slope = 0);
