/*
 * Lays out peaks between two zero offsets, and At walks them with equal time for each leg, easing
 * between neighbours.
 */
namespace Kestrova.Engine;

/// <summary>The offsets that a shake or a punch swings through, from rest back to rest.</summary>
internal sealed class Swings(IEnumerable<Vector2> peaks)
{
    /// <summary>
    /// Spreading runs the lazy query once, so a shake's random angles are fixed from here on.
    /// </summary>
    private readonly Vector2[] offsets = [Vector2.Zero, .. peaks, Vector2.Zero];

    public static Swings Shake(float seconds, float strength, int vibrato, float randomness, bool fadeOut)
    {
        var count = Count(seconds, vibrato);
        var degrees = Chance.Range(0f, 360f);
        return new(Enumerable.Range(0, count).Select(i =>
        {
            degrees += 180 + Chance.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new Vector2(cos, sin) * strength * (fadeOut ? 1 - (float)i / count : 1);
        }));
    }

    public static Swings Punch(Vector2 offset, float seconds, int vibrato, float elasticity)
    {
        var count = Count(seconds, vibrato);
        // With count 4 and elasticity 0.5 the factors are 1, -0.375, 0.5, -0.125.
        return new(Enumerable.Range(0, count).Select(i => offset * (1 - (float)i / count) * (i % 2 == 0 ? 1 : -elasticity)));
    }

    public Vector2 At(float progress)
    {
        var position = Scalar.Clamp01(progress) * (offsets.Length - 1);
        // At progress 1 the cap keeps index + 1 in range.
        var index = Math.Min((int)position, offsets.Length - 2);
        return Vector2.Lerp(offsets[index], offsets[index + 1], Ease.InOutSine.Evaluate(position - index));
    }

    /// <summary>
    /// One less, since n peaks make n + 1 legs: 0.5 seconds at 10 gives 4 peaks, 5 legs.
    /// </summary>
    private static int Count(float seconds, int vibrato) => Math.Max((int)(seconds * vibrato) - 1, 1);
}
