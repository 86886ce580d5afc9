/*
 * Plays the battle pass from its tutorial through claims and the gold ticket to the end of both
 * seasons. WithPoints sets points and time left through the service before the main screen is
 * used, and InWindow goes on to the open pass. The main screen opens popups by itself, so tests
 * wait with Settle or IsFree before they tap. Results are read from Db.Instance, while Network
 * faults show that a failed request neither loses a reward nor pays it twice.
 */
using System.Globalization;
using System.Net;
using Kestrova.Tessaly.Scenes.LiveEvents;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys;

public class BattlePassJourneys
{
    /// <summary>
    /// The part of a claim's path that the network faults match, whichever day is claimed.
    /// </summary>
    private const string Claim = "/days/";

    private static IBattlePassService Service => ServiceFactory.GetService<IBattlePassService>();

    /// <summary>
    /// Read anew on each use, so it follows a change of season. Null means that no season runs,
    /// which the tests use to tell that the pass is gone.
    /// </summary>
    private static BattlePassSeason? Season => Db.Instance.BattlePass?.Current;

    [Fact]
    public void The_tutorial_leads_to_the_first_reward_and_the_rules()
    {
        using var player = WithPoints(100, _ =>
        {
            var storage = PrefsStorage.Instance;
            // Marks the other main screen tutorials as done and the pass tutorial as open, so the
            // captions waited for below cannot be held up by another lesson.
            storage.HouseInMainTutorialComplete = storage.PremiumGalleryInMainTutorialComplete = true;
            storage.TutorialInMainSkipped = storage.BattlePassInMainTutorialComplete = false;
            storage.CutscenesInMainTutorialComplete = true;
        });
        player.Settle();
        var gold = User.Gold;
        player.Until("unlocked Season 1");
        player.Look("pass-tutorial-1");
        player.TapNode("BattlePass");
        player.Until("Here is the first reward!");
        player.Look("pass-tutorial-2");

        // The lower half of this caption hangs out of its cell.
        player.Tap(player.Texts.Single(text => text.Text == "Claim").Position - new Vector2(0, 20));
        player.Until("Reward!");
        player.Look("pass-take");
        player.Tap("TAKE");
        player.Until("Complete levels to get compasses");
        player.TapNode("Info");
        player.Until("x150");
        player.Look("pass-info");

        Assert.Equal(gold + 50, User.Gold);
        Assert.True(PrefsStorage.Instance.BattlePassInMainTutorialComplete);
    }

    [Fact]
    public void A_new_level_opens_the_window_where_the_ticket_opens_the_gold_track()
    {
        using var player = WithPoints(450);
        player.Until("COMPLETED");
        player.Look("pass-level-up");
        // Waits for input to lock before waiting for it to be free. Without the first wait, IsFree
        // could hold before the window has begun to open, and the tap would come too early.
        player.Until(() => !SharedEventSystem.Enabled);
        player.Until(() => IsFree);
        Assert.Equal(3, PrefsStorage.Instance.CurrentBattlePassLevel);
        player.TapNode("Free4");
        player.Until("Get compasess to get a reward");
        player.Look("pass-window");

        // Gold rewards need the ticket. Without it the tap shows a preview, and closing that leads
        // on to the ticket offer.
        player.TapNode("Gold3");
        player.Until(PopupManager.IsOpened<BattlePassTakeRewardPopup>);
        player.Look("pass-decor-preview");
        player.TapNode("Close");
        player.Until("Purchase Gold Ticket and get awesome rewards NOW!");
        player.Look("pass-ticket-items");
        player.TapNode("TakeTicket");
        player.Until("Activated!");
        player.Look("pass-ticket-activated");
        Assert.True(player.Sees("GOLD") && player.Sees("TICKET"));
        player.Tap("Tap to close");
        player.Wait(1);
        // Read after the ticket has been taken, so the check at the end measures the gold reward
        // alone.
        var gold = User.Gold;
        // Scrolls back to the start of the track, as Gold1 is out of reach from where the window
        // opened.
        player.Wheel(player.Find<BattlePassLayoutBehaviour>().Node.ScreenPosition, 10);
        player.Wait(1);
        player.TapNode("Gold1");
        player.Tap("TAKE");

        player.Until(() => User.Gold == gold + 150);
    }

