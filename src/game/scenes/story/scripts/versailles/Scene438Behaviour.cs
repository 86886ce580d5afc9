namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The grove again, by night and too close to see whole: the player drags the view about it for what the privateer left where the
/// sun's chariot rests. A tap anywhere else, the task panel too, is answered with Tamsel's remark; the keys stay where they hang.
/// </summary>
public sealed partial class Scene438Behaviour : SearchScene
{
    private Piece keys = null!;
    private LookAround lookAround = null!;

    public override Piece Wanted => keys;

    protected override async Task PlayScriptAsync()
    {
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayGameAsync(_.GetString("Find the keys"), () =>
        {
            lookAround.Node.SetActive(true);
            lookAround.Begin(() => IsInteractiveOn);
            On(Pointer.Tap, OnFingerTap);
        });
        lookAround.Node.SetActive(false);
    }

    private void OnFingerTap(Finger finger)
    {
        if (keys.Area.Contains(finger.WorldPosition))
        {
            PlayAudioClip(Clip("correct"));
            Complete();
        }
        else
        {
            Remark(0);
        }
    }
}
