/*
 * Plays through the tournament from its tutorial to its end: entries on the main screen,
 * leaderboard, steps, prize, and claims or reads that fail. Entered builds the usual starting
 * point by syncing the tournament, finishing pictures to earn points, and setting the name and the
 * stored tournament id. Journeys then tap through popups and compare User, Storage and the
 * requests counted by the player's network. Storage and Db are shared singletons, so the state a
 * journey depends on is set in its prepare step, before play starts.
 */
using System.Globalization;
using System.Net;
using Kestrova.Tessaly.Scenes.LiveEvents;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys;

public class TournamentJourneys
{
    /// <summary>
    /// At this level neither event is on the main screen, and one level higher both are. Finish
    /// also counts from it to choose the pictures to complete.
    /// </summary>
    private const int FirstLevel = 10;

    /// <summary>
    /// Skipping this much time carries a player past the countdown, to the finished leaderboard.
    /// </summary>
    private static readonly TimeSpan Length = TimeSpan.FromHours(48);

    private static Tournament Tournament => Db.Instance.Tournament!;

    private static PrefsStorage Storage => PrefsStorage.Instance;

    [Fact]
    public void The_tutorial_leads_through_the_name_to_the_leaderboard_and_the_rules()
    {
        // A player without a name is needed here, since the tutorial has to stop at the name
        // popup. The other tutorials are marked as complete so that the tournament's own one is
        // next.
        using var player = Entered(name: null, prepare: _ =>
        {
            Storage.HouseInMainTutorialComplete = Storage.PremiumGalleryInMainTutorialComplete = true;
            Storage.TutorialInMainSkipped = Storage.TournamentInMainTutorialComplete = false;
            Storage.CutscenesInMainTutorialComplete = true;
        });
        player.Settle();
        player.Until("Do you like to travel?");
        player.TapNode("Anywhere");
        player.Until("Great news!");
        player.Look("tournament-tutorial");
        player.TapNode("Tournament");
        player.Until("Enter Name");
        // Two letters leave the OK button disabled. The text typed next is appended, giving
        // "Robin", which the leaderboard must show at the end.
        player.Type("Ro");
        player.Look("tournament-name");
        Assert.False(player.Find<PlayerNameInputPopup>().Node.Find<Button>()!.Interactable);
        player.Type("bin");
        // The failure is used up by one request, so "Try again" sends the same name and gets
        // through.
        player.Network.FailNext("PATCH");
        player.Tap("OK");
        player.Tap("Try again");
        player.Until("Check the rules here");
        player.Look("tournament-tutorial-rules");
        player.TapNode("Info");
        player.Until("First try");
        player.Look("tournament-info");
        player.Tap("Tap to continue");

        player.Until("Robin");
        Assert.True(Storage.TournamentInMainTutorialComplete);
    }

