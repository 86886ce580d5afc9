/*
 * Fills a recycled grid cell from a picture and the player's state for it. Initialize works out
 * one PictureState, sets the caption, price, lock and marks from it, and keeps a tap action for
 * the same state. Images load later through callbacks, which WhileShowing drops unless
 * currentModelId still names the picture they were asked for. ClearMemory resets that id and the
 * sprites, both before new data and when the cell is deactivated.
 */
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>A picture in a book, coloured as far as it has been painted. What a tap does depends on its state.</summary>
public sealed partial class PictureItemBehaviour : SimpleScrollItem<PicturePuzzle, string>
{
    private static readonly Color ActiveTextColor = Color.Hex(0x7B0667);
    private static readonly Color InactiveTextColor = new(0.5f, 0.5f, 0.5f);

    private Button button = null!;
    private Node pictureLayout = null!;
    private Image pictureImage = null!;
    private Image progressImage = null!;
    private Slider progressSlider = null!;
    private Node loadingLayout = null!;
    private Node lockLayout = null!;
    private Image lockIcon = null!;
    private Label pictureText = null!;
    private PicturePrice price = null!;
    private Node newLayout = null!;
    private Node premiumLayout = null!;
    private string? currentModelId;
    /// <summary>
    /// Replaced by Initialize for the new picture; the listener from OnCreated reads it at the time
    /// of the tap, so it need not be added again.
    /// </summary>
    private Func<Task>? onTap;

    /// <param name="click">Called when the player has subscribed from this cell, which changes the others too.</param>
    public override void Initialize(PicturePuzzle data, Action<string>? click)
    {
        // Has to come before the new id is set, since it would otherwise wipe that id and the
        // images for it would be dropped.
        ClearMemory();
        var state = data.StateFor(Db.Instance.User, GalleryServices.GetBook(data.Book));
        var progress = PrefsStorage.Instance.GetWarp(data.Id)?.Progress ?? 0;
        // A picture begun to progress 0.4 that now needs a subscription still shows its painted
        // part and bar, though its caption and tap lead to the subscription.
        var isInProgress = state == PictureState.Open || (state == PictureState.Subscription && progress > 0);
        (currentModelId, Node.Name, onTap) = (data.Id, data.Id, () => OnClick(data, state, click));

        (pictureText.Text, pictureText.Color) = state switch
        {
            PictureState.Locked => (_.GetString("Opens in levels"), InactiveTextColor),
            PictureState.Subscription => (_.GetString("Unlocks with subscription"), InactiveTextColor),
            _ => (GalleryServices.GetTitle(data), ActiveTextColor),
        };
        // For a Skippable picture the price takes the caption's place; in other states null hides
        // the price.
        pictureText.Node.SetActive(state != PictureState.Skippable);
        price.Render(state == PictureState.Skippable ? data : null);
        pictureLayout.SetActive(isInProgress || state == PictureState.Completed);
        lockLayout.SetActive(!pictureLayout.IsActive);
        // Chosen by the picture's own flags, not by state, and the subscription flag wins if both
        // are set.
        lockIcon.Sprite = data.IsSubscription ? Icons.Crown : data.IsSkippable ? Icons.Palette : Icons.Padlock;
        progressSlider.Value = progress;
        progressSlider.Node.SetActive(isInProgress);
        newLayout.SetActive(state == PictureState.Open && PuzzleHelper.IsNewPuzzle(data.Id));
        premiumLayout.SetActive(data.IsSubscription && state != PictureState.Completed);

        if (state == PictureState.Completed)
        {
            SetCompletePreview(data.Id);
        }
        else if (isInProgress)
        {
            SetOpenPreview(data.Id, progress);
        }
    }

    protected override void OnCreated() => button.AddListener(() => onTap?.Invoke().Forget());

    protected override void OnDeactivated() => ClearMemory();

    private static async Task OnCompleteClick(PicturePuzzle picture) => (await PopupManager.Open<PictureDetailsPopup>()).Render(picture);

    private static Task OnLockLevelClick() => AlertPopup.Inform(_.GetString("Opens in levels"), ErrorType.Picture);

    private async Task OnClick(PicturePuzzle picture, PictureState state, Action<string>? click)
    {
        switch (state)
        {
            case PictureState.Completed:
                await OnCompleteClick(picture);
                break;
            case PictureState.Locked:
                await OnLockLevelClick();
                break;
            case PictureState.Subscription:
                await OnSubscriptionClick(picture, click);
                break;
            // Open and Skippable both come here; the pop-up shows the preview for the one and the
            // price for the other.
            default:
                StartPicturePreviewBehaviour.RenderUnsafe(picture);
                break;
        }
    }

    private async Task OnSubscriptionClick(PicturePuzzle picture, Action<string>? click)
    {
        var offer = await PopupManager.Render<SubscriptionPopup>(SubscriptionHelper.GetPopupName());
        if (await offer.WhenClosed() && IsRunning)
        {
            click?.Invoke(picture.Id);
        }
    }

    private void SetCompletePreview(string id)
    {
        PictureLoader.SetLoading(loadingLayout, pictureImage, true);
        PictureLoader.LoadPictureCover(id, WhileShowing(id, cover =>
        {
            pictureImage.Sprite = cover;
            PictureLoader.SetLoading(loadingLayout, pictureImage, false);
        }));
    }

    private void SetOpenPreview(string id, float progress)
    {
        PictureLoader.SetLoading(loadingLayout, pictureImage, true);
        // The cover is asked for once the preview is in place, so the coloured layer does not
        // appear without what lies under it.
        PictureLoader.LoadPicturePreview(id, WhileShowing(id, preview =>
        {
            pictureImage.Sprite = preview;
            PictureLoader.LoadPictureCover(id, WhileShowing(id, cover =>
            {
                // Dissolve is the unpainted share: progress 0.25 gives 0.75, and progress 0 gives
                // 1.
                PictureLoader.SetLoading(loadingLayout, pictureImage, false);
                (progressImage.Sprite, progressImage.Dissolve) = (cover, 1 - progress);
            }));
        }));
    }

    /// <summary>By the time that an image arrives, the cell may have been recycled for another picture.</summary>
    private Action<Sprite> WhileShowing(string id, Action<Sprite> show) => sprite =>
    {
        // Compares ids, not requests: a null id after ClearMemory lets nothing through, but the
        // same picture shown again accepts an earlier load.
        if (currentModelId == id)
        {
            show(sprite);
        }
    };

    private void ClearMemory() => (currentModelId, pictureImage.Sprite, progressImage.Sprite) = (null, null, null);
}
