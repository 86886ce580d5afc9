namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The iron door at the end of the passage under the palace, rusted shut, with the wind of the quay whistling round its edge. Once
/// the talk is done the player pushes it: a press on the door swings it open on its hinges, and the scene goes on two seconds after
/// it has opened. A press beside it is a miss. There is no task panel and no skip, and with riddles off the door stays shut.
/// </summary>
public sealed class Scene1005_0Behaviour : MiniGameScene
{
    public const string OpenTrigger = "open";

    private const string DoorArt = "lion-ramp/iron-door";
    private const float OpenSeconds = 2;
    private const float SwingSeconds = 1.4f;

    // The leaf, seen end on once it stands open against the wall, is this much of its face.
    private const float OpenWidth = 0.14f;
    private const int DoorOrder = 2;

    private static readonly Vector2 DoorPosition = new(0, 1.2f);

    private Animator animator = null!;
    private AudioSource noiseAmbient = null!;
    private AudioSource openDoorSound = null!;

    /// <summary>The door's leaf, which takes the press.</summary>
    public Piece Door { get; private set; } = null!;

    public bool IsOpen => animator.CurrentState == "Open";

    protected override Node Template()
    {
        Door = new Piece(DoorArt).At(DoorPosition).InOrder(DoorOrder);
        animator = new Animator().State("Shut").State("Open", Swing).OnTrigger(OpenTrigger, "Shut", "Open");
        return new Node().With(
            Door,
            animator,
            noiseAmbient = new AudioSource(Clip("wind")) { Loop = true },
            openDoorSound = new AudioSource(Clip("door")));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        noiseAmbient.Play();
        await PlayReplicasFromIndexAsync(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(null, withSkip: false, start: () =>
            {
                PointAt(Door.Node);
                OnTap(OnFingerTap);
            });
        }

        await ClockWait(OpenSeconds);
    }

    private void OnFingerTap(Finger finger)
    {
        HideHint();
        if (!Door.Area.Contains(finger.WorldPosition))
        {
            PlayIncorrectTapEffect();
            return;
        }

        Lock(OpenAsync);
    }

    private async Task OpenAsync()
    {
        Door.Area.Enabled = false;
        openDoorSound.Play();
        animator.SetTrigger(OpenTrigger);
        await ClockWait(OpenSeconds);
        Complete();
    }

    // The leaf swings in on its left hinge until it stands edge on.
    private Tween Swing()
    {
        var leaf = Door.Node;
        var hingeShift = Door.Picture.Sprite!.Bounds.Size.X / 2 * (1 - OpenWidth);
        return Tween.Sequence()
            .Append(leaf.TweenScaleX(OpenWidth, SwingSeconds).Ease(Ease.InOutSine))
            .Join(leaf.TweenLocalX(DoorPosition.X - hingeShift, SwingSeconds).Ease(Ease.InOutSine));
    }
}
