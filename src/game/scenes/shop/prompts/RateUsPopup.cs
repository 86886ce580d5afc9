/*
 * Sorts players by their answer and sends them to the store page or the feedback form. A remote
 * setting picks between a Yes/No pair and a star row, and both lead to GoToStore or
 * RenderFeedback. A store visit or sent feedback ends in Complete, which sets RateUsCompleted and
 * closes with true; the other ways out leave that flag alone.
 */
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes.Popups;

/// <summary>Asks whether the player enjoys the game: a good answer leads to the store page, a poor one to a feedback form.</summary>
public sealed partial class RateUsPopup : ShopPopup
{
    private const int MinStarsCount = 4;
    private const int DefaultStarsSelected = 5;

    private Node rootLayout = null!;
    private Node starsLayout = null!;
    private Node buttonLayout = null!;
    private Node feedbackLayout = null!;
    private RatingRow stars = null!;
    private TextField feedbackInput = null!;

    public override Task Render()
    {
        RenderRoot();
        return Task.CompletedTask;
    }

    private void RenderRoot()
    {
        if (Remotes.ReteUsRenderButtons)
        {
            RenderButtons();
        }
        else
        {
            RenderStars();
        }

        Present();
    }

    private void RenderButtons() => buttonLayout.SetActive(true);

    private void RenderStars() => starsLayout.SetActive(true);

    private void OnRateUs()
    {
        // Ratings of 4 and 5 go to the store and 3 goes to the form; an untouched row counts as 5.
        if (stars.Rating < MinStarsCount)
        {
            RenderFeedback();
        }
        else
        {
            GoToStore();
        }
    }

    private void GoToStore()
    {
        RichEngine.GoToStore();
        Complete();
    }

    private void RenderFeedback()
    {
        rootLayout.SetActive(false);
        feedbackLayout.SetActive(true);
    }

    private async Task OnSendFeedback()
    {
        var utils = ServiceFactory.GetService<IUtilsService>();
        // When the call does not succeed, the form stays open for another try.
        if (await (ServerCall.Optional with { HasBackground = true }).Run(async () => await utils.SendReview(feedbackInput.Text)))
        {
            Complete();
        }
    }

    private void Complete()
    {
        Storage.RateUsCompleted = true;
        CloseSelf(withResult: true);
    }
}
