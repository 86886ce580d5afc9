namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Nobody moves. Mr. Tao stares at the door god his father painted out, and then he weeps, and goes on weeping.</summary>
public sealed class Scene534Behaviour : TwoPhaseAnimationScene
{
    private Skeleton skeletonAnimation = null!;

    protected override Skeleton SkeletonAnimation => skeletonAnimation;

    protected override void OnBeforePlay()
    {
        skeletonAnimation = (Skeleton)Stage.Actor("mr-tao");
        skeletonAnimation.Data = skeletonAnimation.Data!.WithAnimations("surprised", "sad");
        skeletonAnimation.Play("surprised");
    }
}
