namespace Kestrova.Tessaly.Scenes.Story;

/// <summary>Tints the skeleton on its node: a silhouette, a figure by firelight.</summary>
public sealed class SkeletonColorChangerBehaviour(Color tintColor) : Component
{
    protected override void OnStarted() => Node.Get<Skeleton>()?.Color = tintColor;
}
