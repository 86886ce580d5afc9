namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Askel's sleigh across the frozen lake, the reindeer trotting in front and the box bouncing on its runners; the far shore comes
/// up, and the reindeer stops short of the bay below the stones, where the spring keeps the ice thin, and will go no nearer. Then
/// Tamsel sees the track that somebody else drove straight across it.
/// </summary>
public sealed class Scene1025Behaviour : SceneBehaviour
{
    private const string Run = "Run";
    private const string Stop = "Stop";

    private const float SleighX = 1.0f;
    private const float SleighY = -9.29f;
    // Out ahead of the sleigh's curled front at the left, clear of Askel, the whole of him (antlers, muzzle, hooves) inside the
    // edge of the opening shot, the harness running back to it, while Dorran asks about him.
    private const float ReindeerX = -4.37f;
    private const float ReindeerY = -8.87f;
    private const float ReindeerScale = 0.95f;
    private const float Trot = 0.34f;
    private const float Bounce = 0.12f;

    // Once stopped, Tamsel's line about the track hangs just over the three in the sleigh, its tail a short one down to her.
    private const float TrackBubbleHeight = 0.5f;

    private SpriteRenderer sleigh = null!;
    private SpriteRenderer reindeer = null!;
    private Animator bottomAnimator = null!;

    protected override Node Template()
    {
        sleigh = Piece.Art("frozen-lake/sleigh").At(SleighX, SleighY).Scaled(0.68f).InOrder(1);
        reindeer = Piece.Art("frozen-lake/reindeer").At(ReindeerX, ReindeerY).Scaled(ReindeerScale).InOrder(1);
        bottomAnimator = new Animator().State(Run, Running).State(Stop, Stopping);
        return new Node().With(sleigh, reindeer, bottomAnimator);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 1);
        await ClockWait(1);
        await PlayAssetAtIndexAsync(0);
        bottomAnimator.Play(Stop);
        await PlayAssetAtIndexAsync(1);
        PlaceBubbles(TrackBubbleHeight);
        await PlayReplicaAtIndexAsync(2);
        await ClockWait(1.5);
    }

    // The reindeer's trot, and the sleigh bumping over the wind-ridges a beat behind it.
    private Tween Running() => Tween.Sequence()
        .Append(reindeer.TweenLocalY(ReindeerY + Bounce * 1.5f, Trot / 2).Ease(Ease.OutSine))
        .Join(sleigh.TweenLocalY(SleighY - Bounce, Trot / 2).Ease(Ease.InOutSine))
        .Append(reindeer.TweenLocalY(ReindeerY, Trot / 2).Ease(Ease.InSine))
        .Join(sleigh.TweenLocalY(SleighY, Trot / 2).Ease(Ease.InOutSine))
        .Loops(Tween.Forever);

    // He plants his feet and throws his head up; the sleigh runs on a hand's breadth into his heels and rocks back.
    private Tween Stopping() => Tween.Sequence()
        .Append(reindeer.TweenLocalY(ReindeerY, 0.2f))
        .Join(reindeer.TweenRotation(-6, 0.3f).Ease(Ease.OutBack))
        .Join(sleigh.TweenLocalX(SleighX - 0.3f, 0.3f).Ease(Ease.OutCubic))
        .Join(sleigh.TweenRotation(-2, 0.3f).Ease(Ease.OutSine))
        .Append(reindeer.TweenRotation(0, 0.5f).Ease(Ease.InOutSine))
        .Join(sleigh.TweenRotation(0, 0.5f).Ease(Ease.InOutSine))
        .Join(sleigh.TweenLocalY(SleighY, 0.5f));
}
