namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The service door of the museum's storeroom: four bolts that open only in the order of Conrad's dial. A bolt out of turn opens,
/// and then every bolt snaps back.
/// </summary>
public sealed partial class Scene186_1Behaviour : MiniGameScene
{
    /// <summary>The bolts, from the left, in the order in which they open.</summary>
    public static readonly IReadOnlyList<int> BoltOrder = [1, 3, 2, 0];

    private const float KeySeconds = 0.2f;
    private const float SlideSeconds = 0.25f;
    private const float BoltTravel = 0.9f;
    private const float BubbleY = -8.6f;

    // While the two talk, the door hangs smaller and higher, their faces clear below it; it comes forward for the bolts.
    private const float TalkScale = 0.58f;
    private const float FrameSeconds = 0.5f;
    private static readonly Vector2 TalkPosition = new(0, 4.1f);

    private readonly bool[] isOn = new bool[BoltOrder.Count];

    /// <summary>How many bolts are open in the right order.</summary>
    public int CurrentStep { get; private set; }

    public IReadOnlyList<Piece> Bolts => bolts;

    protected override async Task PlayScriptAsync()
    {
        ShowRiddle(false);
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);

        // The door and its four pictured bolts are in view from the first word about them to the push, with the lines below them.
        PlaceBubbles(BubbleY);
        ShowRiddle(true);
        riddleObject.At(TalkPosition).Scaled(TalkScale);
        await PlayReplicasAsync(0, 4);
        if (Player.Playback.RiddlesEnabled)
        {
            await FrameDoor(Vector2.Zero, 1);
            await PlayRiddleAsync(_.GetString("Draw the bolts in the right order"), () =>
            {
                CurrentStep = 0;
                Hint(bolts[BoltOrder[0]].Node);
                OnTap(OnFingerTap);
            });
            await PlayDelay(1);
            await FrameDoor(TalkPosition, TalkScale);
        }
        else
        {
            foreach (var index in BoltOrder)
            {
                await SetBolt(index, true);
            }
        }

        await PlayReplicaAtIndexAsync(5);
        ShowRiddle(false);

        // The door swings open on the yard, and the two stand aside to show it.
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasFromIndexAsync(6);
    }

    private void OnFingerTap(Finger finger)
    {
        if (Piece.Under(finger, bolts) is not { } bolt)
        {
            PlayIncorrectTapEffect();
            return;
        }

        var index = Array.IndexOf(bolts, bolt);
        var isRight = index == BoltOrder[CurrentStep];
        Lock(async () =>
        {
            await PlayTween(keyTransform.TweenLocalX(bolt.Node.LocalPosition.X, KeySeconds));
            PlayAudioClip(Clip(isRight ? "correct" : "wrong"));
            await SetBolt(index, true);
            await PlayDelay(0.25);
            if (isRight && ++CurrentStep == BoltOrder.Count)
            {
                Complete();
            }
            else if (!isRight)
            {
                CurrentStep = 0;
                await Task.WhenAll(Enumerable.Range(0, bolts.Length).Select(other => SetBolt(other, false)));
                snapshot.SetActive(true);
            }

            Hint(bolts[BoltOrder[Math.Min(CurrentStep, BoltOrder.Count - 1)]].Node);
        });
    }

    private Task SetBolt(int index, bool on)
    {
        if (isOn[index] == on)
        {
            return Task.CompletedTask;
        }

        isOn[index] = on;
        return PlayTween(bars[index].TweenLocalY(on ? -BoltTravel : 0, SlideSeconds).Ease(Ease.OutBack));
    }

    private Task FrameDoor(Vector2 position, float scale) => PlayTween(Tween.Sequence()
        .Append(riddleObject.TweenLocalPosition(position, FrameSeconds).Ease(Ease.InOutSine))
        .Join(riddleObject.TweenScale(scale, FrameSeconds).Ease(Ease.InOutSine)));

    private void ShowRiddle(bool isShown) => riddleObject.SetActive(isShown);
}
