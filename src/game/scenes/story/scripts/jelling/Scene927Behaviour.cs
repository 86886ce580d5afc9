namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// By the runestones at night, a stranger behind the big stone: a long shadow comes round it across the grass before Zir steps
/// into the lantern light and speaks, and it leaves the grass once she stands in the light. The jar's lid comes up into the light
/// while it is read against the big stone, and again when Jack hands it to Zir. Gerbert's plane stands in the stubble behind the
/// stones all along; the twins' torches come out by the church wall as Dorran sees them, and walk on towards the stones.
/// </summary>
public sealed class Scene927Behaviour : SceneBehaviour
{
    private const string ZirAppearance = "ZirAppearance";
    private const string Shadow = "jelling/zir-shadow";
    private const string Lid = "copenhagen/jar-lid";
    private const string Torches = "jelling/torches";
    private const int TorchesSeen = 60;
    private const float TorchesSeconds = 1.5f;
    private const float TorchesWalk = 0.25f;
    private const float StepSeconds = 1.6f;
    private const float ShadowRests = 2.4f;
    private const float ShadowLingers = 1.2f;

    private Animator topSkeletonAnimator = null!;

    // The rig that carries the stone's side of the stage; the scene leaves it as it stands.
    private Node topSkeletonRig = null!;

    protected override Node Template()
    {
        Stage.Actor(Shadow).Alpha = 0;
        Stage.Actor(Lid).Alpha = 0;
        Stage.Actor(Torches).Alpha = 0;
        topSkeletonRig = new Node();
        return topSkeletonRig.With(topSkeletonAnimator = new Animator().State("Idle").State(ZirAppearance, Appearance));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayReplicaPlaceAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayDelay(1);
        await PlayReplicasAsync(0, 2, Wheel.SetCharacter);
        await LidAsync(3, 4);
        await PlayReplicasAsync(5, 11, Wheel.SetCharacter);
        StopPlayback(topSkeletonAnimator);
        PlayAudioClip(Clip("footsteps"));
        topSkeletonAnimator.Play(ZirAppearance);
        await PlayReplicasAsync(12, 47, Wheel.SetCharacter);
        await LidAsync(48, 49);
        await PlayReplicasAsync(50, TorchesSeen - 1, Wheel.SetCharacter);
        await PlayTween(TorchesComeOut());
        await PlayReplicasAsync(TorchesSeen, 67, Wheel.SetCharacter);
    }

    /// <summary>The lid held up in the light for the lines that look at it, and lowered after them.</summary>
    private async Task LidAsync(int first, int last)
    {
        await PlayTween(Stage.Actor(Lid).TweenAlpha(1, 0.3f));
        await PlayReplicasAsync(first, last, Wheel.SetCharacter);
        await PlayTween(Stage.Actor(Lid).TweenAlpha(0, 0.3f));
    }

    /// <summary>Playing a state leaves the running one; the idle state holds still, so returning to it stops the playback.</summary>
    private static void StopPlayback(Animator animator) => animator.Play("Idle");

    // Out from behind the church wall and a few steps towards the stones.
    private Tween TorchesComeOut()
    {
        var torches = Stage.Actor(Torches);
        return Tween.Sequence()
            .Append(torches.TweenAlpha(1, TorchesSeconds * 0.4f))
            .Join(torches.Node.TweenLocalX(torches.Node.LocalPosition.X + TorchesWalk, TorchesSeconds).Ease(Ease.OutSine));
    }

    // Once she stands in the light, her shadow is behind her and no longer on the grass.
    private Tween Appearance() => Tween.Sequence()
        .Append(Stage.Actor(Shadow).TweenAlpha(1, StepSeconds * 0.4f))
        .Join(Stage.Actor(Shadow).TweenLocalX(ShadowRests, StepSeconds).Ease(Ease.OutSine))
        .Join(Stage.Camera.TweenTo(new(1.2f, 0.6f, 1.12f), StepSeconds))
        .AppendInterval(ShadowLingers)
        .Append(Stage.Actor(Shadow).TweenAlpha(0, StepSeconds * 0.5f));
}
