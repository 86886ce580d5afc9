namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Music and all the lines, while one figure plays the first animation of its list once and then loops the second. The figure starts in
/// its first animation by itself; the script only waits out its length, in real time, and switches.
/// </summary>
public abstract class TwoPhaseAnimationScene : SceneBehaviour
{
    /// <summary>The figure whose animations are the two phases, first and second in its list.</summary>
    protected abstract Skeleton SkeletonAnimation { get; }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayAnimations().Forget();
        await PlayReplicasFromIndexAsync(0);
    }

    private async Task PlayAnimations()
    {
        var skeleton = SkeletonAnimation;
        var animations = skeleton.Data!.Animations;
        var (first, second) = (animations[0], animations[1]);
        await ClockWait(first.Duration);
        skeleton.Play(second.Name, loop: true);
    }
}
