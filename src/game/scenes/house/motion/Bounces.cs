namespace Kestrova.Tessaly.Scenes.House;

/// <summary>The two little movements that everything in the house shares, for a node whose resting scale is 1.</summary>
internal static class Bounces
{
    private const float Step = 0.1f;
    private const float AnimationForce = 0.05f;

    public static Tween Appear(Node node, float delay = 0)
    {
        node.Scale = Vector2.Zero;
        return Tween.Sequence()
            .Append(node.TweenScale(1 + AnimationForce, Step))
            .Append(node.TweenScale(1 - AnimationForce, Step / 2))
            .Append(node.TweenScale(1, Step))
            .Delay(delay)
            .For(node);
    }

    public static Tween Press(Node node) => Tween.Sequence()
        .Append(node.TweenScale(0.9f, Step))
        .Append(node.TweenScale(1.1f, Step))
        .Append(node.TweenScale(1, Step / 3))
        .For(node);
}
