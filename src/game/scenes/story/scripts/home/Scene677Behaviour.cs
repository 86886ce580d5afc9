namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The nurse keeps a straight face through Dad's Latin joke for as long as she can, and then gives in and laughs.</summary>
public sealed class Scene677Behaviour : TwoPhaseAnimationScene
{
    private Skeleton skeletonAnimation = null!;

    protected override Skeleton SkeletonAnimation => skeletonAnimation;

    protected override void OnBeforePlay() => skeletonAnimation = (Skeleton)Stage.Actor("nurse");
}
