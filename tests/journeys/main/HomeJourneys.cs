/*
 * Covers what surrounds the levels on the main screen: counters, boxes, unlimited energy, daily
 * rewards, popup layouts and the way to the house, often with a server that fails first. Home.At
 * starts a settled screen; tests that must meet a start-up popup or an early failure use
 * Player.AtMain instead. Repeated claims are judged by counting requests or comparing amounts
 * before and after. Subscribe buys a subscription through the shop service, and Layout is a
 * minimal popup for the queue test.
 */
using Kestrova.Tessaly.Scenes.Main;
using Reqo.Requests.Awaiters;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys;

public sealed class HomeJourneys
{
    [Fact]
    public void Counters_and_the_closed_house_explain_themselves()
    {
        using var game = At(2);
        game.TapNode("HouseTab");
        game.Until("Will be available after level 3");
        game.Tap("OK");

        game.TapNode("Keys");
        game.Until("Complete level 3 to unlock");
        game.TapNode("Stars");
        game.Until("Earn stars");
        game.Look("main-stars");
        game.Tap("Play");
        game.Until("Level 2");
        Assert.Equal(NavigationType.PictureStart, Tab);
    }

    [Fact]
    public void House_can_be_tried_again_after_it_failed_to_load()
    {
        // Fails each matching request until Mend, so the house cannot load on a silent second try.
        using var game = At(4, player => player.Network.Rule = request => request.EndsWith("/house") ? Fault.ServerError : null);
        game.TapNode("HouseTab");
        game.Find<AlertPopup>();
        game.Network.Mend();
        game.AnswerPopupsUntil(() => PopupManager.Empty);
        game.UntilScene(SceneType.Main);
        game.Until("LEVEL 4");

        // The failed attempt must not leave the house button disabled.
        Assert.True(NavigationBehaviour.Instance!.HouseButton.Interactable);
    }

    [Fact]
    public void Locked_box_shows_its_contents_and_an_earned_one_gives_them()
    {
        // 150 is less than the 200 that the gold box costs, so tapping it shows the contents and
        // does not open it.
        using var game = At(5, player => player.Own(new() { Gold = 150 }));
        game.TapNode("GoldBox");
        game.Until("What's inside?");
        Assert.True(game.Sees("Zooms") && game.Sees("Artifacts") && !game.Sees("Fills"));
        game.TapNode("Close");

        game.Tap("Take");
        game.Find<PresentRewardPopup>();
        game.Settle();
        game.Until("Complete level 7");

        // The gold of the level box pays for the other.
        game.TapNode("GoldBox");
        game.Find<PresentRewardPopup>();
        game.Settle();
        // 150 + 100 from the level box - 200 for the gold box = 50.
        Assert.Equal((50, 2), (User.Gold, User.Artifacts.Count));
    }

    [Fact]
    public void Box_whose_answer_was_lost_is_paid_for_and_opened_once()
    {
        // Enough for two boxes at 200, so a double charge would not be refused but would show: 50
        // left in place of 250.
        using var game = At(2, player => player.Own(new() { Gold = 450 }));
        var zooms = User.Zooms;
        game.Network.FailNext("/take", Fault.AnswerIsLost);
        game.TapNode("GoldBox");
        game.Tap("Try again");
        game.UntilPopupsClose();

        // The box is already paid for; this tap hands out its contents.
        game.TapNode("GoldBox");
        game.Find<PresentRewardPopup>();
        game.Settle();
        Assert.Equal((250, zooms + 2), (User.Gold, User.Zooms));
    }

    [Fact]
    public void Boxes_that_failed_to_load_come_by_themselves()
    {
        using var game = Player.AtMain(2, prepare: player => player.Network.FailNext("boxes/current"));
        game.Wait(1);
        Assert.False(game.SeesNode("LevelBox"));
        // The player does nothing here: the first request alone fails, and the boxes have five
        // seconds to appear by a later one.
        game.Until("Complete level 4", seconds: 5);
    }

