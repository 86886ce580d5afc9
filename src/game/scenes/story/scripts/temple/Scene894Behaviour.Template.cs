namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene894Behaviour
{
    /// <summary>The vault's roof: it trembles in its first animation, and comes down in its second.</summary>
    public Skeleton Animation { get; private set; } = null!;

    protected override Node Template()
    {
        PlaceBubble(-4.5f);
        Animation = new Skeleton(SkeletonData.Load("art/temple-roof/skeleton")) { BlendSeconds = 0 };
        Animation.Play(Animation.Data!.Animations[0], loop: true);
        return Animation.Named("roof").At(0, 6.4f).InOrder(5);
    }
}