    [Fact]
    public void A_painted_picture_brings_both_events_to_the_main_screen()
    {
        using var player = At(FirstLevel);
        Assert.False(player.SeesNode("BattlePass") || player.SeesNode("Tournament"));

        player.Reach(FirstLevel + 1);
        player.Settle();

        Assert.True(player.SeesNode("BattlePass") && player.SeesNode("Tournament"));
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void A_new_tournament_with_a_climb_opens_once_and_a_step_is_claimed_once()
    {
        // Entered runs this after its own setup, so these values replace the id it stored. A last
        // place of 50 gives the three finished pictures something to climb from.
        using var player = Entered(prepare: _ => (Storage.CurrentTournamentId, Storage.LastTournamentPlace) = ("", 50));
        // Waiting for input to be switched off first proves that the opening has begun. Waiting
        // for IsFree alone could succeed before anything had happened.
        player.Until(() => !SharedEventSystem.Enabled);
        player.Until(() => IsFree);
        player.Look("tournament-leaderboard");
        // The upper bound of 49 means the stored place must be better than the 50 it started from.
        Assert.InRange(Storage.LastTournamentPlace, 1, 49);
        Assert.Equal(Tournament.GetLocalPlayerPlace(), Storage.LastTournamentPlace);
        Assert.Single(player.Texts, text => text.Text == "Robin");
        // The pinned row stands in for the player's own row only when that is scrolled out of
        // view, so it is absent before the wheel turns and present after.
        Assert.False(player.SeesNode("PinnedRow"));
        player.Wheel(player.Find<LeaderboardScroll>().Node.ScreenPosition, -40);
        player.Look("tournament-pinned");
        Assert.True(player.SeesNode("PinnedRow"));
        var gold = User.Gold;

        player.TapNode("Step1");
        Unwrap(player);

        player.Until("Robin");
        Assert.False(player.SeesNode("Step1"));
        // The step pays 60 gold, and a single streak request shows that it was claimed once.
        Assert.Equal((1, gold + 60), (player.Network.Count("/streak/"), User.Gold));
        Assert.False(player.Find<Scenes.Main.DependenciesBehaviour>().IsResolved);
        player.Settle();
    }

    [Fact]
    public void A_place_left_from_an_earlier_tournament_starts_no_climb_for_a_player_without_points()
    {
        // No pictures means no points, so the stored 120 must stay untouched instead of being
        // replaced by a current place.
        using var player = Entered(pictures: 0, prepare: _ => Storage.LastTournamentPlace = 120);
        player.Settle();
        player.TapNode("OnlyBackgroundTab");
        player.Wait(1);

        Assert.Equal(120, Storage.LastTournamentPlace);
        Assert.False(player.SeesNode("TournamentCard"));
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void Each_entry_opens_the_leaderboard_where_a_name_is_plain_text_within_its_row()
    {
        // The 13 characters of the marked-up start and 487 wide letters make a name of 500. The
        // tags must appear as typed, and the text must still fit its label.
        var name = "<b>\"Bob\"</b> " + new string('W', 487);
        using var player = Entered(name, prepare: entrant => entrant.Run(JoinSeason()));
        player.Settle();
        player.Look("events-main");
        // Returning to the story tab first makes both entries start from the same place.
        foreach (var (way, entry) in new[] { ("OnlyBackgroundTab", "TournamentCard"), ("LevelButton", "TournamentStrip") })
        {
            player.TapNode("StoryTab");
            player.TapNode(way);
            player.Until(() => player.SeesNode(entry));
            player.Look("events-" + entry);
            player.TapNode(entry);
            player.Until("<b>\"Bob\"</b>");
            // Single also fails the journey if the name is drawn in more than one text.
            var label = player.Texts.Single(text => text.Text.StartsWith("<b>", StringComparison.Ordinal)).Label;
            Assert.InRange(label.TextRect.Width, 1, label.Node.Width);
            player.Look("tournament-long-name");
            player.TapNode("Close");
            player.UntilPopupsClose();
        }

        static async Task JoinSeason()
        {
            var pass = ServiceFactory.GetService<IBattlePassService>();
            // Switch supplies the current season, whose id the patch needs. The end is set three
            // days ahead so that the battle pass is running beside the tournament.
            await pass.PatchSeason((await pass.Switch()).Current!.Id, 130, Clock.UtcNow.AddDays(3));
        }
    }

    [Fact]
    public void The_end_replaces_the_open_leaderboard_and_the_prize_comes_as_a_present()
    {
        using var player = Entered();
        player.Settle();
        player.TapNode("Tournament");
        player.Until("Robin");
        // Read before time is skipped, so the final sum covers both the step's 60 and the prize.
        var gold = User.Gold;

        player.Skip(Length);
        player.Until("FINISHED");
        player.Look("tournament-finished");
        var prize = User.TournamentsPrizeRewards.Single();
        // The unclaimed step is still payable after the end. Its present has to be unwrapped
        // before the prize can be claimed, which brings a present of its own.
        player.TapNode("Step1");
        Unwrap(player);
        player.Tap("Claim");
        Unwrap(player);

        player.UntilPopupsClose();
        // A stored place of -1 shows that the finished tournament left no place behind for the
        // next one.
        Assert.Equal((1, gold + 60 + prize.Gold, -1), (player.Network.Count("/streak/"), User.Gold, Storage.LastTournamentPlace));
        Assert.False(player.SeesNode("Tournament"));
    }

    [Theory]
    [InlineData("Step1", "/streak/", Fault.NeverArrives)]
    [InlineData("Step1", "/streak/", Fault.AnswerIsLost)]
    [InlineData("Finish", "/rewards/", Fault.ServerError)]
    [InlineData("Finish", "/rewards/", Fault.AnswerIsLost)]
    public void A_claim_that_fails_after_the_countdown_blocks_nothing_and_is_paid_once(string button, string request, Fault fault)
    {
        using var player = Entered();
        player.Settle();
        var gold = User.Gold;
        player.Skip(Length);
        player.Until("FINISHED");
        var prize = User.TournamentsPrizeRewards.Single();

        // NeverArrives stops the request before the server, while AnswerIsLost lets the server act
        // and drops its reply. Both must end in the same balance, so a repeated claim may neither
        // be missed nor paid twice.
        player.Network.FailNext(request, fault);
        player.TapNode(button);
        player.UntilPopupsClose();
        Assert.True(IsFree);
        // The total is checked only after the game has resumed and settled, which gives the part
        // left unpaid by the failed claim its chance to arrive.
        player.Resume();
        player.Settle();

        Assert.Equal(gold + 60 + prize.Gold, User.Gold);
    }

    [Fact]
    public void A_failed_read_before_the_leaderboard_leaves_the_entry_usable()
    {
        using var player = Entered();
        player.Settle();
        player.Network.FailNext("travelers_tournaments");
        player.TapNode("Tournament");
        player.Wait(1);
        // No popup and free input show that the failed read left nothing half open. FailNext is
        // spent by now, so the second tap reaches the leaderboard.
        Assert.True(IsFree && PopupManager.Empty);

        player.TapNode("Tournament");

        player.Until("Robin");
    }

    [Fact]
    public void Presents_that_are_not_won_show_their_contents_and_the_steps_ahead_are_reported()
    {
        using var player = Entered();
        player.Settle();
        player.TapNode("Tournament");
        player.TapNode("Step3");
        player.Until("150");
        player.Look("tournament-step-contents");
        player.TapNode("Close");
        player.Wait(0.5);
        player.Wheel(player.Find<LeaderboardScroll>().Node.ScreenPosition, 60);
        player.TapNode("Prize");
        player.Find<RewardInfoPopup>();
        // Levels 2 and 3 are reported in that order. Level 1 is missing because three pictures
        // already earn it.
        Assert.Equal(["{\"prizeLevel\":2}", "{\"prizeLevel\":3}"], Shop.Shopping.Reported(Meta.TournamentPrizeReached));
    }

    [Fact]
    public void An_empty_prize_after_the_countdown_is_claimed_without_a_present()
    {
        using var player = Entered();
        player.Settle();
        // Turns the amounts that follow a "place" number, with no closing brace between, into 0:
        // "place":3,"gold":200 becomes "place":3,"gold":0. The player's own balances do not match.
        // It must be set before the skip, as the prize is read afterwards.
        player.Network.Rewrite("user/me", "(?<=\"place\":\\d+[^}]*\"(gold|energy|zooms|fills)\":)\\d+", "0");
        player.Skip(Length);
        player.Until("FINISHED");
        player.Look("tournament-no-prize");
        player.Tap("Continue");
        player.UntilPopupsClose();
        // Even an empty prize sends its rewards request, once, though no present is unwrapped.
        Assert.Equal((true, 1), (IsFree, player.Network.Count("/rewards/")));
    }

    [Fact]
    public void The_entries_go_when_the_tournament_has_gone()
    {
        using var player = Entered();
        player.Settle();
        // An answer without content means there is no tournament any more, so the tap must remove
        // the entry rather than open a popup.
        player.Network.Rewrite("travelers_tournaments", HttpStatusCode.NoContent);
        player.TapNode("Tournament");
        player.Wait(3);
        Assert.True(IsFree && PopupManager.Empty && !player.SeesNode("Tournament"));
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("de")]
    public void The_leaderboard_and_the_rules_read_whole_in_the_languages_with_the_longest_words(string language)
    {
        using var player = Entered(language: language);
        player.Settle();
        player.TapNode("Tournament");
        // Waits for the popup's type, because the English texts used elsewhere do not appear in
        // these languages.
        player.Until(PopupManager.IsOpened<TournamentLeaderboardPopup>);
        player.Wait(1);
        player.Look($"{language}/tournament-leaderboard");
        player.TapNode("Info");
        player.Until(PopupManager.IsOpened<TournamentInfoPopup>);
        player.Look($"{language}/tournament-info");
        Assert.Empty(player.Platform.Errors);
    }

    /// <summary>A player who has seen the tournament begin, and has finished some pictures since.</summary>
    private static Player Entered(string? name = "Robin", int pictures = 3, Action<Player>? prepare = null, string language = "en") =>
        Player.AtMain(
            FirstLevel,
            prepare: player =>
            {
                // The sync must come first: Tournament is read as non-null below, and the pictures
                // have to be finished while it is running to count.
                player.Run(Db.Instance.SyncTournament());
                player.Run(Finish(pictures));
                player.Own(new() { Name = name });
                Storage.CurrentTournamentId = Tournament.Id;
                // Runs last so that a journey can override anything set above.
                prepare?.Invoke(player);
            },
            options: new() { Platform = new() { Language = new CultureInfo(language) } });

    private static async Task Finish(int count)
    {
        // Skips the first 9 pictures, so a count of 3 finishes the tenth to the twelfth.
        foreach (var picture in Db.Instance.Content.Puzzles.Skip(FirstLevel - 1).Take(count))
        {
            await ServiceFactory.GetService<IPuzzlesService>().ExecutePuzzle(picture.Id, new());
        }
    }

    private static void Unwrap(Player player)
    {
        // Holding on to this one popup ends the loop when it closes, so a popup that follows is
        // left for the journey to handle.
        var present = player.Find<PresentRewardPopup>();
        player.AnswerPopupsUntil(() => present.IsClosing);
    }
}