    [Fact]
    public void Unlimited_energy_is_given_once_and_survives_a_failed_claim()
    {
        using var game = Player.AtMain(5);
        // The fault is set once the offer is open, so it hits the claim itself.
        ClaimAfterOtherPopups(() => game.Network.FailNext("shop/effects"));
        game.Until("Server not available. Please try again later");
        Assert.True(IsFree);

        // Resuming brings the unclaimed offer back.
        game.Resume();
        ClaimAfterOtherPopups(() => game.Look("main-unlimited-energy"));
        game.Until(() => UserEnergyHelper.InfiniteEnergyLeft(User) > TimeSpan.Zero);

        // Longer than the hour of energy, so the effect has run out, and still no further claim is
        // made: the two requests are the failed one and the granted one.
        game.Skip(TimeSpan.FromHours(2));
        game.Resume();
        game.Settle();
        Assert.Equal(2, game.Network.Count("shop/effects"));

        // Runs the given action between the popup's opening and the claim, so that a fault or a
        // picture falls in that moment.
        void ClaimAfterOtherPopups(Action before)
        {
            game.AnswerPopupsUntil(PopupManager.IsOpened<InfiniteEnergyPopup>);
            game.Until("Unlimited energy for 1 hours");
            before();
            game.Tap("Tap to claim");
        }
    }

    [Fact]
    public void Subscriber_is_greeted_with_the_days_rewards()
    {
        using var game = At(2, player => player.Run(Subscribe()));
        // A day has to pass before the subscriber's next reward is due.
        game.Skip(TimeSpan.FromDays(1));
        game.Resume();
        game.Until("These are your daily rewards.");
        game.Settle();

        // Counted after the greeting; a second resume on the same day must not ask again.
        var grants = game.Network.Count("/reward");
        game.Resume();
        game.Settle();
        Assert.Equal(grants, game.Network.Count("/reward"));
    }

