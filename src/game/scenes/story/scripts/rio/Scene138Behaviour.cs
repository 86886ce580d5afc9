namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The lab, too close to see whole: the player drags about it for the box that the forest cameras send to.</summary>
public sealed class Scene138Behaviour : SearchScene
{
    private Piece receiver = null!;
    private LookAround lookAround = null!;

    public override Piece Wanted => receiver;

    protected override Node Template()
    {
        PlaceBubble(-8);
        receiver = new Piece("receiver", margin: 0.3f).Named("Receiver");
        return new Node().With(
            receiver.At(5.6f, -2.3f).Scaled(0.9f),
            lookAround = new LookAround(Stage.Camera.Lens, _.GetString("Drag to look around the lab")).Inactive());
    }

    protected override async Task PlayScriptAsync()
    {
        await PlayAssetAtIndexAsync(0);
        await PlayReplicaAtIndexAsync(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayGameAsync(_.GetString("Look around to find the evidence"), () =>
        {
            lookAround.Node.SetActive(true);
            lookAround.Begin(() => IsInteractiveOn);
            On(Pointer.Tap, OnFingerTap);
        });
        lookAround.Node.SetActive(false);
        await PlayCompleteRiddleLayoutAsync();
    }

    // A tap on the task panel is answered with a remark; one beside the box on the room, with the wrong-tap effect.
    private void OnFingerTap(Finger finger)
    {
        if (finger.StartedOverUi && Pointer.NodeAt(finger.ScreenPosition) is { } hit && !hit.IsWithin(Stage.Node))
        {
            Remark(1);
        }
        else if (Piece.Under(finger, [receiver]) is not null)
        {
            PlayAudioClip(Clip("correct"));
            receiver.Node.Destroy();
            Complete();
        }
        else
        {
            PlayIncorrectTapEffect();
        }
    }
}
