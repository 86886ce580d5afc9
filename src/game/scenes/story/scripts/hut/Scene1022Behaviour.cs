namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Melony's old car on the lake road: it stands for the first second while the music starts, then drives, the roadside forest
/// going by behind the far windows and the body rocking on the ruts, and the rear window catches the light beside Zir's face. The
/// scene ends on the offer of Zir's account of the board's sale.
/// </summary>
public sealed class Scene1022Behaviour : SceneBehaviour
{
    private const string DriveState = "Drive";
    private const string Trees = "melony-car/trees";
    private const string Body = "melony-car/body";

    // One stretch of the forest, after which it looks the same again; the ruts rock the car four times in it.
    private const float TreesPeriod = 6;
    private const float StretchSeconds = 1.6f;
    private const float Rocking = 0.05f;
    private const int RutsInAStretch = 4;

    private Animator carAnimator = null!;
    private Node reflection = null!;

    public bool IsDriving => carAnimator.Enabled;

    public Node Reflection => reflection;

    protected override Node Template()
    {
        carAnimator = new Animator().State(DriveState, Drive);
        reflection = Piece.Art("melony-car/reflection").Node.At(4.1f, -1.95f).InOrder(2);
        reflection.SetActive(false);
        return new Node().With(carAnimator, reflection);
    }

    protected override async Task PlayScriptAsync()
    {
        carAnimator.Enabled = false;
        PlayBackgroundAudioAtIndex(0);
        await ClockWait(1);
        carAnimator.Enabled = true;
        reflection.SetActive(true);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
        await RequestSplitAsync(_.GetString("Zir wants to share the details of the scam"), _.GetString("Hear her out"));
    }

    private Tween Drive()
    {
        var (trees, body) = (Stage.Actor(Trees).Node, Stage.Actor(Body).Node);
        var (x, y) = (trees.LocalPosition.X, body.LocalPosition.Y);
        return Tween.Sequence()
            .Append(trees.TweenLocalX(x - TreesPeriod, StretchSeconds).Ease(Ease.Linear))
            .Join(body.TweenLocalY(y - Rocking, StretchSeconds / RutsInAStretch / 2).Ease(Ease.InOutSine)
                .Loops(RutsInAStretch * 2, LoopType.Yoyo))
            .Loops(Tween.Forever);
    }
}
