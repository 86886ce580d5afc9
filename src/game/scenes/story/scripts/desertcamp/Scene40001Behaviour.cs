namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// On the dunes above Zudarud's camp at dusk: Tamsel and Dorran say why they have come, a lantern on the far dune swings to and fro
/// when they are seen, Hamid calls, and then he comes down to them.
/// </summary>
public sealed class Scene40001Behaviour : SceneBehaviour
{
    public const string WaveAnimatorTrigger = "wave";
    private const string Idle = "Idle";
    private const string Lantern = "zudarud-camp/lantern";
    private const float SwingDegrees = 24;
    private const float SwingSeconds = 0.32f;
    private const int Swings = 3;

    private Animator backgroundAnimator = null!;

    protected override Node Template() => new Node().With(
        backgroundAnimator = new Animator().State(Idle).State(WaveAnimatorTrigger, Wave).OnTrigger(WaveAnimatorTrigger, Idle, WaveAnimatorTrigger));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayAudioClip(Clip("wind"), isLoop: true);
        await PlayReplicasAsync(0, 4);
        backgroundAnimator.SetTrigger(WaveAnimatorTrigger);
        await PlayReplicaAtIndexAsync(5);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicaAtIndexAsync(6);
    }

    // The lantern is swung over the head, side to side, and left hanging still.
    private Tween Wave()
    {
        var lantern = Stage.Actor(Lantern);
        var wave = Tween.Sequence();
        for (var swing = 0; swing < Swings; swing++)
        {
            wave = wave.Append(lantern.TweenRotation(SwingDegrees, SwingSeconds).Ease(Ease.InOutSine))
                .Append(lantern.TweenRotation(-SwingDegrees, SwingSeconds).Ease(Ease.InOutSine));
        }

        return wave.Append(lantern.TweenRotation(0, SwingSeconds).Ease(Ease.InOutSine));
    }
}
