/*
 * Fills the popup from a picture, starts loading its art and shows itself without waiting for that
 * art. Render takes one of two paths: a looping skeleton animation, or the still cover when
 * animations are off. RenderAnimation goes over to LoadCover when the skeleton has nothing to
 * play, so both paths can end there. The spinner runs from Render until one of them has something
 * to show.
 */
namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>A finished picture with its story. The cover moves where there is an animation and the device can play it.</summary>
public sealed partial class PictureDetailsPopup : Popup
{
    private Plate title = null!;
    private Label noteText = null!;
    private Plate tag = null!;
    private Button closeButton = null!;
    private Image rawImage = null!;
    private Skeleton skeleton = null!;
    private Node loadingLayout = null!;

    public void Render(PicturePuzzle picture)
    {
        title.Text = GalleryServices.GetTitle(picture);
        noteText.Text = GalleryServices.GetDescription(picture);
        tag.Text = BookKeys.GetTitle(picture.Book);
        tag.Node.Get<Panel>()!.Lit(BookKeys.GetColor(picture.Book));
        // A picture with a null or empty Book shows no tag.
        tag.Node.SetActive(!string.IsNullOrEmpty(picture.Book));
        OnClick(closeButton, () => CloseSelf());

        PictureLoader.SetLoading(loadingLayout, rawImage, true);
        if (AnimationLoader.AnimationsEnabled)
        {
            AnimationLoader.LoadSkeleton(picture.Id, data => RenderAnimation(picture.Id, data));
        }
        else
        {
            LoadCover(picture.Id);
        }

        ShowSelf();
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
    }

    private void RenderAnimation(string pictureId, SkeletonData? data)
    {
        // The load can finish after the popup has gone, so its nodes are left alone and the
        // animation cache is cleared instead.
        if (IsDestroyed)
        {
            AnimationLoader.ClearCache();
        }
        else if (data is { Animations: [var first, ..] })
        {
            skeleton.Data = data;
            skeleton.Play(first, loop: true);
            PictureLoader.SetLoading(loadingLayout, rawImage, false);
        }
        else
        {
            LoadCover(pictureId);
        }
    }

    private void LoadCover(string pictureId) => PictureLoader.LoadPictureCover(pictureId, cover =>
    {
        rawImage.Sprite = cover;
        PictureLoader.SetLoading(loadingLayout, rawImage, false);
    });
}
