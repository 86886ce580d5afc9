namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The Royal Armoury by its exit signs, too long to see whole: the player drags the view along the vault for the way out, which
/// is the tapestry that a draught moves at the far end. Every miss, on the panel too, is answered with Tamsel's remark.
/// With riddles off there is no search, and the scene goes straight on to the lines after it.
/// </summary>
public sealed partial class Scene1000Behaviour : SearchScene
{
    private const int MissLine = 2;

    public override Piece Wanted => hanging;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        lookAround.Node.SetActive(false);
        await PlayReplicaAtIndexAsync(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Check surroundings to find an exit from the armoury"), keepsPanel: true, start: () =>
            {
                lookAround.Node.SetActive(true);
                lookAround.Begin(() => IsInteractiveOn);
                On(Pointer.Tap, OnFingerTap);
            });
            lookAround.Node.SetActive(false);
            await PlayCompleteRiddleLayoutAsync();

            // Back from wherever the player looked to the three of them, for the lines that follow.
            await PlayTween(Stage.Camera.Lens.Node.TweenLocalPosition(Vector2.Zero, 1).Ease(Ease.InOutSine));
        }

        await PlayReplicaAtIndexAsync(1);
        await PlayReplicaAtIndexAsync(MissLine + 1);
    }

    private void OnFingerTap(Finger finger)
    {
        if (hanging.Area.Contains(finger.WorldPosition))
        {
            PlayAudioClip(Clip("correct"));
            hanging.Node.Destroy();
            Complete();
        }
        else
        {
            Remark(MissLine);
        }
    }
}
