/*
 * Takes a player through the gates of a start: terms, version check, sign-in, age, onboarding and
 * the first picture or main screen. The journeys vary one condition at a time, such as a missing
 * browser, a dead server, an unknown token or a failed download, and check what the player is
 * offered instead. Settings are passed in before the game starts, and stored preferences are
 * changed before the step that reads them. A restart keeps the stored account, which lets a
 * journey tell a second run from a first.
 */
using Kestrova.Tessaly.Scenes.Root;

namespace Kestrova.Tessaly.Journeys;

public sealed class StartUpJourneys
{
    [Fact]
    public void The_first_run_leads_through_terms_age_and_onboarding_straight_to_a_picture()
    {
        using var player = new Player(new() { Settings = new() { TermsPage = "https://example.org/terms" } });
        player.Until("Accept Terms of Use");
        player.Look("terms");
        // Nothing may be sent to the server before the terms are accepted.
        Assert.Empty(player.Network.Requests);
        player.Tap("our Terms of Use");
        Assert.Equal(["https://example.org/terms"], player.Platform.OpenedUrls);

        player.Tap("Accept");
        player.Until("ENTER YOUR AGE");
        player.Wait(0.3);
        var wheel = player.Find<AgeBehaviour>().Node.Find("AgeWheel")!.ScreenPosition;
        // The wheel has not been moved yet, and this tap must leave the age screen open, or the
        // steps that turn the wheel would find nothing to turn.
        player.Tap("ENTER");
        player.Wheel(wheel, 23);
        // The mouse wheel gives 23 rows and the drag another 2.3; the wheel then settles on a
        // whole row, which is 25. The wait that follows gives it time to settle.
        player.Drag(wheel, wheel - new Vector2(0, 2.3f * AgeBehaviour.RowHeight));
        player.Wait(1);
        player.Look("age");
        player.Tap("ENTER");

        player.Until("It's so beautiful here!");
        Assert.Equal(25, Db.Instance.User.Age);
        foreach (var title in (string[])["DIVE INTO\nADVENTURES", "COLOR IN\nPICTURES", "SOLVE\nPUZZLES", "RENOVATE\nTHE FAMILY HOUSE"])
        {
            player.Until(title);
            // Four letters give a short name without the line break in the title: "DIVE INTO"
            // becomes "dive" and "COLOR IN" becomes "colo".
            player.Look("onboarding-" + title[..4].ToLowerInvariant());
            player.Tap("Continue");
        }

        player.CloseOpeningOffer();
        player.UntilScene(SceneType.Gameplay);
        // Reaching the first picture must leave the number of fills that the remote content sets
        // for a start.
        Assert.Equal(Db.Instance.Content.Remote.StartFills, Db.Instance.User.Fills);
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void Where_no_browser_opens_the_terms_and_the_privacy_policy_say_where_their_pages_are()
    {
        const string Terms = "/opt/tessaly/pages/terms.html";
        // The terms page is a local file given as a file address, yet the message must show its
        // plain path. The privacy page is a web address and is shown as it stands.
        var options = new PlayerOptions
        {
            Settings = new() { TermsPage = new Uri(Terms).AbsoluteUri, PrivacyPage = "https://example.org/privacy" },
            Platform = new() { HasBrowser = false },
        };
        // The block disposes the first player before the second one starts, since both use the
        // same static game state.
        using (var player = new Player(options))
        {
            player.Until("Accept Terms of Use");
            player.Tap("our Terms of Use");
            player.Until("No browser could be opened");
            Assert.True(player.Sees(Terms));
            player.Look("terms-without-browser");
            player.Tap("OK");
            player.Until(() => !player.Sees("No browser could be opened") && player.Sees("Accept Terms of Use"));
            Assert.Empty(player.Platform.OpenedUrls);
        }

        // The copy keeps the page settings and replaces the platform options with a fresh object.
        using var later = Player.AtMain(options: options with { Platform = new() { HasBrowser = false } });
        later.TapNode("Settings");
        later.Tap("Privacy Policy");
        later.Until("No browser could be opened");
        Assert.True(later.Sees("https://example.org/privacy"));
    }

    [Fact]
    public void The_arrows_beside_the_age_wheel_turn_it_a_row_at_a_time()
    {
        using var player = new Player();
        player.Tap("Accept");
        player.Until("ENTER YOUR AGE");
        player.Wait(0.3);
        var wheel = player.Find<AgeBehaviour>().Node;
        // Three steps up reach 3, four down stop at 0 instead of passing it, and two up end at 2.
        // Without the stop at the lowest row the result would be 5 less 4, which is 1.
        foreach (var arrow in (string[])["Older", "Older", "Older", "Younger", "Younger", "Younger", "Younger", "Older", "Older"])
        {
            player.Tap(wheel.Find(arrow)!);
        }

        player.Wait(1.5);
        player.Tap("ENTER");
        player.Until("It's so beautiful here!");
        Assert.Equal(2, Db.Instance.User.Age);
    }

    [Theory]
    [InlineData("37", 37)]
    [InlineData("4 2", 2)] // a pause between: the second starts anew
    [InlineData("123", 3)] // 123 is past the last age, so 3 starts anew
    [InlineData("09", 9)]
    [InlineData("70", 70)]
    public void Typed_digits_turn_the_age_wheel_and_Enter_stores_the_age(string typed, int age)
    {
        using var player = new Player();
        player.Tap("Accept");
        player.Until("ENTER YOUR AGE");
        player.Wait(0.3);
        foreach (var letter in typed)
        {
            if (letter == ' ')
            {
                // The pause constant is in milliseconds and Wait takes seconds. Once it has
                // passed, the next digit begins a new number, so "4 2" ends as 2.
                player.Wait(AgeBehaviour.TypingPause / 1000.0);
                continue;
            }

            // Relies on the digit keys following one another in the enum: '7' less '0' is 7, which
            // gives the key for 7.
            player.PressKey(Key.Digit0 + (letter - '0'));
            // Must stay shorter than the typing pause, or "37" would be taken as 3 and then 7.
            player.Wait(0.1);
        }

        player.Wait(1.5);
        Assert.True(player.Sees($"{age}"));
        player.PressKey(Key.Enter);
        player.Until("It's so beautiful here!");
        Assert.Equal(age, Db.Instance.User.Age);
    }

    [Fact]
    public void The_second_run_has_no_gates_and_the_same_account()
    {
        using var player = Player.AtMain();
        var before = Db.Instance.User;

        player.Restart();
        player.Until("Play");
        player.Look("start-screen");
        player.Tap("Play");
        player.UntilScene(SceneType.Main);

        Assert.Equal((before.Id, before.Gold, before.Stars), (Db.Instance.User.Id, Db.Instance.User.Gold, Db.Instance.User.Stars));
        // A guest account is requested once across both runs, so the second start must have used
        // the stored sign-in.
        Assert.Equal(1, player.Network.Count("auth/guest"));
    }

    [Fact]
    public void An_account_that_the_server_does_not_know_is_replaced_only_when_the_player_agrees()
    {
        // The server in the game's own process would sign the account played last in again.
        using var player = Player.AtMain(options: new() { ServerElsewhere = true });
        var lost = Db.Instance.User.Id;
        // Overwritten before the restart, so that the next start presents a token the server does
        // not know.
        PrefsStorage.Instance.AccessToken = "a token from a server that is gone";

        player.Restart();
        player.Until("Your account not found. Please contact us");
        Assert.Contains(player.Texts, text => text.Text == "Create new account");
        player.Tap("Create new account");
        player.Until("ENTER YOUR AGE");

        Assert.NotEqual(lost, Db.Instance.User.Id);
    }

    [Fact]
    public void An_outdated_game_asks_for_an_update_and_never_signs_in()
    {
        // The running game is version 1.0.0, so a least compatible version of 1.0.1 makes it
        // outdated.
        var remotes = new Dictionary<string, string> { ["least_compatible_version"] = "1.0.1" };
        using var player = new Player(new() { Settings = new() { Remotes = remotes, StorePage = "https://example.org/store" } });

        player.Tap("Accept");
        player.Until("Update required");
        player.Wait(0.5);
        Assert.False(Spinner(player).IsActiveInScene);
        player.Look("update-required");
        player.Tap("Update");

        Assert.Equal(["https://example.org/store"], player.Platform.OpenedUrls);
        // The version check comes before the sign-in, so a game that is too old sends no request
        // at all.
        Assert.Empty(player.Network.Requests);
    }

    [Fact]
    public void A_start_without_the_server_can_be_tried_again_and_declining_the_terms_quits()
    {
        using (var decliner = new Player())
        {
            decliner.Tap("Cancel");
            // Declining does not lead on to another screen; it asks the application to quit.
            Assert.True(decliner.App.IsQuitRequested);
        }

        using var player = new Player();
        player.Network.IsOffline = true;
        player.Tap("Accept");
        player.Until("Try again");
        // The spinner must stop once the retry is offered, or the start would still look busy.
        Assert.False(Spinner(player).IsActiveInScene);
        player.Network.IsOffline = false;
        player.Tap("Try again");
        player.Until("ENTER YOUR AGE");
    }

    /// <summary>
    /// The node has to be found while it is inactive too, since the callers ask whether it is
    /// showing, not whether it exists.
    /// </summary>
    private static Node Spinner(Player player) => player.Find<RootBehaviour>().Node.Find("LoadingLayout")!;

    [Fact]
    public void Onboarding_that_cannot_read_the_shop_holds_up_no_start_and_can_be_tried_again()
    {
        using var player = new Player();
        // On the first start the failed shop request must not hold the player up: onboarding is
        // passed over and the first picture opens.
        player.Network.FailNext("v1/shop");
        player.Tap("Accept");
        player.EnterAge();
        player.UntilScene(SceneType.Gameplay);

        // On the second start the shop fails again, but now a retry is offered and brings
        // onboarding back.
        player.Network.FailNext("v1/shop");
        player.Restart();
        player.Tap("Try again");
        player.Until("It's so beautiful here!");
        // Onboarding has been passed over once and merely begun the second time, so it must not
        // count as completed.
        Assert.False(PrefsStorage.Instance.OnBoardingCompleted);
    }

    [Fact]
    public void Fifteen_taps_in_the_corner_bring_the_skip_buttons_and_end_the_tutorials()
    {
        using var player = Player.AtFirstPicture();
        player.Restart();
        player.Until("Play");
        // Eight taps enable the skip buttons and seven more skip the tutorial, fifteen in all.
        // Each answer is awaited before the next round begins.
        foreach (var (taps, answer) in new[] { (8, "Skip buttons enabled"), (7, "Tutorial skipped") })
        {
            for (var tap = 0; tap < taps; tap++)
            {
                player.Tap(new Vector2(100, Screen.Height - 100));
            }

            player.Until(answer);
            player.Wait(1.5);
        }

        player.Tap("Play");
        // Play would lead a player still in the tutorials back to the picture; arriving at the
        // main screen shows that they have ended.
        player.UntilScene(SceneType.Main);
        Assert.True(PrefsStorage.Instance.SkipEnabled);
    }

    [Fact]
    public void When_the_very_first_picture_fails_to_load_the_start_screen_appears()
    {
        using var player = new Player();
        // With offline content off, the first picture has to come over the network, where the
        // failure set below can hit it.
        PrefsStorage.Instance.OfflineContentDisabled = true;
        player.Network.FailNext("pictures/bundles");

        player.PassGates();
        // The error appears only after the gates are passed and the load has failed, hence the
        // longer limit. Closing it leads to the start screen, whose Play button tries again; by
        // then the single failure is used up.
        player.Tap("OK", seconds: 30);
        player.Tap("Play");

        player.UntilScene(SceneType.Gameplay);
    }
}
