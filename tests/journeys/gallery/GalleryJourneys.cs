/*
 * Walks through the gallery's shelf, books and pictures: buying and finishing pictures, presents,
 * marks for new pictures, locked content, premium books and subscription. InGallery starts a
 * player at a given level and opens the gallery tab, with an optional prepare step for balances,
 * opened pictures or network rules. Results are read from the screen, from User and PrefsStorage,
 * and from the requests and spending reports that were recorded. Several journeys make a request
 * fail, to check that nothing is charged or given twice.
 */
using Kestrova.Tessaly.Journeys.Shop;
using Kestrova.Tessaly.Scenes.Main.Gallery;
using Reqo.Requests.Awaiters;

namespace Kestrova.Tessaly.Journeys;

public sealed class GalleryJourneys
{
    /// <summary>
    /// Part of the request that claims a book's present, used to make that claim fail.
    /// </summary>
    private const string TakePresent = "puzzles/books/rewards";

    private static ReadOnlyUser User => Db.Instance.User;

    [Fact]
    public void A_bought_picture_is_found_under_Completed_and_earns_the_books_present()
    {
        using var player = InGallery(level: 3, prepare => prepare.SetBalances(gold: 500, energy: 50));
        player.Look("gallery-shelf");
        player.Tap("UK");
        player.Look("gallery-book");
        player.TapNode("Highlands");
        player.Look("gallery-price");
        player.Tap("Play");
        player.UntilScene(SceneType.Gameplay);
        // The picture costs 80, taken from the 500 set at the start.
        Assert.Equal(420, User.Gold);

        player.FinishPicture();
        player.Settle();
        player.TapNode("GalleryTab");
        player.Tap("UK");
        player.Tap("Completed");
        player.Look("gallery-completed");
        player.Tap("The Highlands");
        player.Until("Heather to the horizon, and weather on the way.");
        player.Look("gallery-details");
        player.TapNode("Close");

        var gold = User.Gold;
        player.Network.FailNext(TakePresent);
        player.TapNode("Present0");
        // The failed claim must show the message without opening a present, and leave Present0
        // there to be tapped again.
        player.Until("Server not available. Please try again later");
        Assert.False(PopupManager.IsOpened<PresentRewardPopup>());
        player.Tap("OK");

        player.TapNode("Present0");
        // Taps the button through the popup itself, so the journey does not depend on its wording.
        player.Tap(player.Find<PresentRewardPopup>().Node.Find<RichButton>()!.Text.Node);
        player.Until(() => !PopupManager.AnyOpened && player.SeesNode("Present1"));
        Assert.Equal(gold + 50, User.Gold);
        Assert.False(player.SeesNode("Present0"));
    }

    [Fact]
    public void A_new_picture_is_counted_and_marked_until_its_book_is_closed()
    {
        using var player = InGallery(level: 2, prepare => prepare.Run(Open("Cottage")));
        // Marked twice on purpose: the stored list must hold the id once, as "Cottage,".
        PuzzleHelper.SetNewPuzzle("Cottage");
        PuzzleHelper.SetNewPuzzle("Cottage");
        player.Until(() => player.SeesNode("GalleryBadge"));
        Assert.Equal("Cottage,", PrefsStorage.Instance.NewPuzzles);

        player.Tap("UK");
        player.Until("NEW");
        player.Look("gallery-new");
        Assert.False(player.SeesNode("GalleryTab"));
        // The newly opened Cottage is expected at the head of the unfinished pictures.
        Assert.Equal(
            ["Cottage", "Highlands", "Lighthouse", "AbbeyWindow", "LondonGirl3"],
            GalleryServices.GetPicturePuzzles("england", isCompleted: false).Take(5).Select(picture => picture.Id));
        player.TapNode("Cottage");
        player.Wait(1);
        player.Look("gallery-preview");
        player.TapNode("Close");

        // Looking at the preview is not what clears the mark. Closing the book does, and the badge
        // goes with it once the tab is visible again.
        player.TapNode("CloseBook");
        player.Wait(1);
        Assert.Equal((true, false), (player.SeesNode("GalleryTab"), player.SeesNode("GalleryBadge")));
        Assert.Equal(0, PuzzleHelper.NewPuzzlesCount());
    }

    [Fact]
    public void What_is_closed_says_how_it_opens()
    {
        // With 10 gold the picture is too dear, so Play must bring up a popup and send no request
        // to open it.
        using var player = InGallery(level: 2, prepare => prepare.SetBalances(gold: 10, energy: 50));
        player.Tap("Will be available after level 3");
        player.Until("Complete level 3 to unlock");
        player.Tap("OK");

        player.Tap("UK");
        player.TapNode("Present1");
        player.Wait(0.5);
        player.TapNode("Close");
        player.TapNode("Lighthouse");
        player.Tap("Play");
        player.Until(() => PopupManager.AnyOpened);
        Assert.Equal(0, player.Network.Count("Lighthouse/open"));
    }

