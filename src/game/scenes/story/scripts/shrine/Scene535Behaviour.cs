namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Nancy, furious, has her say with the pistol in her hand; at Tamsel's word it goes down, and she is only tired.</summary>
public sealed class Scene535Behaviour : SceneBehaviour
{
    private const float AnimationSwitchSpeed = 2;

    private readonly CompositeDisposable disposables = [];
    private Skeleton angerNancyAnimation = null!;
    private Skeleton dropPistolAnimation = null!;

    protected override void OnBeforePlay() =>
        (angerNancyAnimation, dropPistolAnimation) = (Stage.Cast[^1], Understudy.Look(Stage.Cast[^1], "nancy", "sad"));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 4);
        await SkeletonSwitchAnimation.SwitchAsync(angerNancyAnimation, dropPistolAnimation, AnimationSwitchSpeed).WaitAsync(Ended);
        await PlayDelay(3);
    }

    protected override void OnDeactivated() => disposables.Clear();
}
