namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Ridoz's street-camera clips of the night, out of order: the player drags each onto its window on the editor's strip, and only the
/// clip that comes next by the cameras' clocks is taken. A taken clip fills its slot in the progress row and the strip runs on to
/// the next window; a clip brought to its own window out of turn, or laid in the window that is waiting for another, draws Tamsel's
/// remark once a hold and slides back when let go. Five taken clips are the recording, and the last, the bus terminal's, stays under
/// the playhead while Tamsel reads it. The input comes back after that line only when all five were taken, for the strip's run back
/// to its start; after a paid skip the clips still loose are laid in by themselves and nothing more can be placed.
/// </summary>
public sealed partial class Scene1010_1Behaviour : MiniGameScene
{
    public const int IncorrentReplicaIndex = 3;

    /// <summary>The squared distance from its window within which a clip counts as there.</summary>
    public const float Accuracy = 4.7f;

    public const int RequiredCount = 5;

    private const float SnapSeconds = 0.7f;
    private const float SlotFadeSeconds = 2;
    private const float SlideSeconds = 1;
    private const float SlideDelaySeconds = 1;
    private const float HomeSeconds = 2;

    private bool isInteractiveLock = true;
    private bool notificationShown;
    private bool isCorrect;
    private bool hasRunHome;

    /// <summary>The clip under the finger, from its press until it is taken or let go.</summary>
    public VideoPart? CurrentPic { get; private set; }

    /// <summary>How many clips have been taken.</summary>
    public int CompleteCount { get; private set; }

    /// <summary>The clip that the strip is waiting for, or none once all are in.</summary>
    public VideoPart? InTurn =>
        CompleteCount < ProgressSprites.Count ? VideoParts.FirstOrDefault(part => part.Name == ProgressSprites[CompleteCount].Node.Name) : null;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Put the street cameras' pieces in order"), RequestSetupPicture);
        }

        isInteractiveLock = true;
        var isWhole = CompleteCount >= RequiredCount;
        if (!isWhole)
        {
            LayInTheRest();
        }

        // The bus terminal is read over its own clip, the last, still under the playhead.
        await PlayReplicaAtIndexAsync(2);
        if (isWhole)
        {
            // Once the recording is whole and read, the next touch runs the strip back to its start.
            isInteractiveLock = false;
            Keep(Pointer.Held.Subscribe(_ => RunHome()));
        }

        MonoAudioBehaviour.Instance.Stop();
        PlayAudioClip(Clip("strum"));
        await PlayAssetAtIndexAsync(0);
        await PlayCompleteRiddleLayoutAsync();
    }

    private void RequestSetupPicture()
    {
        foreach (var part in VideoParts)
        {
            part.Initialize();
        }

        isInteractiveLock = false;
        PointAt(StripWindow);
        OnDown(OnFingerDown);
        OnHeld(OnFingerSet);
        OnUp(OnFingerUp);
    }

    private void OnFingerDown(Finger finger)
    {
        if (isInteractiveLock)
        {
            return;
        }

        HideHint();
        var point = finger.WorldPosition;
        if (Piece.Under(point, VideoParts.Select(part => part.Piece)) is { } hit)
        {
            CurrentPic = VideoParts.First(part => part.Piece == hit);
            CurrentPic.MoveUp();
            PlayAudioClip(Clip("pick-up"));
        }

        notificationShown = false;
        isCorrect = false;
    }

    private void OnFingerSet(Finger finger)
    {
        if (isInteractiveLock)
        {
            return;
        }

        if (CurrentPic is not { } picture)
        {
            return;
        }

        picture.Move(finger.WorldPosition, Clock.Delta);
        if (!picture.IsComplete(Accuracy))
        {
            return;
        }

        foreach (var other in VideoParts.Where(other => other != picture && !other.IsComplete(Accuracy)))
        {
            other.OrderInLayer++;
        }

        if (ProgressSprites[CompleteCount].Node.Name == picture.Name)
        {
            Take(picture);
        }
        else
        {
            RemarkOutOfTurn();
        }
    }

    private void OnFingerUp(Finger finger)
    {
        if (isInteractiveLock || CurrentPic is not { } picture)
        {
            return;
        }

        // Laid in the window that waits for another clip: the same remark as a clip brought to its own window too soon.
        if (Vector2.DistanceSquared(picture.CurrentPosition, StripWindow.WorldPosition) <= Accuracy)
        {
            RemarkOutOfTurn();
        }

        picture.MoveDown();
        picture.MoveBack();
        CurrentPic = null;
        TryInteractionComplete();
    }

    private void Take(VideoPart picture)
    {
        ProgressSprites[CompleteCount].TweenAlpha(1, SlotFadeSeconds).Forget();
        isCorrect = true;
        CompleteCount++;
        PlayAudioClip(Clip("put-down"));
        picture.Finish(SnapSeconds).OnComplete(TryInteractionComplete).Forget();
        CurrentPic = null;
        if (CompleteCount < StripStops.Length)
        {
            VideoParent.TweenLocalX(StripStops[CompleteCount], SlideSeconds).Delay(SlideDelaySeconds).Forget();
        }

        if (CompleteCount == 1)
        {
            Remark(0);
        }
        else if (CompleteCount == RequiredCount - 1)
        {
            Remark(1);
        }
    }

    private void RemarkOutOfTurn()
    {
        if (notificationShown || isCorrect)
        {
            return;
        }

        notificationShown = true;
        Remark(IncorrentReplicaIndex);
    }

    private void TryInteractionComplete()
    {
        if (VideoParts.All(part => part.IsComplete(Accuracy)))
        {
            CompleteInteraction();
        }
    }

    private void CompleteInteraction()
    {
        isInteractiveLock = true;
        Complete();
    }

    // The strip runs back to the night's first clip; this closes the game if it was still open.
    private void RunHome()
    {
        if (isInteractiveLock || hasRunHome)
        {
            return;
        }

        hasRunHome = true;
        VideoParent.TweenLocalX(HomeX, HomeSeconds).Forget();
        CompleteInteraction();
    }

    // After a skip, or with riddles off, the recording is shown whole all the same, at its last clip.
    private void LayInTheRest()
    {
        foreach (var part in VideoParts.Where(part => !part.IsTaken))
        {
            foreach (var child in part.EndPoint.Children)
            {
                child.SetActive(true);
            }

            part.Piece.Area.Enabled = false;
            part.Root.SetActive(false);
        }

        foreach (var slot in ProgressSprites)
        {
            slot.Color = slot.Color.WithAlpha(1);
        }

        VideoParent.LocalPosition = VideoParent.LocalPosition with { X = StripStops[^1] };
    }
}
