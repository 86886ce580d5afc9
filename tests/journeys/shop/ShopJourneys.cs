/*
 * Plays the shop screen from end to end: layout, purchases for gold, adverts and money,
 * subscriptions, and the ways a request can fail. Most tests enter through OpenShop or
 * InEnergyShop, reach a card by its item id through the helpers of Shopping, and then compare
 * balances with the number of requests sent. That pairing is how they show that a retry or double
 * click neither charges nor grants twice. Time is moved with Skip, and failures are set on the
 * player's network before the tap that triggers them.
 */
using Kestrova.Tessaly.Scenes.Shop;
using static Kestrova.Tessaly.Journeys.Shop.Shopping;

namespace Kestrova.Tessaly.Journeys.Shop;

public sealed class ShopJourneys
{
    /// <summary>
    /// Serves both as the item id that names the card and as the piece of request text that
    /// FailNext and Count look for.
    /// </summary>
    private const string SmallEnergy = "resource.small";

    [Fact]
    public void A_gold_pack_from_the_full_shop_is_granted_and_counted_up()
    {
        using var player = Player.AtMain();
        var gold = User.Gold;
        player.OpenShop();
        player.Look("shop-default");
        player.Tap("More offers");
        player.Until("Remove ads");
        player.Look("shop-full");
        player.ButtonOf("coins.ad");
        player.Look("shop-gold");
        player.ButtonOf(Store.Bundle1);
        player.Look("shop-bundles");
        player.Get(Store.Gold3);

        player.Until("Purchase completed.\nClaim your resources");
        player.Tap("Take");
        player.Until($"{gold + 1300}");
        // Single also demands that scrolling through all the sections reported the shop as shown
        // only once.
        Assert.Contains("base", Assert.Single(Reported(Views.ShowShop)));
        Assert.Contains(Store.Gold3, Assert.Single(Reported(Purchases.Gold)));
    }

    [Fact]
    public void The_short_selection_stands_its_two_gold_packs_one_above_the_other_and_leaves_room_for_more_offers()
    {
        using var player = Player.AtMain();
        player.OpenShop();
        // The list pattern turns a catalogue with too few gold packs into a clear error instead of
        // an index failure.
        var (first, second) = Db.Instance.Shop!.Boosts.Where(item => item.Type == ShopBehaviour.GoldTypeKey).Take(2).ToArray() switch
        {
            [var one, var two] => (player.ButtonOf(one.Id).ScreenPosition, player.ButtonOf(two.Id).ScreenPosition),
            _ => throw new InvalidOperationException("The shop has fewer than two gold packs."),
        };

        Assert.Equal(first.X, second.X, 1f);
        // Screen Y grows upwards, so the larger value is the higher card.
        Assert.True(second.Y > first.Y, "The second gold pack stands above the first.");
        Assert.True(player.Sees("More offers"), "The button under the gold packs shows without scrolling.");
    }

    [Fact]
    public void Energy_for_an_advert_can_be_had_again_after_three_minutes()
    {
        using var player = InEnergyShop(gold: 0);
        player.Look("shop-energy");
        player.Tap("Ads");
        player.Tap("Take");
        // Matches 02:50 to 02:59, the first ten seconds of the three-minute wait.
        player.Until("02:5");
        Assert.Equal(20, User.Energy);
        Assert.False(player.ButtonOf("resource.ad").Get<Button>()!.Interactable);

        player.Skip(TimeSpan.FromMinutes(3));
        player.Tap("Ads");
        player.Until("Purchase completed");
    }

