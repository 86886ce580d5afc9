namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Nancy in the doorway behind Mr. Tao; between one breath and the next, her grandfather's pistol is in her hand.</summary>
public sealed class Scene533Behaviour : SceneBehaviour
{
    private const float AnimationSwitchSpeed = 3;

    private readonly CompositeDisposable disposables = [];
    private Skeleton withoutPistolAnimation = null!;
    private Skeleton withPistolAnimation = null!;

    protected override void OnBeforePlay() =>
        (withoutPistolAnimation, withPistolAnimation) = (Stage.Cast[^1], Understudy.Look(Stage.Cast[^1], "nancy-armed", "angry"));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayDelay(0.5);
        await SkeletonSwitchAnimation.SwitchAsync(withoutPistolAnimation, withPistolAnimation, AnimationSwitchSpeed).WaitAsync(Ended);
        await PlayDelay(1.5);
        await PlayReplicasFromIndexAsync(0);
    }

    protected override void OnDeactivated() => disposables.Clear();
}