    [Fact]
    public void The_window_opens_at_a_decor_picked_in_the_house_even_on_a_level_up_and_taking_it_leads_back()
    {
        using var player = WithPoints(1750, _ => PrefsStorage.Instance.ReadyToMoveBattlePassRewardId = "LampPinUp");
        player.Until(() => !SharedEventSystem.Enabled);
        player.Until(() => IsFree);
        // The window must open around the decor that was picked in the house. Free10 in view would
        // mean that it had opened further along the track.
        Assert.True(player.SeesNode("Gold3") && !player.SeesNode("Free10"));
        player.Wheel(player.Find<BattlePassLayoutBehaviour>().Node.ScreenPosition, -2);
        player.Look("pass-decors");
        player.TapNode("Free7");
        player.Network.FailNext(Claim);
        player.Tap("TAKE");
        player.Tap("OK");
        player.Wait(2);
        // A failed claim must not leave a decor waiting to be placed, or the house would be
        // offered an item that the player does not own.
        Assert.Empty(PrefsStorage.Instance.ReadyToMoveDecorItemId);

        player.TapNode("Free7");
        player.Tap("TAKE");

        player.UntilScene(SceneType.House);
        player.Wait(3);
        Assert.Contains(Db.Instance.Decors!.Items, decor => decor.Id == "VasePinUp");
    }

    [Theory]
    [InlineData(Claim, Fault.NeverArrives)]
    [InlineData(Claim, Fault.AnswerIsLost)]
    [InlineData("user/me", Fault.ServerError)]
    public void A_claim_that_fails_can_be_made_again_and_pays_once(string request, Fault fault)
    {
        using var player = InWindow();
        var gold = User.Gold;
        player.TapNode("Free1");
        player.Network.FailNext(request, fault);
        player.Tap("TAKE");
        player.Until("You can't claim this reward right now");
        player.Tap("OK");
        // After the failure the shown balance is unchanged, even where the reward was granted on
        // the server.
        Assert.Equal(gold, User.Gold);

        player.TapNode("Free1");
        player.Tap("TAKE");
        player.Wait(2);
        // The third tap, after a claim that worked, must report the reward as received instead of
        // offering it again.
        player.TapNode("Free1");

        player.Until("Reward is already received");
        Assert.Equal(gold + 50, User.Gold);
        Assert.True(IsFree);
    }

    [Fact]
    public void The_window_closes_when_its_season_has_gone()
    {
        using var player = InWindow();
        player.Tap("Activate");
        player.Until("Access to premium rewards!");
        player.Look("pass-ticket");
        player.TapNode("TakeTicket");
        player.Until("Activated!");
        // The seasons end on the server while the ticket popup is open, so the game finds out when
        // the popup closes and has to close the window as well.
        player.Run(EndBothSeasons());

        player.Tap("Tap to close");

        player.UntilPopupsClose();
        Assert.False(player.SeesNode("BattlePass"));

        static async Task EndBothSeasons()
        {
            foreach (var id in (string[])["season-1", "season-2"])
            {
                // Each season is ended before the switch, which then moves on to the following
                // one. After the second there is none left.
                await Service.PatchSeason(id, 0, DateTime.MinValue);
                await Service.SwitchCode();
            }
        }
    }

    [Fact]
    public void An_ended_season_pays_what_is_unclaimed_the_next_follows_and_after_that_the_pass_is_gone()
    {
        // Level 2 is stored as already seen, so 250 points bring no level-up popup. One minute is
        // enough to look at the running season before it is skipped.
        using var player = WithPoints(250, _ => PrefsStorage.Instance.CurrentBattlePassLevel = 2, TimeSpan.FromMinutes(1));
        player.Settle();
        var (gold, zooms) = (User.Gold, User.Zooms);
        player.Look("pass-main");
        player.TapNode("OnlyBackgroundTab");
        player.Until("French Season");

        player.Skip(TimeSpan.FromMinutes(1));
        player.Until("The last chance to get these awesome rewards:");
        player.Look("pass-last-chance");
        player.TapNode("Close");
        player.Until("You have unclaimed rewards:");
        player.Look("pass-season-over");
        player.Tap("TAKE REWARDS");
        player.Until(() => Season?.Number == 2 && IsFree);
        // Exactly the unclaimed rewards are paid, 50 gold and one zoom, on top of balances read
        // before the season ended.
        Assert.Equal((gold + 50, zooms + 1), (User.Gold, User.Zooms));
        Assert.False(player.Sees("French Season"));

        // Gives the second season a day to run, so that it is live when Resume makes the game read
        // it.
        player.Run(SetSeason(100, TimeSpan.FromDays(1)));
        player.Resume();
        player.Until("Egypt Season");
        player.Wait(4);
        player.Look("pass-egypt");
        player.TapNode("Close");
        CompleteSeasonAsDeveloper(player);
        player.Settle();

        Assert.Null(Season);
        Assert.False(player.SeesNode("BattlePass"));
    }

    [Theory]
    [InlineData("season-1/rewards")]
    [InlineData("next/switch")]
    [InlineData("seasons/current")]
    public void A_failure_at_the_end_of_a_season_holds_nothing_up_and_loses_nothing(string request)
    {
        // A negative time left puts the end a day in the past, so the season is already over when
        // the main screen opens.
        using var player = WithPoints(100, timeLeft: -TimeSpan.FromDays(1));
        var gold = User.Gold;
        player.Until("The last chance");
        // Fails one request out of the chain that pays, switches and reads the new season.
        // Whichever it is, the game stays usable in season 1, and the next Resume completes the
        // chain and pays the 50 gold once.
        player.Network.FailNext(request);
        player.Settle();
        Assert.True(IsFree);
        Assert.Equal(1, Season?.Number);

        player.Resume();
        player.Settle();

        Assert.Equal((2, gold + 50), (Season?.Number, User.Gold));
    }

