namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The panel under the compartment door's handle, open: four wires hang loose from their posts, and each plug is dragged to the
/// socket with its colour. A plug brought over its own socket clicks in and lights its lamp; when the last is in, the door runs.
/// </summary>
public sealed partial class Scene960Behaviour : MiniGameScene
{
    private const float SnapSeconds = 0.2f;

    private int? touchableWire;
    private bool isFirstTap;

    protected override async Task PlayScriptAsync()
    {
        PlaysOnSomeRuns("switch");
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 1);
        await RequestInteractionAsync();
        await PlayDelay(1);
        await PlayCompleteRiddleLayoutAsync();
        await PlayReplicaAtIndexAsync(2);
    }

    private Task RequestInteractionAsync() => PlayGameAsync(_.GetString("Repair the compartment door"), () =>
    {
        PointAt(Plugs[0].Node);
        OnDown(OnFingerDown);
        OnHeld(OnFingerSet);
        OnUp(OnFingerUp);
    });

    private void OnFingerDown(Finger finger)
    {
        if (Piece.Under(finger, Plugs) is not { } plug)
        {
            return;
        }

        if (!isFirstTap)
        {
            isFirstTap = true;
            HideHint();
        }

        touchableWire = Array.IndexOf(Plugs, plug);
        plug.Node.KillTweens();
    }

    private void OnFingerSet(Finger finger)
    {
        if (touchableWire is not { } index)
        {
            return;
        }

        var locked = Wiring.Follow(index, finger.WorldPosition - BoardOrigin, Clock.Delta);
        Plugs[index].Node.LocalPosition = Wiring.Plug(index);
        if (locked)
        {
            touchableWire = null;
            PlugIn(index);
        }
    }

    private void OnFingerUp(Finger finger)
    {
        if (touchableWire is not { } index)
        {
            return;
        }

        touchableWire = null;
        if (Wiring.Release(index) is null)
        {
            return;
        }

        if (Wiring.IsFinished(index))
        {
            PlugIn(index);
        }
        else
        {
            StickTo(index).Forget();
            PlayAudioClip(Clip("switch"));
        }
    }

    // The plug clicks into its socket, can no longer be taken, and lights the socket's lamp; the board is judged once it sits.
    private void PlugIn(int index)
    {
        Plugs[index].Area.Enabled = false;
        Lamps[index].Node.SetActive(true);
        PlayAudioClip(Clip("spark"));
        StickTo(index).OnComplete(TryInteractionComplete).Forget();
    }

    private Tween StickTo(int index)
    {
        var plug = Plugs[index].Node;
        plug.KillTweens();
        return plug.TweenLocalPosition(Wiring.Plug(index), SnapSeconds);
    }

    private void TryInteractionComplete()
    {
        if (Wiring.IsSolved)
        {
            PlayAudioClip(Clip("door"));
            Complete();
        }
    }
}
