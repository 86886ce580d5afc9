namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The cellar of the farm at Lejre: the bar comes off the cold store's door, somebody knocks from inside, and the latch turns by
/// itself, up and back, twice, without the door giving.
/// </summary>
public sealed class Scene954Behaviour : SceneBehaviour
{
    private const string HandleAnimation = "HandleAnimation";
    private const string Latch = "farm-cellar/latch";
    private const float TurnDegrees = -38;
    private const float TurnSeconds = 0.35f;
    private const float BarClearY = 5.2f;

    private Animator bottomAnimator = null!;
    private AudioSource knockAudioSource = null!;

    protected override Node Template() => new Node().With(
        bottomAnimator = new Animator().State("Idle").State(HandleAnimation, TurnHandle),
        knockAudioSource = new AudioSource(Clip("knock")));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);

        // Over the bar across the door, which the lines name, rather than on it.
        PlaceBubbles(BarClearY);
        await PlayReplicasAsync(0, 2);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicaAtIndexAsync(3);
        knockAudioSource.Play();
        StopPlayback(bottomAnimator);
        bottomAnimator.Play(HandleAnimation);
        await PlayReplicasAsync(4, 8);
    }

    /// <summary>Playing a state leaves the running one; the idle state holds still, so returning to it stops the playback.</summary>
    private static void StopPlayback(Animator animator) => animator.Play("Idle");

    // Tried from the other side: up as far as the catch lets it, a rattle, and back down; then once more, harder.
    private Tween TurnHandle()
    {
        var latch = Stage.Actor(Latch);
        return Tween.Sequence()
            .Append(latch.TweenRotation(TurnDegrees, TurnSeconds).Ease(Ease.OutSine))
            .Append(latch.TweenPunchRotation(6, TurnSeconds, vibrato: 8))
            .Append(latch.TweenRotation(0, TurnSeconds).Ease(Ease.InSine))
            .AppendInterval(0.3f)
            .Append(latch.TweenRotation(TurnDegrees * 1.3f, TurnSeconds * 0.8f).Ease(Ease.OutSine))
            .Append(latch.TweenPunchRotation(9, TurnSeconds, vibrato: 10))
            .Append(latch.TweenRotation(0, TurnSeconds).Ease(Ease.InSine));
    }
}