    [Fact]
    public void Energy_had_for_an_advert_elsewhere_starts_the_wait_on_the_shop_card_too()
    {
        using var player = InEnergyShop(gold: 0);
        var advert = Db.Instance.Shop!.Boosts.Single(item => item.Id == "resource.ad");
        // Started without the shop card and left running, because it completes only after the tap
        // on Take below.
        var granted = ShopPurchases.OnWatchAdsAsync(advert);
        player.Tap("Take");
        player.Until(() => granted.IsCompleted);
        var card = player.ButtonOf("resource.ad").Get<Button>()!;
        player.Until(() => !card.Interactable);
        Assert.Equal(20, User.Energy);

        // Clicks the button directly while it is not interactable; the energy must still be 20
        // afterwards.
        card.Click();
        player.Wait(1);

        // Starts as true so that only a task that finishes with false ends the wait; one that
        // hangs or throws leaves it true and the wait runs out.
        var gotAgain = true;
        ShopPurchases.OnWatchAdsAsync(advert).ContinueWith(task => gotAgain = task.Result, TaskScheduler.Default).Forget();
        player.Until(() => !gotAgain);
        Assert.Equal(20, User.Energy);
    }

    /// <summary>A status that passes is asked again by itself; an answer that was lost is the player's to ask for again.</summary>
    [Theory]
    [InlineData(SmallEnergy, Fault.AnswerIsLost)]
    [InlineData(SmallEnergy, Fault.ServerError)]
    [InlineData(SmallEnergy, Fault.TooManyRequests)]
    [InlineData(SmallEnergy, Fault.BadGateway)]
    [InlineData(SmallEnergy, Fault.GatewayTimeout)]
    [InlineData("user/me", Fault.AnswerIsLost)]
    [InlineData("user/me", Fault.RequestTimeout)]
    public void A_failed_request_of_a_gold_purchase_is_retried_and_charged_once(string request, Fault fault)
    {
        using var player = InEnergyShop(gold: 250);
        var alerted = false;
        // Looks at every step and keeps the result, so an alert that opens and closes between two
        // waits is still noticed.
        player.Stepped += () => alerted |= PopupManager.IsOpened<AlertPopup>();
        player.Network.FailNext(request, fault);
        player.Get(SmallEnergy);
        if (fault == Fault.AnswerIsLost)
        {
            player.Tap("Try again");
        }

        player.Tap("Take");
        // One purchase takes 250 gold to 150 and 0 energy to 50; a second charge would leave 50
        // gold and 100 energy.
        Assert.Equal((150, 50), (User.Gold, User.Energy));
        Assert.Equal(fault == Fault.AnswerIsLost, alerted);
    }

    [Fact]
    public void Quitting_while_a_retry_is_on_offer_is_no_error()
    {
        using var player = InEnergyShop(gold: 250);
        player.Network.FailNext(SmallEnergy);
        player.Get(SmallEnergy);
        player.Until("Try again");

        player.Restart();

        player.Until("PLAY");
        // Read after the restart has reached the main screen: the failed purchase must not have
        // cost anything.
        Assert.Equal(250, User.Gold);
    }

    [Fact]
    public void A_double_click_buys_once_however_quick_it_is()
    {
        // Enough for the ten purchases at 100 each, so no round is stopped by a lack of gold.
        using var player = InEnergyShop(gold: 2000);
        for (var gap = 0; gap < 10; gap++)
        {
            var spot = player.ButtonOf(SmallEnergy).ScreenPosition;
            // Both taps go to a fixed point and not to the button, so the second lands there
            // whatever has opened in between.
            player.Tap(spot);
            player.Step(gap);
            player.Tap(spot);
            player.Wait(0.5);
            // Clears what the purchase opened, otherwise the next round could not reach the card.
            PopupManager.CloseAll();
            // The count runs on over the rounds: after gap 3 it must be 4, and a double purchase
            // would make it 5.
            Assert.Equal(gap + 1, player.Network.Count(SmallEnergy));
        }
    }

    [Fact]
    public void One_coin_short_leads_through_the_offers_to_the_ways_of_getting_gold()
    {
        // The pack costs 100, so 99 is the largest balance that cannot buy it.
        using var player = InEnergyShop(gold: 99);
        player.Get(SmallEnergy);
        player.Until("Need more gold?");
        player.Look("offer-starter-pack");
        Assert.True(player.Sees("-50%") && player.Sees("47:59"));
        player.TapNode("Close");
        player.Until("Special offer");
        player.Look("offer-triple");
        player.TapNode("Close");
        player.Until("Stop!");
        player.Look("offer-decline");
        // Declining to leave brings the special offer back; only Yes further down moves on to the
        // video.
        player.Tap("No");
        player.Until("Special offer");
        player.TapNode("Close");
        player.Tap("Yes");
        player.Tap("Watch video");
        player.Tap("Take");

        // The 99 gold kept plus 50 for the video. The pack itself was never requested, as the next
        // check shows.
        Assert.Equal(149, User.Gold);
        Assert.Equal(0, player.Network.Count(SmallEnergy));
    }

