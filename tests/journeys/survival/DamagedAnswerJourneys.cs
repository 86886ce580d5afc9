/*
 * Plays the game against a network that spoils chosen answers, and checks that payments count
 * once, that the account is kept and that the player is told in the game's own words. FailNext
 * spoils the next matching request, Rewrite replaces matching answers, Rule picks a fault per
 * request, and Mend ends the disturbance. The usual order is to reach a screen, set the fault,
 * act, and then sync with the server before balances are compared. Play and PlayHut run a whole
 * journey under a rule, so that a disturbed run can be compared with a quiet one.
 */
using System.Globalization;
using System.Net;
using Kestrova.Tessaly.Journeys.Shop;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys.Survival;

/// <summary>Answers that our own server never gives: cut short, empty where a record was due, or refusals of every kind.</summary>
public sealed class DamagedAnswerJourneys
{
    private const string AnswerCutShort = "{\"user\":{\"id\":";

    /// <summary>
    /// The first value picks the case in A_payment_that_fails_says_why_in_the_games_words: two are
    /// named there, and the rest are parsed as status codes.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "409", "Server not available. Please try again later" },
        { "500", "Server not available. Please try again later" },
        { "501", "Your account not found. Please contact us" },
        { "507", "There is no room left on this device to save your game" },
        { "cut short", "Server not available. Please try again later" },
        { "offline", "Looks like you’re offline" },
    };

    [Fact]
    public void When_every_answer_is_cut_short_the_first_time_the_journey_ends_as_if_none_had()
    {
        HashSet<string> seen = [];
        var expected = Play(request => null);

        // Add returns true the first time a request is seen, so its first answer is damaged; for
        // the repeat it returns false, the rule gives null and the answer comes through.
        Assert.Equal(expected, Play(request => seen.Add(request) ? Fault.AnswerIsDamaged : null));
    }

    [Fact]
    public void Boxes_whose_answer_cannot_be_read_are_asked_for_again()
    {
        using var game = At(5, player => player.Network.FailNext("boxes/current/gold", Fault.AnswerIsDamaged));
        game.Wait(5);

        // One ask for the damaged answer and at least one more after it.
        Assert.True(game.Network.Count("boxes/current/gold") >= 2);
        Assert.DoesNotContain(game.Platform.Errors, error => error.StartsWith(Log.UnhandledMessage, StringComparison.Ordinal));
    }

    [Fact]
    public void An_energy_answer_that_names_no_user_leaves_the_player_as_they_were()
    {
        using var game = At(5);
        var before = User;
        // With (?s) the dot takes line breaks too, so the pattern spans the whole body and the
        // answer is replaced entirely, whatever it held.
        game.Network.Rewrite("user/me/energy", "(?s)\\A.*\\z", "{\"user\":null,\"maxEnergy\":100}");

        game.Run(Db.Instance.SyncEnergy());

        // The same object, not an equal one: the null user was not taken over, while maxEnergy
        // from that same answer was.
        Assert.Same(before, User);
        Assert.Equal(100, Db.Instance.Energy!.MaxEnergy);
    }

    /// <summary>The scene goes on before the server has answered, so an answer that cannot be read is only logged.</summary>
    [Theory]
    [InlineData("1022", "Paid answer", "split")]
    [InlineData("1020.1", "Action", "open")]
    public void A_story_payment_whose_answer_cannot_be_read_is_paid_once(string scene, string button, string route)
    {
        using var player = new Player();
        var balances = new List<(int Gold, int Energy)>();
        // The first pass pays and has its answer damaged; the second opens the scene again on the
        // balances that are left. A second charge would make the two entries differ.
        foreach (var isDamaged in (bool[])[true, false])
        {
            player.OpenScene(scene, isDamaged ? () => player.SetBalances(gold: 100, energy: 50) : null);
            player.PlayUntil(() => player.SeesNode(button));
            if (isDamaged)
            {
                player.Network.FailNext($"Scene_{scene}/{route}", Fault.AnswerIsDamaged);
            }

            player.TapNode(button);
            player.Until(() => !player.SeesNode(button));
            player.Wait(0.5);
            player.Run(Db.Instance.SyncEnergy());
            balances.Add((User.Gold, User.Energy));
        }

        // Without this, a payment that took nothing would pass the comparison below.
        Assert.NotEqual((100, 50), balances[0]);
        Assert.Equal(balances[0], balances[1]);
        // Counted over both passes: the damaged request is not sent again, and replaying the scene
        // sends none.
        Assert.Equal(1, player.Network.Count($"Scene_{scene}/{route}"));
        Assert.DoesNotContain(player.Platform.Errors, error => error.StartsWith(Log.UnhandledMessage, StringComparison.Ordinal));
    }

    /// <summary>
    /// The server may have granted it, or a busy server or gateway may let it through a moment later: the same keyed request
    /// is asked again, and so is the re-read after it, before the player is told anything.
    /// </summary>
    [Theory]
    [InlineData("packs/", Fault.NeverArrives)]
    [InlineData("packs/", Fault.AnswerIsLost)]
    [InlineData("packs/", Fault.AnswerIsDamaged)]
    [InlineData("packs/", Fault.RequestTimeout)]
    [InlineData("packs/", Fault.TooManyRequests)]
    [InlineData("packs/", Fault.BadGateway)]
    [InlineData("packs/", Fault.ServerError)]
    [InlineData("packs/", Fault.GatewayTimeout)]
    [InlineData("user/me", Fault.ServerError)]
    [InlineData("user/me", Fault.TooManyRequests)]
    public void A_pack_whose_answer_did_not_come_is_asked_for_again_by_itself_and_granted_once(string request, Fault fault)
    {
        using var player = Player.AtMain();
        var before = User;
        player.OpenShop();
        var alerted = false;
        // Checked after each step and kept once true, so an alert that opened and closed again
        // still counts.
        player.Stepped += () => alerted |= PopupManager.IsOpened<AlertPopup>();
        // Set once the shop is open, so that reading user/me on the way there cannot use up the
        // fault.
        player.Network.FailNext(request, fault);
        player.Get(Store.StarterPackDiscount);
        player.Tap("Take");

        player.Run(Db.Instance.SyncUser());
        Assert.False(alerted);
        // Exactly one grant: two would give 1000 gold and six of the others.
        Assert.Equal((before.Gold + 500, before.Zooms + 3, before.Fills + 3), (User.Gold, User.Zooms, User.Fills));
        // A failed packs/ request is sent twice, the failure and its repeat. When user/me fails
        // instead, the purchase has already been answered and is not sent again.
        Assert.Equal(request == "packs/" ? 2 : 1, player.Network.Count("packs/"));
    }

    /// <summary>A busy server that stays so is told in the shop's own words, and the purchase, asked for again, is granted once.</summary>
    [Fact]
    public void A_pack_refused_as_busy_until_the_player_is_told_is_granted_once_when_asked_for_again()
    {
        using var player = Player.AtMain();
        var before = User;
        player.OpenShop();
        // Unlike FailNext, the rule holds until Mend, so the repeats fail as well.
        player.Network.Rule = request => request.Contains("packs/", StringComparison.Ordinal) ? Fault.ServerError : null;
        player.Get(Store.StarterPackDiscount);
        player.Until("Internal server error. Failed to complete the purchase. Please contact us", seconds: 60);
        // The first ask and three repeats, after which the player is told.
        Assert.Equal(4, player.Network.Count("packs/"));
        player.Tap("OK");

        player.Network.Mend();
        player.Get(Store.StarterPackDiscount);
        player.Tap("Take");
        player.Run(Db.Instance.SyncUser());
        Assert.Equal(before.Gold + 500, User.Gold);
    }

    [Fact]
    public void A_pack_that_stays_unconfirmed_is_not_called_failed_and_is_granted_once_when_asked_for_again()
    {
        using var player = Player.AtMain();
        var before = User;
        player.OpenShop();
        // A lost answer leaves open whether the pack was granted, so the text differs from the one
        // for a server error.
        player.Network.Rule = request => request.Contains("packs/", StringComparison.Ordinal) ? Fault.AnswerIsLost : null;
        player.Get(Store.StarterPackDiscount);
        player.Until("Your purchase could not be confirmed yet", seconds: 60);
        player.Look("purchase-unconfirmed");
        Assert.False(player.Sees("Failed"));
        player.Tap("OK");

        player.Network.Mend();
        player.Get(Store.StarterPackDiscount);
        player.Tap("Take");
        player.Run(Db.Instance.SyncUser());
        // Still 500 and not more, though several asks may have reached the server before.
        Assert.Equal(before.Gold + 500, User.Gold);
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_payment_that_fails_says_why_in_the_games_words(string answer, string text)
    {
        using var game = At(4);
        game.Tap("LEVEL 4");
        // The fault comes after the level is tapped and before Play, so it meets the payment and
        // not what the tap on the level reads.
        switch (answer)
        {
            case "offline":
                game.Network.IsOffline = true;
                break;
            case "cut short":
                game.Network.Rewrite("Teapot/open", "(?s)\\A.*\\z", AnswerCutShort);
                break;
            default:
                game.Network.Rewrite("Teapot/open", (HttpStatusCode)int.Parse(answer, CultureInfo.InvariantCulture));
                break;
        }

        game.Tap("Play");

        game.Until(text);
        game.Look($"payment-failed-{answer.Replace(' ', '-')}");
        // Neither the status line nor the reader's own complaint may reach the screen.
        Assert.DoesNotContain(game.Texts, shown => shown.Text.Contains("HTTP/", StringComparison.Ordinal) || shown.Text.Contains("cannot be read", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("pictures/pickup")]
    [InlineData("wheel/twist")]
    [InlineData("shop/decors")]
    public void A_read_that_the_server_fails_says_so_and_not_that_the_player_is_offline(string call)
    {
        using var game = At(5);
        switch (call)
        {
            case "wheel/twist":
                game.TapNode("WheelButton");
                game.Network.Rewrite(call, HttpStatusCode.InternalServerError);
                game.TapNode("FreeSpin");
                break;
            case "shop/decors":
                // Signing in runs before the fault is set, so the read of the decors is what fails
                // when the house opens.
                Db.Instance.Clear();
                game.Run(Db.Instance.Authorize());
                game.Run(Db.Instance.Initialize());
                game.Network.Rewrite(call, HttpStatusCode.InternalServerError);
                game.OpenHouse();
                break;
            default:
                // Here the tap on the level makes the read itself, so the fault has to be in place
                // first.
                game.Network.Rewrite(call, HttpStatusCode.InternalServerError);
                game.Tap("LEVEL 5");
                break;
        }

        game.Until("Server not available. Please try again later");
    }

    /// <summary>As a chapter's download does, the start asks again by itself after a failure that may pass, and troubles nobody.</summary>
    [Theory]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.TooManyRequests)]
    [InlineData(Fault.RequestTimeout)]
    [InlineData(Fault.BadGateway)]
    [InlineData(Fault.GatewayTimeout)]
    [InlineData(Fault.NotImplemented)]
    [InlineData(Fault.AnswerIsDamaged)]
    [InlineData(Fault.AnswerIsLost)]
    public void A_single_passing_failure_at_the_start_is_asked_again_before_anything_is_said(Fault fault)
    {
        using var player = Player.AtMain();
        // An unchanged count of guest sign-ins shows that the restart did not make a new account
        // to get past the failure.
        var (account, guests) = (User.Id, player.Network.Count("auth/guest"));
        var alerted = false;
        player.Stepped += () => alerted |= PopupManager.IsOpened<AlertPopup>();
        player.Network.FailNext("GET /api/v1/user/me", fault);
        player.Restart();

        player.Tap("Play");
        player.UntilScene(SceneType.Main);
        Assert.False(alerted);
        Assert.Equal((account, guests), (User.Id, player.Network.Count("auth/guest")));
    }

    /// <summary>An answer that reads as JSON but names no user is as damaged as one cut short, and never reaches the sign-in as none.</summary>
    [Theory]
    [InlineData(AnswerCutShort)]
    [InlineData("{}")]
    [InlineData("{\"user\":null}")]
    public void A_start_whose_answer_cannot_be_read_says_so_in_the_games_words_and_goes_on_when_tried_again(string answer)
    {
        using var player = Player.AtMain();
        // The rewrite stays until Mend, so repeats made by the game itself fail too and the
        // message has to come.
        player.Network.Rewrite("user/me", "(?s)\\A.*\\z", answer);
        player.Restart();

        player.Until("Server not available. Please try again later");
        player.Network.Mend();
        player.Tap("Try again");
        player.Until("Play");
    }

    /// <summary>
    /// A refusal of the token that stays through every try offers a new account; the one it replaces is kept aside, and comes back
    /// when it is asked for.
    /// </summary>
    [Fact]
    public void An_account_replaced_after_a_lasting_refusal_is_kept_aside_and_can_come_back()
    {
        // The server in the game's own process would sign the account played last in again before any refusal was told.
        using var player = Player.AtMain(options: new() { ServerElsewhere = true });
        // Taken before the restart, since the checks below count what is added to them.
        var (account, guests, reads) = (User.Id, player.Network.Count("auth/guest"), UserReads());
        player.Network.Rewrite("user/me", HttpStatusCode.NotImplemented);
        player.Restart();
        player.Until("Your account not found. Please contact us", seconds: 60);
        // One ask and three repeats, as for a pack.
        Assert.Equal(reads + 4, UserReads());

        player.Network.Mend();
        player.Tap("Create new account");
        // The null check comes first because there may be no user while the new account is being
        // made.
        player.Until(() => Db.Instance.User is not null && User.Id != account);
        Assert.Equal(guests + 1, player.Network.Count("auth/guest"));

        Assert.True(PrefsStorage.Instance.BringBackAccessToken());
        player.Restart();
        player.Tap("Play");
        player.UntilScene(SceneType.Main);
        Assert.Equal(account, User.Id);

        // An exact match, so user/me/energy and other longer paths are not counted.
        int UserReads() => player.Network.Requests.Count(request => request == "GET /api/v1/user/me");
    }

    [Fact]
    public void A_chapter_whose_scene_is_damaged_on_the_server_says_so_once_and_offers_no_retry_that_cannot_help()
    {
        using var game = At(2, DownloadsOnlyWhenAsked);
        // The third scene of the chapter, so the damage lies past its beginning.
        var damaged = Chapters[0].CutScenes.SelectMany(cutScene => cutScene.Scenes).ElementAt(2).Id.ToLowerInvariant();
        game.Network.Rewrite($"/{damaged}.", "(?s)\\A.*\\z", "not a bundle");
        game.Tap("Download");

        game.Until("This content is damaged and cannot be opened. Please contact us", seconds: 60);
        game.Look("chapter-damaged");
        Assert.False(game.Sees("Retry"));
        // A passing failure is shown with this prefix, as the tests below expect; damage is not.
        Assert.False(game.Sees("Error: "));
    }

    /// <summary>Only the game server answers 501 for an account that it does not know; from the content server it is a failure.</summary>
    [Fact]
    public void A_501_from_the_content_server_is_not_told_as_a_lost_account()
    {
        using var game = At(2, DownloadsOnlyWhenAsked);
        var scene = Chapters[0].CutScenes.SelectMany(cutScene => cutScene.Scenes).First().Id.ToLowerInvariant();
        game.Network.Rewrite($"/{scene}.", HttpStatusCode.NotImplemented);
        game.Tap("Download");

        game.Until("Error: Server not available. Please try again later", seconds: 60);
        // The game server's 501 text speaks of an account, so the word's absence tells the two
        // apart.
        Assert.False(game.Sees("account"));
    }

    [Fact]
    public void A_chapter_that_cannot_be_fetched_for_a_while_says_so_in_the_games_words_and_a_retry_fetches_the_rest()
    {
        using var game = At(2, DownloadsOnlyWhenAsked);
        game.Tap("Download");
        // Going offline in mid-download leaves scenes already fetched and others to fetch, which
        // the retry then completes.
        game.Until(() => SharedStoryLoader.Instance.Query(Chapters[0]) is RunningQueryResult { Current: >= 2 });
        game.Network.IsOffline = true;

        game.Until("Error: Looks like you’re offline", seconds: 60);
        game.Look("chapter-offline");
        game.Network.Mend();
        game.Tap("Retry");
        game.Until("Open");
        Assert.Equal(ChapterRenderType.Unlocked, Chapters[0].RenderType());
    }

    [Fact]
    public void A_story_answered_without_chapters_leaves_the_main_screen_to_paint_from()
    {
        using var player = Player.AtMain(level: 3);
        // Valid JSON with an empty list, so reading it succeeds and the game has to do without
        // chapters.
        player.Network.Rewrite("story/chapters", "(?s)\\A.*\\z", "{\"chapters\":[]}");
        player.Restart();
        player.Tap("Play");
        player.UntilScene(SceneType.Main);
        player.Wait(2);

        Assert.True(player.Sees("LEVEL 3"));
        Assert.Empty(player.Platform.Errors);
    }

    /// <summary>The cut scene of the hut, with its energy action and its paid branch, from its first scene to the main screen.</summary>
    [Fact]
    public void When_every_answer_of_a_late_cut_scene_is_cut_short_the_first_time_it_ends_as_if_none_had()
    {
        HashSet<string> seen = [];
        var expected = PlayHut(request => null);

        // Content downloads are left alone: the test for /api/ comes first, so other requests are
        // neither spoiled nor put in seen.
        var disturbed = PlayHut(request => request.Contains("/api/", StringComparison.Ordinal) && seen.Add(request) ? Fault.AnswerIsDamaged : null);

        // Fixed numbers, so that two runs that go wrong in the same way do not pass: 30 of 100
        // gold and 5 of 50 energy are spent.
        Assert.Equal((70, 45, true), expected);
        Assert.Equal(expected, disturbed);
    }

    private static (int Gold, int Energy, bool IsWatched) PlayHut(Func<string, Fault?> rule)
    {
        using var player = new Player();
        // Content is read on the next line, so signing in has to come first.
        player.SignIn();
        var cutScene = Db.Instance.Content.FindCutScene("Scene_1022")!;
        player.OpenScene(cutScene.Scenes[0].Id, () => player.SetBalances(gold: 100, energy: 50));
        // Set after the first scene has opened, so the opening itself is undisturbed.
        player.Network.Rule = rule;
        var isAnswering = false;
        player.Stepped += () =>
        {
            // Tap steps the game and so raises Stepped again while this handler runs; isAnswering
            // stops it from tapping within its own tap. A pointer that is down belongs to a tap in
            // progress, which is left to finish.
            if (!isAnswering && !Pointer.IsDown && PopupManager.IsOpened<AlertPopup>()
                && player.Texts.FirstOrDefault(text => text.Text is "TRY AGAIN" or "OK") is { } answer)
            {
                isAnswering = true;
                player.Tap(answer.Text);
                isAnswering = false;
            }
        };
        player.FinishCutScene();

        // Mended first, or the rule could spoil the read that fetches the final balances.
        player.Network.Mend();
        player.Run(Db.Instance.SyncEnergy());
        Assert.DoesNotContain(player.Platform.Errors, error => error.StartsWith(Log.UnhandledMessage, StringComparison.Ordinal));
        return (User.Gold, User.Energy, User.WatchedCutScenes.Contains(cutScene.Id));
    }

    private static Holdings Play(Func<string, Fault?> rule)
    {
        using var journey = new MainJourney(rule);
        return journey.Play();
    }
}
