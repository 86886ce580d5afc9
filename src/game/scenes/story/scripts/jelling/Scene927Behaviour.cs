namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// By the runestones at night, a stranger behind the big stone: a long shadow comes round it across the grass before Zir steps
/// into the lantern light and speaks.
/// </summary>
public sealed class Scene927Behaviour : SceneBehaviour
{
    private const string ZirAppearance = "ZirAppearance";
    private const string Shadow = "jelling/zir-shadow";
    private const float StepSeconds = 1.6f;
    private const float ShadowRests = 2.4f;

    private Animator topSkeletonAnimator = null!;

    // The rig that carries the stone's side of the stage; the scene leaves it as it stands.
    private Node topSkeletonRig = null!;

    protected override Node Template()
    {
        Stage.Actor(Shadow).Alpha = 0;
        topSkeletonRig = new Node();
        return topSkeletonRig.With(topSkeletonAnimator = new Animator().State("Idle").State(ZirAppearance, Appearance));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayReplicaPlaceAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayDelay(1);
        await PlayReplicasAsync(0, 11, Wheel.SetCharacter);
        StopPlayback(topSkeletonAnimator);
        PlayAudioClip(Clip("footsteps"));
        topSkeletonAnimator.Play(ZirAppearance);
        await PlayReplicasAsync(12, 67, Wheel.SetCharacter);
    }

    /// <summary>Playing a state leaves the running one; the idle state holds still, so returning to it stops the playback.</summary>
    private static void StopPlayback(Animator animator) => animator.Play("Idle");

    private Tween Appearance() => Tween.Sequence()
        .Append(Stage.Actor(Shadow).TweenAlpha(1, StepSeconds * 0.4f))
        .Join(Stage.Actor(Shadow).TweenLocalX(ShadowRests, StepSeconds).Ease(Ease.OutSine))
        .Join(Stage.Camera.TweenTo(new(1.2f, 0.6f, 1.12f), StepSeconds));
}
