namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>Small touches that several parts of the colouring screen share.</summary>
internal static class Flourishes
{
    /// <summary>Swells and settles again.</summary>
    public static Tween Bump(this Node node, float scale, float rise, float fall) =>
        Tween.Sequence().Append(node.TweenScale(scale, rise)).Append(node.TweenScale(1, fall)).For(node);

    public static Color Brightened(this Color color, float factor) =>
        new(Math.Min(1, color.R * factor), Math.Min(1, color.G * factor), Math.Min(1, color.B * factor), color.A);
}
