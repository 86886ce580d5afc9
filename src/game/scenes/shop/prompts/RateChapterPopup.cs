/*
 * Asks for a rating of the chapter whose id waits in Storage.RateChapterId. Render closes at once
 * if no known chapter has that id; otherwise it shows the title and wires the two ways out. Both
 * go through OnRateChapter, but a vote leads on to the thank-you window, while closing ends the
 * popup.
 */
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes.Popups;

/// <summary>Asks, once, how the player liked the chapter that they have just finished.</summary>
public sealed partial class RateChapterPopup : ShopPopup
{
    private const int DefaultLikesSelected = 0;
    private const string CloseKey = "close";
    private const string VoteKey = "vote";

    private Node rootLayout = null!;
    private Node completeLayout = null!;
    private Label titleText = null!;
    private RatingRow likes = null!;
    private RichButton rateButton = null!;
    private Button closeButton = null!;

    public override Task Render()
    {
        if (Db.Content.Chapters.FirstOrDefault(known => known.Id == Storage.RateChapterId) is not { } chapter)
        {
            CloseSelf();
            return Task.CompletedTask;
        }

        var title = Db.Content.Strings.FindLocalizedString(chapter.TitleKey, Storage.Language);
        titleText.Text = string.Format(_.GetString("Do you like {0}?"), title);
        RenderLikes(chapter.Id);
        Present();
        AnalyticsWrapper.Event(Views.ChapterRatePopup);
        return Task.CompletedTask;
    }

    private void RenderLikes(string chapterId)
    {
        OnClick(closeButton, () =>
        {
            OnRateChapter(chapterId, CloseKey);
            CloseSelf();
        });
        OnClick(rateButton, () =>
        {
            OnRateChapter(chapterId, VoteKey);
            rootLayout.SetActive(false);
            completeLayout.SetActive(true);
        });
    }

    /// <summary>
    /// Overwrites the waiting id, so that a later Render no longer finds this chapter, then reports
    /// the rating. The rating goes out on a plain close too, and closeType tells the two cases
    /// apart.
    /// </summary>
    private void OnRateChapter(string chapterId, string closeType)
    {
        Storage.RateChapterId = "";
        AnalyticsWrapper.Event(Meta.ChapterRate, ("chapter", chapterId), ("likes", likes.Rating), ("closeType", closeType));
    }
}
