/*
 * Drives the phone's browser through its searches, offers and ticket sale, using the helpers of
 * PhoneFixture. Each test starts a request, taps what a player would tap, and checks that the task
 * ends only at the right moment. Several tests open the app a second time, because header,
 * captions and picture placement must not carry over from the visit before.
 */
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class BrowserTests : PhoneFixture
{
    private const string Query = "Train tickets to Jelling for tomorrow morning";

    [Fact]
    public void A_result_has_its_header_even_after_a_picture_without_one_and_results_end_with_the_visit()
    {
        var browser = Open<BrowserAppBehaviour>();
        // This leaves the viewer without a header, so the search that follows has to bring its own
        // back.
        browser.ShowImage(Photos[0]);
        var search = browser.SearchAsync(Query, Photos, 1);
        Game.Wait(1.5);
        Game.Shot(Stage.ShotFile("phone-search"));
        Game.Tap("Search");
        TapPicture(0);
        // The picture is open, but the search must wait until it is closed.
        AssertWaits(search);
        Assert.True(Game.Sees(Query));
        Game.Tap("Close");
        Game.Run(search);

        // Without pictures there is nothing to open or close, so tapping Search is enough to end
        // the request.
        search = Open<BrowserAppBehaviour>().SearchAsync("Runes");
        Game.Tap("Search");
        Game.Run(search, 1);
    }

    [Theory]
    [InlineData(BrowserAppBehaviour.RentOffer, "Rent")]
    [InlineData(BrowserAppBehaviour.JoinOffer, "Join")]
    public void Offers_can_be_compared_and_one_without_a_text_can_be_taken_once(int mode, string caption)
    {
        var browser = Open<BrowserAppBehaviour>();
        List<int> opened = [];
        // Only the first picture gets a text. The third is the offer without one, and it must
        // still be possible to take it.
        browser.RentInformation = ["A room by the sea"];
        var choice = browser.SelectAsync("Rent a house", Photos, mode, opened.Add);
        Game.Tap("Search");
        TapPicture(0);
        Game.Until("A room by the sea");
        Game.Inspect("phone-offer");
        // Going back must leave the choice pending, so that another offer can be opened. The
        // callback has then seen pictures 0 and 2, while the result is only the one taken.
        Game.TapNode("Back to results");
        TapPicture(2);
        Game.Tap(caption);

        Assert.Equal(2, Game.Run(choice));
        Assert.Equal([0, 2], opened);

        // What is taken asks for nothing more: the viewer keeps the picture and no longer offers it.
        Game.Wait(0.5);
        Assert.False(Game.Sees(browser.Node.Find("Take offer")!));
        Assert.False(Game.Sees(browser.Node.Find("Back to results")!));
        Assert.True(Game.Sees(browser.ViewResultImage.Node));

        // The captions belong to the scene that set them: a later search, with the phone put away between, shows none.
        Game.Run(Phone.CloseAsync(false));
        Assert.Empty(Open<BrowserAppBehaviour>().RentInformation);
    }

    [Fact]
    public void Tickets_are_sold_only_in_the_right_number()
    {
        var refusals = 0;
        var purchase = Open<BrowserAppBehaviour>().PurchaseTicketsAsync(2, Photos, () => refusals++);
        Game.TapNode("Buy");
        // Two tickets are needed. The Buy in this list must be refused at 1 so that the last More
        // reaches 2, which holds only if Fewer stops at zero. With the Buy before the loop that
        // makes two refusals.
        foreach (var button in new[] { "Fewer", "Fewer", "More", "Buy", "More" })
        {
            Game.TapNode(button);
        }

        AssertWaits(purchase);
        Game.Inspect("phone-tickets");
        Game.TapNode("Buy");
        Game.Run(purchase);
        Assert.Equal(2, refusals);
    }

    [Fact]
    public void A_picture_that_a_scene_moved_and_zoomed_without_its_header_is_whole_again_when_the_phone_next_opens()
    {
        var browser = Open<BrowserAppBehaviour>();
        var search = browser.SearchAsync(Query);
        Game.Tap("Search");
        Game.Run(search);
        browser.ShowImage(Photos[0], showHeaderText: false);
        var image = browser.ViewResultImage.Node;
        var (at, scale) = (image.LocalPosition, image.Scale);
        // Neither tween is awaited. After 0.8 seconds the move has finished, but the zoom of 1.6
        // seconds is only half done when the phone closes.
        image.TweenWorldPosition(new(0, 1), 0.6f).Forget();
        image.TweenScale(2.6f, 1.6f).Forget();
        Game.Wait(0.8);
        Assert.NotEqual(scale, image.Scale);
        Assert.False(Game.Sees(Query));

        Game.Run(Phone.CloseAsync(false));
        Open<BrowserAppBehaviour>();
        // The wait outlasts what was left of the zoom, so a tween that was still running would
        // show in the scale.
        Game.Wait(2);
        Assert.Equal(scale, image.Scale);
        Assert.Equal(at, image.LocalPosition);
        Assert.True(Game.Sees(Query));
        Assert.True(Game.Sees(browser.Node.Find("Close result")!));
    }
}
