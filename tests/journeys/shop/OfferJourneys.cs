/*
 * Runs the offers, gifts and bundles of the shop through a scripted player and checks which popup
 * comes up, in what order, and what it grants. A test seeds level, preferences or balances through
 * the prepare callback, waits for a text to show, taps, and then reads the stored user or
 * preferences. Waits stand before the state reads, because popups and grants finish over several
 * frames. Two tests begin from UnreadShop, so the offer itself has to fetch the catalogue before
 * it can show a price.
 */
using Kestrova.Tessaly.Scenes.Popups;
using Kestrova.Tessaly.Scenes.Shop;
using Reqo.Requests.Awaiters;
using static Kestrova.Tessaly.Journeys.Shop.Shopping;

namespace Kestrova.Tessaly.Journeys.Shop;

public sealed class OfferJourneys
{
    [Fact]
    public void Level_ten_starts_the_epic_pack_which_stays_in_the_shop_for_a_day()
    {
        using var player = Player.AtMain(level: 11, prepare: player => PrefsStorage.Instance.SetOfferRenderNumber(Store.OfferDouble1, 0));
        player.Until("KABOOM DAY");
        player.TapNode("Close");
        player.Tap("Tap to claim");
        player.Wait(3);
        // The double offer must not be running yet; it is the reload of the main scene below that
        // brings up the Epic Pack.
        Assert.False(OfferDoubleBehaviour.IsActive);

        // The energy and artist offers run alongside, so the Epic Pack has to come up although two
        // other timed offers are active.
        OfferBehaviour.TryStart(Store.OfferEnergy, seconds: 600);
        OfferBehaviour.TryStart(Store.OfferArtist, seconds: 600);
        player.Run(SceneFactory.OpenAsync(new LoadMainStrategy()));
        player.Until("Epic Pack");
        // The text is cut after the tens of seconds, so anything from 23:59:50 to 23:59:59 matches
        // and the wait does not depend on one exact second.
        player.Until("23:59:5");
        player.Look("offer-double");
        player.TapNode("Close");
        player.OpenShop();
        player.Look("shop-offers");
        // Called for its scrolling alone: the card must be in view before its title can be seen.
        player.ButtonOf(Store.OfferDouble2);
        Assert.True(player.Sees("Epic Pack"));

        // A whole day outlasts a countdown that began just under 24 hours, so the card has to go.
        player.Skip(TimeSpan.FromDays(1));
        player.Until(() => !player.Sees("Epic Pack"));
    }

    [Fact]
    public void The_tenth_picture_is_followed_by_the_energy_offer_the_epic_pack_and_the_request_for_a_rating()
    {
        using var player = Player.AtMain(level: 10, prepare: player =>
        {
            PrefsStorage.Instance.SetOfferRenderNumber(Store.OfferDouble1, 0);
            PrefsStorage.Instance.RateUsAlertRenderedCount = 0;
        });
        player.Settle();
        player.OpenPicture();
        player.FinishPicture();

        // The order of the titles is the test: each is looked for only once the one before has
        // been seen, and popups met on the way are answered.
        foreach (var title in (string[])["Energetic Offer", "Epic Pack", "Are you enjoying the game?"])
        {
            player.AnswerPopupsUntil(() => player.Sees(title));
        }

        player.Tap("Not now");
        // Prepared as 0, so 1 means the prompt was counted once even though it was put off.
        player.Until(() => PrefsStorage.Instance.RateUsAlertRenderedCount == 1);
    }

    [Fact]
    public void The_artist_pack_starts_at_level_twenty_and_is_shown_again_in_the_next_run()
    {
        using var player = Player.AtMain(level: 21, prepare: player => PrefsStorage.Instance.SetOfferRenderNumber(Store.OfferArtist, 0));
        player.Settle();
        player.Run(SceneFactory.OpenAsync(new LoadMainStrategy()));
        player.AnswerPopupsUntil(() => player.Sees("Artist Pack"));
        player.Look("offer-artist");

        // Nothing has been bought yet, so the pack must come back after the resume.
        player.Resume();
        player.AnswerPopupsUntil(() => player.Sees("Artist Pack"));
        player.Tap("Get");
        player.AnswerPopupsUntil(() => player.Sees("Purchase completed"));

        Assert.True(User.Owns(Store.OfferArtist));
    }

    [Fact]
    public void From_the_second_chapter_on_a_premium_book_greets_the_player()
    {
        var remotes = new Dictionary<string, string> { ["premium_book_offer_alert_every_sessions"] = "1" };
        using var player = Player.AtMain(level: 3, options: new() { Settings = new() { Remotes = remotes } }, prepare: player =>
        {
            // The story is opened before the sync, so that the user read back already has the
            // progress.
            player.Run(ServiceFactory.GetService<IStoryService>().OpenAllCutScenes().AsTask());
            player.Run(Db.Instance.SyncUser());
        });

        player.Until("unique pictures to relax with");
        player.TapNode("Close");

        player.Until(() => PrefsStorage.Instance.PremiumBookOfferAlertRenderedCount == 1);
    }

