namespace Kestrova.Tessaly.Utils.Extensions;

public static class RichMathf
{
    /// <summary>The clamped value, and by how much it was over or under.</summary>
    public static (T Clamped, T Residue) ClampResidue<T>(T value, T minValue, T maxValue)
        where T : INumber<T>
    {
        var clamped = value > maxValue ? maxValue : T.Max(value, minValue);
        return (clamped, value - clamped);
    }
}

/// <summary>Colours are alike when their channels round to the same thousandths.</summary>
public static class ColorExtensions
{
    public static bool Equal(this Color a, Color b) => a.EqualRgb(b) && Alike(a.A, b.A);

    public static bool EqualRgb(this Color a, Color b) => Alike(a.R, b.R) && Alike(a.G, b.G) && Alike(a.B, b.B);

    public static Color WithA(this Color color, float a) => color.WithAlpha(a);

    private static bool Alike(float a, float b) => MathF.Round(a * 1000) == MathF.Round(b * 1000);
}

public static class RectExtensions
{
    /// <summary>Grows every side by the rectangle's own size times (scale - 1).</summary>
    public static Rect Scale(this Rect rect, float scale) => Rect.Around(rect.Center, rect.Size * (2 * scale - 1));
}

public static class VectorExtensions
{
    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };
}
