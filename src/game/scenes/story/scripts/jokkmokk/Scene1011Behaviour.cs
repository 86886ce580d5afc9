namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Bay fourteen of Stockholm's bus terminal at night, the night coach north already at its bay behind them with the engine running.
/// After Tamsel's fifth line its brakes sigh off and it rocks on its springs, and the driver leans out to take the lines on from there.
/// </summary>
public sealed class Scene1011Behaviour : SceneBehaviour
{
    private const string AnimatorTrigger = "bus";
    private const string Idle = "Idle";
    private const string Coach = "night-bus/coach";
    private const float BayX = 1.2f;
    private const float PullInSeconds = 2.6f;

    private Animator backgroundAnimator = null!;
    private AudioClip? busStopSound;

    protected override Node Template()
    {
        busStopSound = Clip("brakes");
        return new Node().Having(
            backgroundAnimator = new Animator().State(Idle).State(AnimatorTrigger, PullIn).OnTrigger(AnimatorTrigger, Idle, AnimatorTrigger));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await ClockWait(1);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 4, Wheel.SetCharacter);
        backgroundAnimator.SetTrigger(AnimatorTrigger);
        PlayAudioClip(busStopSound);
        await ClockWait(1.5);
        await PlayReplicasFromIndexAsync(5, Wheel.SetCharacter);
    }

    // Along the kerb to the bay (where the screenplay already stands it), and a dip on the springs as the brakes let go.
    private Tween PullIn()
    {
        var coach = Stage.Actor(Coach);
        return Tween.Sequence()
            .Append(coach.TweenLocalX(BayX, PullInSeconds).Ease(Ease.OutCubic))
            .Append(coach.TweenRotation(-0.8f, 0.25f).Ease(Ease.InOutSine))
            .Append(coach.TweenRotation(0, 0.35f).Ease(Ease.InOutSine));
    }
}
