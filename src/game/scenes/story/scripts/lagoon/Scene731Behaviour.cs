using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Weiner's carousel horse stands in the middle of the ballroom floor while they talk of it, and is dressed for the ball: bridle,
/// saddle cloth and plume. A finger put down beside the horse is a wrong touch once, however long it stays there; one put down on the
/// tray takes a thing, and is no wrong touch. Once the horse is dressed, the panel stays up to the end, marked done; the emptied tray
/// folds away, and the dressed horse goes back to its place on the floor behind them.
/// </summary>
public sealed class Scene731Behaviour : MiniGameScene
{
    private const float HorseScale = 1.1f;
    private const float HorseY = 0.6f;

    private const float BackSeconds = 1;

    // The horse as it stands on the floor, behind the people.
    private const string OnTheFloor = "lagoon/carousel-horse";

    private DragAndDropRiddleBehaviourV2 riddleBehaviour = null!;
    private Node horse = null!;
    private Node dressed = null!;
    private Node veil = null!;

    /// <summary>The harness, on its tray: for a test.</summary>
    public DragAndDropRiddleBehaviourV2 Tray => riddleBehaviour;

    /// <summary>The horse and its stand, where a touch is right: for a test.</summary>
    public Collider CorrectArea { get; private set; } = null!;

    protected override Node Template()
    {
        SpriteRenderer[] harness =
        [
            CloseUp.Prop("lagoon/bridle").At(2.3f, 1.1f).Rotated(-12),
            CloseUp.Prop("lagoon/saddle-cloth").At(-0.2f, -0.1f),
            CloseUp.Prop("lagoon/plume").At(2.1f, 2.75f).Rotated(10),
        ];
        var stand = CloseUp.Prop("lagoon/carousel-horse").Having(CorrectArea = new BoxCollider(7.2f, 6.4f));
        horse = CloseUp.Of(dressed = new Node("Dressed horse").With(stand).With(harness)).At(0, HorseY).Scaled(HorseScale).Inactive();
        veil = horse.Children[0];
        return new Node().With(horse, riddleBehaviour = new([.. harness.Select(thing => Draggable.Of(thing))]));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 4);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayReplicasAsync(5, 6);
        await PlayAssetAtIndexAsync(0);
        horse.SetActive(true);
        await PlayGameAsync(_.GetString("Dress the horse"), () =>
        {
            OnDown(finger =>
            {
                if (!IsOnTray(finger) && !CorrectArea.Contains(finger.WorldPosition))
                {
                    PlayIncorrectTapEffect();
                }
            });
            CompleteWhen(riddleBehaviour.RequestInteractionAsync(() => PlayAudioClip(Clip("put-down"))));
        }, keepsPanel: true);
        riddleBehaviour.Close();
        await Task.WhenAll(PlayAssetAtIndexAsync(1, accelerateLock: true), BackOnTheFloorAsync());
        await PlayReplicaAtIndexAsync(7);
    }

    // Dressed, the horse goes back where it stood on the floor in front of the people, and the stage lights up again.
    private Task BackOnTheFloorAsync()
    {
        var floor = Stage.Actor(OnTheFloor).Node;
        var scale = floor.Scale.X / HorseScale;
        return Task.WhenAll(
            PlayTween(veil.Get<Panel>()!.TweenAlpha(0, BackSeconds)),
            PlayTween(dressed.TweenLocalPosition((floor.WorldPosition - horse.WorldPosition) / HorseScale, BackSeconds).Ease(Ease.InOutSine)),
            PlayTween(dressed.TweenScale(scale, BackSeconds).Ease(Ease.InOutSine)),
            PlayTween(Stage.Actor(OnTheFloor).TweenAlpha(0, BackSeconds)));
    }

    // The tray's screen is as large as the view; only its strip and what lies on it are the tray.
    private bool IsOnTray(Finger finger) =>
        Pointer.NodeAt(finger.ScreenPosition) is { } hit && hit != riddleBehaviour.Node && hit.IsWithin(riddleBehaviour.Node);
}
