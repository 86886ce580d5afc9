namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Music and all the lines, while one figure of the stage does a thing once and then keeps at another: its skeleton's first
/// animation runs out, and its second loops until the scene ends. The figure starts in its first animation by the screenplay's
/// own setting (a person of the cast in the first emotion), and is named by its key:
/// <c>public sealed class Scene677Behaviour() : TwoPhaseScene("nurse");</c>
/// </summary>
public abstract class TwoPhaseScene(string figure) : SceneBehaviour
{
    private Skeleton skeletonAnimation = null!;

    /// <summary>The figure whose animations the scene switches.</summary>
    public Skeleton Figure => skeletonAnimation;

    /// <summary>Waits out the first animation, however the player hurries, and then loops the second.</summary>
    public async Task PlayAnimations()
    {
        var animations = skeletonAnimation.Data!.Animations;
        var (first, second) = (animations[0], animations[1]);
        await ClockWait(first.Duration);
        skeletonAnimation.Play(second.Name, loop: true);
    }

    protected override void OnBeforePlay() => skeletonAnimation = (Skeleton)Stage.Actor(figure);

    protected sealed override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayAnimations().Forget();
        await PlayReplicasFromIndexAsync(0);
    }
}