    [Fact]
    public void A_switch_that_brings_no_season_is_not_asked_for_again_and_the_events_tab_says_that_nothing_runs()
    {
        using var player = At(2, prepare => prepare.Network.Rewrite("next/switch", HttpStatusCode.OK));
        // The answer is a success without a new season. One count shows that the game accepts this
        // and does not go on asking.
        Assert.Equal(1, player.Network.Count("next/switch"));
        player.TapNode("OnlyBackgroundTab");
        player.Until("New events will appear soon!");
        player.Look("events-empty");
    }

    [Fact]
    public void The_ticket_offer_closes_when_the_shop_cannot_be_read()
    {
        // A rule stays in force for all matching requests until Mend, unlike FailNext, which is
        // used up by one. The shop therefore stays unreadable for as long as the offer is open.
        using var player = WithPoints(
            100, prepare => prepare.Network.Rule = request => request.EndsWith("/shop") ? Fault.ServerError : null);
        player.Settle();
        player.TapNode("BattlePass");
        player.Tap("Activate");
        player.Until("Try again");
        player.TapNode("Close");
        player.Until(() => !PopupManager.IsOpened<GoldTicketPopup>() && IsFree);

        player.Network.Mend();
        player.Tap("Activate");
        player.Until("Access to premium rewards!");
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("de")]
    public void The_window_and_its_popups_read_whole_in_the_languages_with_the_longest_words(string language)
    {
        using var player = WithPoints(450, language: language);
        // Waits for popup types, since their texts change with the language.
        player.Until(PopupManager.IsOpened<BattlePassLevelUpPopup>);
        player.Look($"{language}/pass-level-up");
        player.Until(() => !SharedEventSystem.Enabled);
        player.Until(() => IsFree);
        player.TapNode("Free4");
        // The English text is the key of the translation, so it must match letter for letter for
        // the wait to work in both languages.
        player.Until(_.GetString("Get compasess to get a reward"));
        player.Look($"{language}/pass-window");
        player.TapNode("Info");
        player.Until(PopupManager.IsOpened<BattlePassInfoPopup>);
        player.Look($"{language}/pass-info");
        player.TapNode("Close");
        player.Until(() => IsFree);

        player.TapNode("Gold3");
        player.Until(PopupManager.IsOpened<BattlePassTakeRewardPopup>);
        player.Look($"{language}/pass-decor-preview");
        player.TapNode("Close");
        player.Until(PopupManager.IsOpened<GoldTicketPopup>);
        player.Look($"{language}/pass-ticket-items");
        player.TapNode("TakeTicket");
        player.Until(PopupManager.IsOpened<GoldTicketActivatedPopup>);
        player.Look($"{language}/pass-ticket-activated");
        Assert.Empty(player.Platform.Errors);
    }

    private static Player WithPoints(int points, Action<Player>? prepare = null, TimeSpan? timeLeft = null, string language = "en") =>
        Player.AtMain(
            level: 7,
            prepare: player =>
            {
                // The season is set before prepare runs, so faults that a test installs there
                // cannot hit these calls, and prepare can adjust what is stored afterwards.
                player.Run(SetSeason(points, timeLeft ?? TimeSpan.FromDays(3)));
                prepare?.Invoke(player);
            },
            options: new() { Platform = new() { Language = new CultureInfo(language) } });

    /// <summary>
    /// Settle clears the main screen's own popups first, as they would be in the way of the tap.
    /// The caller disposes the player.
    /// </summary>
    private static Player InWindow()
    {
        var player = WithPoints(100);
        player.Settle();
        player.TapNode("BattlePass");
        player.Until("French Season");
        player.Wait(0.5);
        return player;
    }

    /// <summary>
    /// Opens the settings, then taps their title eight times to bring up the developer's entry.
    /// Completing the season goes back to the root scene, so the main screen has to be entered
    /// again through Play.
    /// </summary>
    private static void CompleteSeasonAsDeveloper(Player player)
    {
        player.TapNode("Settings");
        for (var taps = 0; taps < 8; taps++)
        {
            player.Tap("Settings");
        }

        player.Tap("Complete Season");
        player.UntilScene(SceneType.Root);
        player.Tap("Play");
        player.UntilScene(SceneType.Main);
    }

    internal static async Task SetSeason(int points, TimeSpan timeLeft)
    {
        // Switches first, so that there is a current season to patch; Current is taken as present
        // on the next line. A negative timeLeft gives a season that has already ended.
        await Service.SwitchCode();
        await Service.PatchSeason((await Service.CurrentSeason()).Current!.Id, points, Clock.UtcNow + timeLeft);
    }
}