    [Fact]
    public void An_offer_reads_the_shop_first_survives_a_failed_grant_and_is_followed_by_the_timed_one()
    {
        using var player = UnreadShop.AtMain(player => player.SetBalances(gold: 0, energy: 0));
        // Fails a single request. The game holds no catalogue, so the popup's own read is the one
        // hit, and Try again repeats it.
        player.Network.FailNext("/shop");
        var needMore = player.Run(NeedMorePopup.Show(CurrencyType.Energy));
        player.Tap("Try again");
        player.Until("x80");
        player.Look("offer-starter");
        // Unlike FailNext, a rule stays in force until Mend, so repeated requests fail as well;
        // that is why the error gets up to 30 seconds to show.
        player.Network.Rule = request => request.Contains(Store.OfferStarter, StringComparison.Ordinal) ? Fault.ServerError : null;
        player.Tap("Get");
        player.Until("Internal server error", seconds: 30);
        player.Tap("OK");
        player.Network.Mend();
        player.Tap("Get");
        player.Tap("Take");
        Assert.True(player.Run(needMore.WhenClosed()));
        // Both balances began at 0, so this is exactly one grant; granting on the failed try too
        // would give 1600 and 160.
        Assert.Equal((800, 80), (User.Gold, User.Energy));

        // With the starter offer bought, the same shortage now leads to the timed offer.
        player.Run(NeedMorePopup.Show(CurrencyType.Energy));
        player.Until("Energetic Offer");
        player.Until("23:59:5");
    }

    [Fact]
    public void A_failed_grant_is_not_passed_off_as_gold_arriving()
    {
        using var player = Player.AtMain();
        var needMore = player.Run(NeedMorePopup.Show(CurrencyType.Gold));
        // Matches the purchase requests of both offers below, so neither can be granted.
        player.Network.Rule = request => request.Contains(".iap.", StringComparison.Ordinal) ? Fault.ServerError : null;
        foreach (var offer in (string[])["Starter pack", "Special offer"])
        {
            player.Until(offer);
            player.Tap("Get");
            player.Tap("OK", seconds: 30);
        }

        player.Until("Watch video");
        // The popup has to stay open, since closing after a failure would look like the successful
        // close in the test above.
        Assert.False(needMore.IsClosing);
    }

    [Fact]
    public void The_daily_gift_can_be_doubled_and_comes_once_a_day()
    {
        using var player = Player.AtMain(level: 3, withOffers: true);
        var gold = User.Gold;
        player.Until("Daily Reward");
        player.Tap("Claim x2");
        player.Tap("Claim");
        player.Until($"{gold + 100}");

        player.Resume();
        player.Until("Adventure pass");
        player.TapNode("Close");
        // TryUntil gives false when the time runs out, so the gift must stay away for the full
        // three seconds.
        Assert.False(player.TryUntil(() => player.Sees("Daily Reward"), seconds: 3));

        // One hour more than a day, so the next gift is due whatever the hour of the first claim.
        player.Skip(TimeSpan.FromHours(25));
        player.Resume();
        player.Until("Daily Reward");
        player.Wait(1.5);
        player.Look("daily-gift");
        // Read before the popup is closed, because closing it also hands over the gift: 3 zooms
        // would become 5.
        var zooms = User.Zooms;
        player.TapNode("Close");
        player.Until("Once and for all");
        Assert.Equal(zooms + 2, User.Zooms);

        player.Look("offer-no-ads");
        player.Tap("Get");
        player.Tap("OK");
        Assert.True(User.Owns(Store.NoAds));
    }

    [Fact]
    public void A_premium_book_is_offered_until_it_is_owned()
    {
        using var player = UnreadShop.AtMain();
        player.Network.FailNext("/shop");
        // The task is kept and not run to its end here: the popup waits on a shop read that needs
        // the tap on Try again first.
        var offering = PopupManager.Render<BookOfferPopup>();
        player.Tap("Try again");
        player.Until("unique pictures to relax with");
        player.Look("offer-book");
        player.Tap("Get");
        player.Tap("Take");
        // The inner Run yields the popup, the outer one its result, which is true after a
        // purchase.
        Assert.True(player.Run(player.Run(offering).WhenClosed()));
        Assert.Equal("fantasy", Assert.Single(User.BookPacks).BookId);

        // No tap is made here: once the book is owned, the popup has to close by itself with
        // false.
        Assert.False(player.Run(player.Run(PopupManager.Render<BookOfferPopup>()).WhenClosed()));
    }
}
