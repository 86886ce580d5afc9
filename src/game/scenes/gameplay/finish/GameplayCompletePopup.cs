/*
 * Fills the card with the picture's texts, book tag and rating, starts loading a cover, and shows
 * itself without waiting for it. The cover comes by callback: an animated one if animations are on
 * and the data has any, otherwise the still one through LoadPicture. A click on the card closes it
 * with a true result.
 */
using Kestrova.Tessaly.Scenes.Main;

namespace Kestrova.Tessaly.Scenes.Gameplay.Finish;

/// <summary>The card of a finished picture: its cover, its name and its story.</summary>
public sealed partial class GameplayCompletePopup : Popup
{
    private RichButton closeButton = null!;
    private Node loadingLayout = null!;
    private Label pictureDescriptionText = null!;
    private Label pictureNameText = null!;
    private RateLevelBehaviour rateBehaviour = null!;
    private Image coverImage = null!;
    private Skeleton skeleton = null!;
    private Plate tag = null!;

    public void Render(PicturePuzzle picture)
    {
        pictureNameText.Text = Localized(picture.TitleKey) ?? _.GetString("Unknown picture");
        pictureDescriptionText.Text =
            Localized(picture.DescriptionKey) ?? _.GetString("Sorry, we don't know anything about this picture yet.");
        tag.Node.SetActive(picture.Book is not null);
        tag.Text = BookKeys.GetTitle(picture.Book);
        // The label is matched to the colour read back from the lit panel, not to the book's
        // colour as given.
        tag.Label.OnColor(tag.Node.Get<Panel>()!.Lit(BookKeys.GetColor(picture.Book)).Color);
        rateBehaviour.Initialize(picture.Id);
        OnClick(closeButton, () => CloseSelf(withResult: true));
        // Must come before the loads: a callback that ran at once would end the loading state, and
        // this would then bring it back.
        PictureLoader.SetLoading(loadingLayout, coverImage, true);
        if (AnimationLoader.AnimationsEnabled)
        {
            AnimationLoader.LoadSkeleton(picture.Id, data => ShowCover(picture.Id, data));
        }
        else
        {
            LoadPicture(picture.Id);
        }

        ShowSelf();
    }

    private static string? Localized(string key) => Db.Content.Strings.FindLocalizedString(key, Storage.Language);

    private void ShowCover(string pictureId, SkeletonData? animated)
    {
        // Missing data and data without animations both fall back to the still cover.
        if (animated is { Animations: [var first, ..] })
        {
            skeleton.Data = animated;
            skeleton.Play(first, loop: true);
            loadingLayout.SetActive(false);
        }
        else
        {
            LoadPicture(pictureId);
        }
    }

    private void LoadPicture(string pictureId) => PictureLoader.LoadPictureCover(pictureId, cover =>
    {
        coverImage.Sprite = cover;
        PictureLoader.SetLoading(loadingLayout, coverImage, false);
    });
}