    [Fact]
    public void A_subscription_is_granted_once_despite_a_failed_re_read_and_doubles_the_most_energy()
    {
        using var player = Player.AtMain();
        player.OpenShop();
        player.Tap("Subscribe");
        player.Tap("Month");
        player.Look("subscription");
        Assert.Equal(3, player.Texts.Count(text => text.Text == "FREE"));
        // Hits the energy request that follows the purchase, so the subscription already exists
        // when Try again is tapped.
        player.Network.FailNext("energy");
        player.Tap("Continue");
        player.Tap("Try again");
        player.Until("You are now subscribed!");
        player.Tap("OK");
        player.Until("/200");
        player.Look("shop-subscriber");

        Assert.False(player.Sees("Subscribe"));
        Assert.Equal(Store.MonthlySubscription, User.Subscription!.ProductId);
        // Only the re-read may be repeated; a second request for the product would be a second
        // purchase.
        Assert.Equal(1, player.Network.Count(Store.MonthlySubscription));
    }

    [Theory]
    [InlineData("1", Store.WeeklySubscription, false)]
    [InlineData("2", Store.AnnualSubscription, false)]
    [InlineData("3", Store.MonthlySubscription, true)]
    public void Each_variant_of_the_subscription_offer_has_its_own_order_and_first_choice(string version, string plan, bool isReversed)
    {
        var remotes = new Dictionary<string, string> { ["subscription_screen_version"] = version };
        using var player = Player.AtMain(options: new() { Settings = new() { Remotes = remotes } });
        player.OpenShop();
        player.Tap("Subscribe");
        player.Until("Week");
        player.Wait(0.5);
        Assert.Equal(isReversed, player.Texts.Single(text => text.Text == "Week").Position.X > Screen.Width / 2);

        // No plan is tapped first, so the plan granted is the one the variant had chosen
        // beforehand.
        player.Tap("Continue");
        player.Until("You are now subscribed!");

        Assert.Equal(plan, User.Subscription!.ProductId);
    }

    [Fact]
    public void A_card_that_is_owned_leaves_the_shop()
    {
        using var player = Player.AtMain();
        player.OpenShop();
        player.Get(Store.StarterPackDiscount);
        player.Tap("Take");
        player.Get(Store.NoAds);
        player.Until("Enjoy the game without ads");
        player.Tap("OK");
        // Waits for the shop to be back in sight, since the absence checked next would also hold
        // on a screen that has not been drawn.
        player.Until("More offers");

        Assert.False(player.Sees("Starter pack") || player.Sees("Remove ads"));
    }

    [Fact]
    public void An_unreachable_shop_says_so_and_leads_back_to_the_story()
    {
        using var player = UnreadShop.AtMain();
        player.Network.IsOffline = true;
        // OpenShop cannot be used here, as it waits for a Get button that never comes without a
        // catalogue.
        player.Tap(NavigationBehaviour.Instance!.ItemOf(NavigationType.Shop)!.Button.Node);
        player.Until("Failed to access the shop");
        Assert.False(SharedLoadingOverlay.IsEnabled);
        player.Tap("OK");

        player.Until(() => NavigationBehaviour.Instance.CurrentItem == NavigationType.Story);
    }

    /// <summary>
    /// Enters by the energy counter, which reads 0/100 because the energy is set to 0. The caller
    /// owns the returned player and has to dispose of it.
    /// </summary>
    private static Player InEnergyShop(int gold)
    {
        var player = Player.AtMain(prepare: player => player.SetBalances(gold, energy: 0));
        player.Tap("0/100");
        player.Until("50 Energy");
        player.Wait(0.5);
        return player;
    }
}
