namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>By the lake in Tivoli, with the bear Tamsel won: the last lines, then the two of them close the gap between them.</summary>
public sealed class Scene933_3Behaviour : SceneBehaviour
{
    private const string Kiss = "Kiss";
    private const float StepSeconds = 1.1f;
    private const float Step = 0.95f;
    private const float Tilt = 5;
    private const float HoldSeconds = 5;

    private Animator bottomAnimator = null!;
    private Node tamsel = null!;
    private Node dorran = null!;

    protected override Node Template()
    {
        tamsel = Stage.Actor("tamsel").Node;
        dorran = Stage.Actor("dorran").Node;
        return new Node().With(bottomAnimator = new Animator().State("Idle").State(Kiss, Close));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        bottomAnimator.Rebind();
        bottomAnimator.Play(Kiss);
        await PlayDelay(HoldSeconds);
    }

    // Each takes a step towards the other and leans in; she rises a little on her toes.
    private Tween Close() => Tween.Sequence()
        .Append(tamsel.TweenLocalX(tamsel.LocalPosition.X + Step, StepSeconds))
        .Join(dorran.TweenLocalX(dorran.LocalPosition.X - Step, StepSeconds))
        .Join(tamsel.TweenRotation(-Tilt, StepSeconds))
        .Join(dorran.TweenRotation(Tilt, StepSeconds))
        .Append(tamsel.TweenLocalY(tamsel.LocalPosition.Y + 0.12f, 0.4f));
}
