/*
 * Checks the popups that ask the player something: the rating of a chapter, the rating of the game
 * and the choice between two accounts. Most tests render the popup directly, answer it by tapping,
 * and read the outcome from the opened addresses, the reported events, the preferences or the
 * popup's own result. Settings that a popup depends on are put in place before it is rendered.
 */
using Kestrova.Tessaly.Scenes.Popups;
using Kestrova.Tessaly.Scenes.Shop;
using static Kestrova.Tessaly.Journeys.Shop.Shopping;

namespace Kestrova.Tessaly.Journeys.Shop;

public sealed class PromptJourneys
{
    private const string StorePage = "https://store.example/tessaly";

    [Fact]
    public void A_finished_chapter_is_asked_about_once()
    {
        using var player = Player.AtMain(
            level: 3, prepare: player => PrefsStorage.Instance.RateChapterId = Db.Instance.Content.Chapters.First().Id);
        player.Until("Do you like");
        player.TapNode("Rating4");
        player.Look("rate-chapter");
        player.Tap("Rate");
        player.Until("Thank you for feedback!");
        player.TapNode("Close");
        player.Resume();

        Assert.False(player.TryUntil(() => player.Sees("Do you like"), seconds: 3));
        // Single covers both runs, so a second vote reported after the resume would fail here; the
        // 4 comes from the tap on Rating4.
        Assert.Contains("\"likes\":4,\"closeType\":\"vote\"", Assert.Single(Reported(Meta.ChapterRate)));
    }

    [Fact]
    public void Four_stars_lead_to_the_store_page()
    {
        using var player = Player.AtMain(options: new() { Settings = new() { StorePage = StorePage } });
        player.Run(PopupManager.Render<RateUsPopup>());
        player.TapNode("Rating4");
        player.Look("rate-us");
        player.Tap("Rate");

        // Compares the whole list, so opening the page twice would fail too.
        Assert.Equal([StorePage], player.Platform.OpenedUrls);
        Assert.True(PrefsStorage.Instance.RateUsCompleted);
    }

    [Theory]
    [InlineData("Yes!", true)]
    [InlineData("No", false)]
    public void The_rating_can_be_asked_for_with_two_buttons(string answer, bool opensStore)
    {
        using var player = Player.AtMain(options: new() { Settings = new() { StorePage = StorePage } });
        // Has to be replaced before the popup is rendered below, which is when the two buttons are
        // expected in place of the stars.
        Remotes.Instance.Replace("rate_us_render_buttons", "true");
        player.Run(PopupManager.Render<RateUsPopup>());
        player.Look("rate-us-buttons");
        // The whole text is compared, so "No" cannot match a longer text that contains it, and
        // Single throws unless exactly one text fits.
        player.Tap(player.Texts.Single(text => text.Text.Equals(answer, StringComparison.OrdinalIgnoreCase)).Position);
        player.Wait(0.5);

        // Yes! gives (true, false) and No gives (false, true): the store and the feedback form
        // exclude each other.
        Assert.Equal((opensStore, !opensStore), (player.Platform.OpenedUrls.Contains(StorePage), player.Sees("Type something")));
    }

    [Fact]
    public void Three_stars_lead_to_a_feedback_form_that_outlasts_a_failed_send()
    {
        using var player = Player.AtMain();
        var popup = player.Run(PopupManager.Render<RateUsPopup>());
        player.TapNode("Rating3");
        player.Tap("Rate");
        player.Tap("Type something");
        player.Type("More cats, please");
        player.Look("rate-feedback");
        player.Network.FailNext("review");
        player.Tap("Send");
        player.Until("Try again");
        // Closes the alert about the failed send; the form beneath must still hold what was typed.
        player.TapNode("Close");
        player.Wait(0.3);
        Assert.True(player.Sees("More cats, please"));
        Assert.False(PrefsStorage.Instance.RateUsCompleted);

        player.Tap("Send");
        // The left side runs first and waits for the popup to close, so the flag is read only
        // after the second send is done.
        Assert.True(player.Run(popup.WhenClosed()) && PrefsStorage.Instance.RateUsCompleted);
    }

    [Theory]
    [InlineData("Chapter 1", "Yes", "")]
    [InlineData("Chapter 2", "Yes", "other")]
    [InlineData("Chapter 2", "No", null)]
    public void An_account_is_handed_back_only_when_the_choice_is_confirmed(string card, string answer, string? expected)
    {
        using var player = Player.AtMain();
        // Stays null unless the callback assigns it, which is what the row answered with No
        // expects.
        string? chosen = null;
        var popup = player.Run(PopupManager.Open<ChooseAccountPopup>());
        popup.Render(new() { Id = "own" }, new() { Id = "other", Chapters = ["a", "b"] }, id => chosen = id);
        player.Look("choose-account");
        player.Tap(card);
        player.Tap(answer);

        // The popup's result is true for a confirmed choice and false for a refused one, so it
        // must agree with whether an id is expected.
        Assert.Equal(expected is not null, player.Run(popup.WhenClosed()));
        Assert.Equal(expected, chosen);
    }
}
