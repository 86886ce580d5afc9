using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Ivy's phone, handed across the table with the map's photo already picked: Tamsel presses send herself. Her own phone's gallery then
/// opens on it, whole while they look at the islands, zoomed in on the note in its margin while they read it and whole again for the
/// question of which island, and Jill, the one person Tamsel knows who bakes for a sword, is offered as a branch.
/// </summary>
public sealed partial class Scene965_1Behaviour : MiniGameScene
{
    public const float ZoomMoveSeconds = 3;
    public const float ZoomScaleSeconds = 3;
    public const float ZoomScale = 2.5f;

    // The last line read over the whole map, its three islands and the landing, before the photo closes in on the note in its margin.
    private const int LastWholeMapLine = 1;

    // The last line about the note; the photo draws back to the three islands for the one that asks which of them it is.
    private const int LastNoteLine = 5;
    private const float ZoomBackSeconds = 0.8f;

    private TaskCompletionSource? zoomTaskSource;
    private bool isFirstTap;

    /// <summary>Whether the send was pressed, or bought, and taps are no longer heard.</summary>
    public bool IsInteractionLock { get; private set; } = true;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        GameObjects.NotActive(cast);
        GameObjects.Active(phone);
        if (Player.Playback.RiddlesEnabled)
        {
            await RequestInteractionAsync();
        }

        await PlayAssetAtIndexAsync(0);
        phone.SetActive(false);
        if (Player.Playback.PhoneEnabled)
        {
            await OpenPhoneAsync();
            if (await RequestPhoneAppAsync<GalleryAppBehaviour>() is { } gallery)
            {
                await gallery.RequestSelectAsync(galleryPhotos, 0, isPresent: true).WaitAsync(Ended);
                gallery.HideCloseButton();
                InteractiveInfo.Close();
                await PlayReplicasAsync(0, LastWholeMapLine);
                var (view, whole) = (gallery.ZoomedPhotoParent, gallery.ZoomedPhotoParent.AnchoredPosition);
                await ZoomPhotoAsync(view);
                await PlayReplicasAsync(LastWholeMapLine + 1, LastNoteLine);
                await PlayTween(view.TweenScale(1, ZoomBackSeconds));
                await PlayTween(view.TweenAnchoredPosition(whole, ZoomBackSeconds));
                await PlayReplicasFromIndexAsync(LastNoteLine + 1);
                gallery.CloseZoomedPhoto();
            }

            appTextInfo.Node.SetActive(false);
            await ClosePhoneAsync();
        }

        GameObjects.Active([.. cast, bottomBackground]);
        await RequestSplitAsync(_.GetString("Jill may know something about the sword"), _.GetString("Ask"));
    }

    /// <summary>Has the player press the send circle of Ivy's phone. The panel stays up, with its skip spent, until the zoom ends.</summary>
    private async Task RequestInteractionAsync()
    {
        IsInteractionLock = false;
        appTextInfo.Text = _.GetString("1 item selected");
        await PlayGameAsync(_.GetString("Send the photo to Tamsel"), () =>
        {
            PointAt(LoadCircle.Node);
            OnTap(OnFingerTap);
        }, keepsPanel: true);
        IsInteractionLock = true;
    }

    private void OnFingerTap(Finger finger)
    {
        if (IsInteractionLock)
        {
            return;
        }

        if (!isFirstTap)
        {
            isFirstTap = true;
            HideHint();
        }

        if (LoadCircle.Contains(finger.WorldPosition))
        {
            IsInteractionLock = true;
            PlayAudioClip(Clip("message"));
            Complete();
        }
    }

    /// <summary>Brings the photo's margin, where the note is, to the middle of the screen, and then enlarges it.</summary>
    private async Task ZoomPhotoAsync(Node view)
    {
        var zoom = zoomTaskSource = new();
        var target = view.AnchoredPosition + ZoomShift;
        await PlayTween(view.TweenAnchoredPosition(target, ZoomMoveSeconds));
        await PlayTween(view.TweenScale(ZoomScale, ZoomScaleSeconds));
        CompleteZoomPhoto();
        await zoom.Task.WaitAsync(Ended);
    }

    private void CompleteZoomPhoto()
    {
        InteractiveInfo.Close();
        zoomTaskSource?.TrySetResult();
    }
}
