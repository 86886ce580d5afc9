using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel seats the gears of Conrad's copy of the calculator; once they mesh, its pointer walks round the dial.</summary>
public sealed partial class Scene181_1Behaviour : MiniGameScene
{
    private const float SpinSeconds = 6;
    private const float StopSeconds = 0.7f;

    private DragAndDropRiddleBehaviour riddleBehaviour = null!;
    private (Node Gear, float Turn)[] gearsAnimations = [];
    private Node pointer = null!;
    private Node riddleObject = null!;
    private Node unlockObject = null!;

    public DragAndDropRiddleBehaviour Tray => riddleBehaviour;

    protected override async Task PlayScriptAsync()
    {
        RenderRiddle(false);
        PlayBackgroundAudioAtIndex(0);
        PlayAssetAtIndex(0);
        await PlayReplicasAsync(0, 4);
        if (Player.Playback.RiddlesEnabled)
        {
            RenderRiddle(true);
            await PlayGameAsync(_.GetString("Arrange the gears"), () =>
            {
                On(Pointer.Down.Where(finger => !finger.IsOverUi), finger => PlayIncorrectTapEffect());
                CompleteWhen(riddleBehaviour.RequestInteractionAsync(() => PlayAudioClip(Clip("put-down"))));
            });
            RenderComplete();
            await PlayDelay(2);
            await PlayCompleteRiddleLayoutAsync();

            // The turning board stays up over the heads for the last lines, so they hang below the faces, clear of the dial.
            PlaceBubbles(-7.4f);
        }

        await PlayReplicasFromIndexAsync(5);
        RenderRiddle(false);
        await PlayAssetAtIndexAsync(1);
    }

    private void RenderRiddle(bool isRender)
    {
        riddleBehaviour.Node.SetActive(isRender);
        riddleObject.SetActive(isRender);
        unlockObject.SetActive(!isRender);
    }

    /// <summary>The gears turn, each at the speed its size gives it, and the pointer stops at each sign of the dial in turn.</summary>
    private void RenderComplete()
    {
        riddleBehaviour.Node.SetActive(false);
        foreach (var (gear, turn) in gearsAnimations)
        {
            var art = gear.Get<SpriteRenderer>()!;
            art.Alpha = 1;
            gear.TweenRotation(gear.Rotation + turn, SpinSeconds).Ease(Ease.Linear).Loops(Tween.Forever, LoopType.Incremental).Forget();
        }

        PlayAudioClip(Clip("gears"));
        CalculatorDial.Stops(Scene186_1Behaviour.BoltOrder).Aggregate(Tween.Sequence().AppendInterval(StopSeconds), (walk, degrees) => walk
            .Append(pointer.TweenRotationShortest(degrees, StopSeconds).Ease(Ease.InOutSine))
            .AppendCallback(() => PlayAudioClip(Clip("switch")))
            .AppendInterval(StopSeconds)).Forget();
    }
}
