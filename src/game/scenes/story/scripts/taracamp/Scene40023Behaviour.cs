namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Outside Zudarud's tent, Tara and her guard at its flap; after the lines the middle pole goes, and the canvas comes down on them:
/// the tent drops out of sight and its cloth billows down over the door. The scene holds three seconds more, however it is hurried.
/// </summary>
public sealed class Scene40023Behaviour : SceneBehaviour
{
    private const string AnimatorTrigger = "fall";
    private const string Standing = "tara-camp/big-tent";
    private const string Canvas = "tara-camp/canvas-fall";
    private const float FallSeconds = 0.7f;

    private Animator backgroundAnimator = null!;

    protected override Node Template() => new Node().With(
        backgroundAnimator = new Animator().State("Idle").State(AnimatorTrigger, Fall).OnTrigger(AnimatorTrigger, "Idle", AnimatorTrigger));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        backgroundAnimator.SetTrigger(AnimatorTrigger);
        await ClockWait(3);
    }

    // The tent sags and drops, and its canvas falls from above the view to lie over the flap, where Tara and her guard stood.
    private Tween Fall()
    {
        var tent = Stage.Actor(Standing);
        var canvas = Stage.Actor(Canvas);
        PlayAudioClip(Clip("fall"));
        return Tween.Sequence()
            .Append(tent.TweenRotation(-4, 0.3f).Ease(Ease.InOutSine))
            .Append(tent.TweenLocalPosition(tent.Node.LocalPosition + new Vector2(0, -14), FallSeconds).Ease(Ease.InCubic))
            .Join(canvas.TweenLocalPosition(new(0, -5.6f), FallSeconds).Ease(Ease.OutBounce));
    }
}
