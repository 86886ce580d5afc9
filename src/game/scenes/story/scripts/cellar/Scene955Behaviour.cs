namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The cold store's door, pushed along its rail a tap at a time while it rolls back by itself; the push that gets it past its
/// sticking point runs it open, and Zir is out.
/// </summary>
public sealed partial class Scene955Behaviour : MiniGameScene
{
    /// <summary>The door's slide back towards the shut position, in units a second.</summary>
    public const float ResistanceForce = 2.0f;

    /// <summary>Where the door stops rolling back.</summary>
    public const float BoundYPos = 2.0f;

    public static readonly Vector2 EndPositon = new(10, 0);

    private const float PushSeconds = 0.2f;
    private const float OpenSeconds = 0.7f;

    private bool isFirstTap;

    /// <summary>How far the pushes have got.</summary>
    public DoorPush Effort { get; } = new();

    /// <summary>Whether the door has run open.</summary>
    public bool IsOpen { get; private set; }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicaAtIndexAsync(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await RequestInteractionAsync();
        }

        if (!IsOpen)
        {
            Open().Forget();
        }

        await PlayDelay(2);
        await PlayCompleteRiddleLayoutAsync();
    }

    private Task RequestInteractionAsync() => PlayGameAsync(_.GetString("Help Zir to get out"), () =>
    {
        PointAt(Door.Node);
        OnTap(OnFingerTap);
        On(Observable.EveryUpdate(), frame => SlideBack(Clock.Delta));
    });

    private void OnFingerTap(Finger finger)
    {
        if (finger.IsOverUi)
        {
            return;
        }

        if (!isFirstTap)
        {
            isFirstTap = true;
            HideHint();
        }

        if (!doorAudioSource.IsPlaying)
        {
            doorAudioSource.Play();
        }

        if (Effort.Push())
        {
            Lock(async () =>
            {
                await PlayTween(Open());
                Complete();
            });
            return;
        }

        Door.Node.KillTweens();
        Door.TweenWorldX(Effort.Current, PushSeconds).Forget();
    }

    // Between pushes the door rolls back on its rail, as far as the place where it sticks.
    private void SlideBack(float seconds)
    {
        if (!IsOpen && Door.Node.WorldPosition.X > BoundYPos)
        {
            Door.Node.WorldPosition -= new Vector2(ResistanceForce * seconds, 0);
        }
    }

    private Tween Open()
    {
        IsOpen = true;
        Door.Node.KillTweens();
        return Door.TweenLocalPosition(EndPositon, OpenSeconds).Ease(Ease.OutSine);
    }
}
