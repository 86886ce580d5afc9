namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene509Behaviour
{
    // The bridge hangs between the posts of the gully's place, with Nancy and Tamsel already over, on the shrine's side.
    private static readonly Vector2 Span = new(0, 5);

    // Dorran talks from the middle of the bridge, so his bubble stays down over the mist, out of the way of the fall.
    private const float BubbleY = -3.6f;

    protected override Node Template()
    {
        PlaceBubble(BubbleY);
        SkeletonAnimation = new Skeleton(SkeletonData.Load("art/yunshui-bridge/skeleton")) { BlendSeconds = 0 };
        SkeletonAnimation.Play(SkeletonAnimation.Data!.Animations[0]);
        return SkeletonAnimation.Named("bridge").At(Span);
    }
}
