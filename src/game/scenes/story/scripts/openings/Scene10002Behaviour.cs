/*
 * Plays a scripted scene in which a cup and then a gun tilt between assets and lines of dialogue.
 * Template builds one animator for each prop, and PlayScriptAsync triggers them by state name, so
 * the template has to be built first.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The man in grey puts down his tea and takes out a gun.</summary>
public sealed class Scene10002Behaviour : SceneBehaviour
{
    private const string CupAnimation = "CupAnimation";
    private const string GunAnimation = "GunAnimation";
    private const float OpeningSeconds = 6;

    private Animator topAnimator = null!;
    private Animator bottomAnimator = null!;

    protected override Node Template() => new Node().With(
        topAnimator = new Animator().State("Idle").State(CupAnimation, () => Tilt("cup", 18).Loops(2, LoopType.Yoyo)),
        bottomAnimator = new Animator().State("Idle").State(GunAnimation, () => Tilt("gun", -14)));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        // Not awaited, so the move runs during the delay below; at a speed factor of 2 it takes 3
        // seconds instead of 6.
        Stage.Camera.TweenTo(new Placement(0, 0, 1), OpeningSeconds / Player.Playback.PlaySpeedFactor).Forget();
        await PlayDelay(OpeningSeconds);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 1);
        await PlayAssetAtIndexAsync(1);
        topAnimator.Play(CupAnimation);
        await PlayAssetAtIndexAsync(2);
        await PlayReplicaAtIndexAsync(2);
        await PlayDelay(2);
        await PlayAssetAtIndexAsync(3);
        bottomAnimator.Play(GunAnimation);
        await PlayAssetAtIndexAsync(4);
        await PlayReplicaAtIndexAsync(3);
    }

    /// <summary>
    /// The cup's two yoyo loops go to 18 degrees and back, 1.2 seconds in all; the gun turns once
    /// and ends at -14.
    /// </summary>
    private Tween Tilt(string prop, float degrees) => Stage.Actor(prop).TweenRotation(degrees, 0.6f).Ease(Ease.InOutSine);
}