    [Fact]
    public void A_premium_book_opens_once_it_is_bought()
    {
        using var player = InGallery(level: 2);
        player.Tap("Premium");
        player.Look("gallery-premium");
        player.Tap("FANTASY");
        player.Look("gallery-offer");
        player.Tap("Get");
        // Waits until the purchase has reached the user's data before taking it.
        player.Until(() => User.BookPacks.Count > 0);
        player.Tap("Take");
        player.Until("Unicorn");
        player.Look("gallery-premium-book");
        player.TapNode("CloseBook");
        player.Until("0 / 4");
    }

    [Fact]
    public void Subscribing_from_a_special_picture_opens_it()
    {
        using var player = InGallery(level: 2);
        player.Tap("UK");
        player.Tap("Unlocks with subscription");
        player.Tap("Continue");
        player.Tap("OK");
        player.Until("Abbey Window");
    }

    [Fact]
    public void The_books_already_held_are_listed_when_they_cannot_be_read_again()
    {
        // EndsWith limits the fault to the list of books, leaving longer addresses such as the one
        // for presents alone. The rule is never lifted, so the shelf has to work from the books
        // already held.
        using var player = InGallery(
            level: 2, prepare => prepare.Network.Rule = request => request.EndsWith("puzzles/books") ? Fault.NeverArrives : null);
        player.Tap("UK");
        player.Until("Completed");
        Assert.False(SharedLoadingOverlay.IsEnabled);
    }

    [Fact]
    public void A_picture_counts_as_spent_on_only_once_it_is_bought_and_is_not_bought_again_after_a_failed_load()
    {
        using var player = InGallery(level: 3, prepare => prepare.SetBalances(gold: 500, energy: 50));
        // With offline content disabled, the picture's bundles are requested over the network,
        // where the second failure below can strike.
        PrefsStorage.Instance.OfflineContentDisabled = true;
        player.Tap("UK");
        player.TapNode("Highlands");
        // Two failures are queued: the server opens the picture but its answer is lost, then the
        // load of the bundles fails. The first "Try again" repeats the opening, and the error that
        // follows belongs to the load.
        player.Network.FailNext("Highlands/open", Fault.AnswerIsLost);
        player.Network.FailNext("pictures/bundles");
        player.Tap("Play");
        player.Until("Try again");
        // Nothing may be reported as spent while the purchase has no answer.
        Assert.Empty(Shopping.Reported(Meta.ResourceSpent));
        player.Tap("Try again");
        player.Until("An error occurred");
        player.Tap("OK");
        player.UntilScene(SceneType.Main);

        player.Tap("Play");
        player.UntilScene(SceneType.Gameplay);
        // Play was tapped twice and the opening sent again, yet the 80 gold is taken once and
        // reported once.
        Assert.Equal(420, User.Gold);
        Assert.Contains("premiumPuzzle", Assert.Single(Shopping.Reported(Meta.ResourceSpent)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_new_picture_keeps_its_mark_while_its_book_stays_shut()
    {
        using var player = InGallery(level: 2);
        // The book is opened and closed before the picture is marked, so that visit must not count
        // as seeing it. Changing tabs must not clear the mark either.
        player.Tap("UK");
        player.TapNode("CloseBook");
        player.Wait(0.5);
        PuzzleHelper.SetNewPuzzle("Cottage");
        player.TapNode("StoryTab");
        player.Wait(0.5);
        Assert.Equal(1, PuzzleHelper.NewPuzzlesCount());
    }

    [Fact]
    public void The_details_of_a_picture_move_on_a_machine_that_can_play_them()
    {
        // Koi is finished in advance so that it is listed under Completed, and the platform claims
        // a graphics card, which the animated details need.
        using var player = Player.AtMain(
            level: 4,
            options: new() { Platform = new() { HasGraphicsCard = true } },
            prepare: prepare => prepare.Run(ServiceFactory.GetService<IPuzzlesService>().ExecutePuzzle("Koi", new()).AsTask()));
        player.Settle();
        player.TapNode("GalleryTab");
        player.Tap("Animals");
        player.Tap("Completed");
        player.TapNode("Koi");
        // The skeleton's data stays null until the animation has loaded, so the picture is taken
        // only after that.
        player.Until(() => player.Find<PictureDetailsPopup>().Node.Find<Skeleton>()!.Data is not null);
        player.Look("gallery-animated");
    }

    private static Player InGallery(int level, Action<Player>? prepare = null)
    {
        var player = Player.AtMain(level, prepare: prepare);
        player.TapNode("GalleryTab");
        return player;
    }

    /// <summary>
    /// Wraps the service call in a Task, the form in which the journeys hand work to Player.Run.
    /// </summary>
    private static async Task Open(string id) => await ServiceFactory.GetService<IPuzzlesService>().OpenPuzzle(id);
}