    /// <summary>
    /// The instant is moved to local time before its date is compared. Two hours east, 23:30 UTC on
    /// the evening before is 01:30 today, so nothing is due, while 20:00 UTC is 22:00 yesterday and
    /// is due. The case a month back has the same day number and is due all the same, and so is a
    /// player with no reward yet.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("2026-03-15T08:00:00Z", false)]
    [InlineData("2026-03-14T23:30:00Z", false)]
    [InlineData("2026-03-14T20:00:00Z", true)]
    [InlineData("2026-02-15T08:00:00Z", true)]
    public void Daily_rewards_follow_the_whole_local_date(string? lastRewardAt, bool isDue)
    {
        // A fixed offset keeps the result independent of the machine's time zone.
        var twoHoursEast = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), null, null);
        Assert.Equal(isDue, SubscriptionTakeRewardBehaviour.IsDue(lastRewardAt, new DateTime(2026, 3, 15, 12, 0, 0), twoHoursEast));
    }

    [Fact]
    public void Failed_delivery_check_is_logged_and_leaves_the_screen_usable()
    {
        using var game = At(3, player =>
        {
            // Stores a waiting delivery before the screen starts, so there is something to check,
            // and lets the user's decor requests fail.
            PrefsStorage.Instance.SetDeliveryItem("Sofa");
            player.Network.Rule = request => request.Contains("user/", StringComparison.Ordinal)
                && request.Contains("decor", StringComparison.Ordinal) ? Fault.ServerError : null;
        });

        Assert.NotEmpty(game.Platform.Errors);
        game.Tap("LEVEL 3");
        game.Until("Play");
    }

    [Fact]
    public void Pop_up_layouts_show_one_at_a_time()
    {
        using var game = At(2);
        var (a, b, urgent) = (new Layout(), new Layout(), new Layout());
        NavigationBehaviour.OpenPopUp(a);
        NavigationBehaviour.OpenPopUp(b);
        NavigationBehaviour.OpenPopUp(a);
        // An important layout takes the place of the one showing; the earlier ones stay hidden
        // meanwhile.
        NavigationBehaviour.OpenPopUp(urgent, important: true);
        Assert.Equal((false, false, true), (a.IsShown, b.IsShown, urgent.IsShown));

        NavigationBehaviour.ClosePopUp(b);
        // With b closed, a is the one shown and the urgent layout has given way.
        Assert.Equal((true, false, false), (a.IsShown, b.IsShown, urgent.IsShown));

        NavigationBehaviour.SetTab(NavigationType.Story);
        NavigationBehaviour.ClosePopUp(a);
        // One closing is enough for a, though it was opened twice, and b does not come back.
        Assert.Equal((false, false), (a.IsShown, b.IsShown));
    }

    [Fact]
    public void Picture_from_a_box_is_counted_on_the_gallery_and_new_in_its_book()
    {
        using var game = At(8, player => player.Run(ServiceFactory.GetService<IBoxesService>().TakeBox(BoxType.Levels, "1").AsTask()));
        var badge = game.Find<Scenes.Main.Gallery.GalleryIndicatorBehaviour>().Node.Find<Label>()!;
        // Read before the box is opened; the badge must hold a plain number, or Parse throws.
        var count = int.Parse(badge.Text);
        game.TapNode("LevelBox");
        game.Find<PresentRewardPopup>();
        game.Settle();
        Assert.Equal($"{count + 1}", badge.Text);

        game.TapNode("GalleryTab");
        game.Tap("Animals");
        game.Until("NEW");
        Assert.True(game.SeesNode("Owl"));
    }

    [Fact]
    public void Keys_explanation_leads_to_the_house_also_after_that_failed_to_load()
    {
        using var game = At(4, player => player.Network.Rule = request => request.EndsWith("/house") ? Fault.ServerError : null);
        game.TapNode("Keys");
        game.Tap("Go");
        game.Find<AlertPopup>();
        game.Network.Mend();
        game.AnswerPopupsUntil(() => PopupManager.Empty);
        game.UntilScene(SceneType.Main);
        // The keys' explanation is still open after the failure, so "Go" can be tapped without
        // opening it again.
        game.Tap("Go");
        game.UntilScene(SceneType.House);
    }

    [Fact]
    public void Unlimited_energy_waits_for_another_visit_while_the_shop_cannot_be_read()
    {
        using var game = Player.AtMain(
            5, prepare: player => player.Network.Rule = request => request.EndsWith("/shop") ? Fault.ServerError : null);
        game.Until("Server not available. Please try again later");
        game.Settle();
        // The offer is not counted as made while the shop fails, which leaves it open for a later
        // visit.
        Assert.Equal((true, 0), (IsFree, PrefsStorage.Instance.InfinityEnergyCount));
    }

    [Fact]
    public void Date_of_the_last_daily_reward_that_cannot_be_read_grants_nothing_and_holds_nothing_up()
    {
        using var game = At(5, player => player.Run(Subscribe()));
        var grants = game.Network.Count("/reward");
        game.Skip(TimeSpan.FromDays(1));
        // Replaces just the value of subscribeRewardAt with a word that is no date. It is set
        // after the start, so the bad value first arrives with the resume.
        game.Network.Rewrite("user/me", "(?<=\"subscribeRewardAt\":\")[^\"]*", "yesterday");
        game.Resume();
        game.Settle();
        Assert.Equal(grants, game.Network.Count("/reward"));
        // Exactly one error, and it must quote the unreadable value so that the cause can be found
        // in the log.
        Assert.Contains("yesterday", Assert.Single(game.Platform.Errors), StringComparison.Ordinal);
        Assert.True(game.Sees("Day 1"));
    }

    /// <summary>
    /// Buys the first subscription that the shop lists, so the list must not be empty.
    /// </summary>
    private static async Task Subscribe()
    {
        var shop = ServiceFactory.GetService<IShopService>();
        await shop.PurchaseSubscription((await shop.Subscriptions()).Subscriptions[0].ProductId, new());
    }

    /// <summary>
    /// Remembers whether it was last rendered or hidden, which is all that the queue test asks of a
    /// layout.
    /// </summary>
    private sealed class Layout : INavigationLayout
    {
        public bool IsShown { get; private set; }

        public void Initialize()
        {
        }

        public void Render(bool isFade) => IsShown = true;

        public void Hide(bool isFade) => IsShown = false;
    }
}
