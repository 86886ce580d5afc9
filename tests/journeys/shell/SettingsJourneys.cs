/*
 * Drives the settings popup and the developer menu hidden behind it: stored preferences,
 * subscriptions, grants, resets and switching accounts. Several actions reload the main screen or
 * replace the user, so the journeys keep the old scene or user beforehand and compare it with the
 * new one. The developer menu has three pages, reached in order with Next: grants, content and
 * account. Two helpers open it, and the caller disposes the player it gets back.
 */
using Kestrova.Tessaly.Journeys.Colouring;
using Kestrova.Tessaly.Scenes.Root;

namespace Kestrova.Tessaly.Journeys;

public sealed class SettingsJourneys
{
    [Fact]
    public void Preferences_survive_a_restart_and_a_new_language_reopens_the_main_screen()
    {
        using var player = Player.AtMain();
        player.TapNode("Settings");
        player.Until("Font size: Medium");
        player.Look("settings");

        player.TapNode("AudioSettingsBehaviourSwitch");
        player.TapNode("ReplicaSpeedSettingsBehaviourSlider");
        player.Until("Dialog speed: Normal");
        player.Tap("Version: 1.0.0+master");
        // Tapping the version copies a support text to the clipboard, with the user's id on its
        // first line.
        Assert.StartsWith($"Id: {Db.Instance.User.Id}\n", player.Platform.Clipboard);

        player.Tap("Change language");
        player.Look("settings-language");
        // The main scene is reopened as another main scene, so waiting for its type alone could be
        // satisfied by the old one. Waiting for this instance to unload first rules that out.
        var english = player.App.Scenes.Active;
        player.Tap("Русский");
        player.Until(() => !english.IsLoaded);
        player.UntilScene(SceneType.Main);
        player.Until("Уровень 2");

        player.Restart();
        player.Wait(1);
        // Read after the restart, so the values must have come back from storage: sound off,
        // Russian, and the speed chosen with the slider.
        Assert.Equal((0, "Ru", "N"), (MonoAudioBehaviour.Instance.Volume, PrefsStorage.Instance.Language, PrefsStorage.Instance.ReplicaSpeed));
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void On_a_device_that_cannot_vibrate_the_switch_is_named_for_the_flash_at_a_mistake_and_turns_it_off()
    {
        using var player = Player.AtMain(level: 4);
        player.TapNode("Settings");
        player.Until("Flash on mistakes");
        Assert.False(player.Sees("Vibration"));
        player.TapNode("VibrationSettingsBehaviourSwitch");
        player.TapNode("Close");
        player.Until(() => PopupManager.Empty);

        player.OpenPicture("Teapot");
        player.Miss(5);
        // The message proves that the mistake was registered; without that wait, a flash count of
        // zero could merely mean that nothing had happened yet.
        player.Until("Incorrect area", seconds: 1);
        Assert.Equal(0, OverlayCanvas.FailureFlash.Count);
    }

    [Fact]
    public void A_developer_grant_that_fails_can_be_tried_again_and_a_reset_makes_a_new_account()
    {
        using var player = InDeveloperMenu();
        var before = Db.Instance.User;
        player.Look("developer-grants");

        // The first write of the grant fails and Try again repeats it. The exact sum of 5000 below
        // shows that the gold was added once.
        player.Network.FailNext("PATCH");
        player.Tap("+5000");
        player.Tap("Try again");
        player.Until(() => Db.Instance.User.Gold == before.Gold + 5000);

        player.Tap("Next");
        player.Tap("Next");
        player.Look("developer-account");
        player.Tap("Reset Progress");
        player.UntilScene(SceneType.Root);
        // The reset leads to the root scene with a new account, so onboarding has to be gone
        // through again.
        player.Onboard();

        Assert.NotEqual(before.Id, Db.Instance.User.Id);
    }

    [Fact]
    public void A_subscriber_can_cancel()
    {
        using var player = Player.AtMain(prepare: starting =>
        {
            starting.Run(Store.GrantAsync(Store.WeeklySubscription));
            // The subscription is granted on the store's side first; the sync then brings it into
            // the local user that the settings read.
            starting.Run(Db.Instance.SyncUser());
        });
        player.Settle();
        player.TapNode("Settings");
        player.Look("settings-subscriber");

        player.Tap("Cancel subscriptions");
        player.Until(() => Db.Instance.User.Subscription is null && player.Sees("Rate Us"));
        player.Wait(0.5);
        Assert.False(player.Sees("Cancel subscriptions"));
    }

    [Fact]
    public void Changing_the_user_brings_the_other_account_and_nothing_of_this_one()
    {
        using var player = InDeveloperMenu();
        var first = Db.Instance.User;
        player.Tap("Next");
        player.Tap("Next");
        player.Tap("Reset Progress");
        player.UntilScene(SceneType.Root);
        // Marked after the reset, which starts the account afresh, and before the gates, so that
        // the start leads to the main screen instead of the first picture.
        SkipTutorialsBehaviour.MarkTutorialsDone();
        player.PassGates();
        player.UntilScene(SceneType.Main);
        player.Settle();

        OpenDeveloperMenu(player);
        player.Tap("Next");
        player.Tap("Next");
        player.TapNode("UserField");
        // The id is typed inside its label and version text, so the change succeeds only if the id
        // is picked out of it.
        player.Type($"Id: {first.Id} Version: 1.0.0+master");
        var left = player.App.Scenes.Active;
        player.Tap("Change User");
        player.Until(() => !left.IsLoaded);
        player.UntilScene(SceneType.Main);

        Assert.Equal((first.Id, first.Gold), (Db.Instance.User.Id, Db.Instance.User.Gold));
        // The energy state holds a user of its own and may follow later than the user itself, so
        // it is awaited separately.
        player.Until(() => Db.Instance.Energy?.User.Id == first.Id);
    }

    [Theory]
    [InlineData("Play Picture", SceneType.Gameplay)]
    [InlineData("Open Quadrel", SceneType.BlocksPuzzle)]
    public void The_developer_menu_opens_a_picture_or_a_duel(string command, SceneType scene)
    {
        using var player = InDeveloperMenu();
        // One step from grants to the content page, where the picture number is entered before
        // either command is tapped.
        player.Tap("Next");
        player.TapNode("PictureField");
        player.Type("1");
        player.Look("developer-content");

        player.Tap(command);

        player.UntilScene(scene);
    }

    private static Player InDeveloperMenu()
    {
        var player = Player.AtMain();
        OpenDeveloperMenu(player);
        return player;
    }

    private static void OpenDeveloperMenu(Player player)
    {
        player.TapNode("Settings");
        for (var taps = 0; taps < 8; taps++)
        {
            // Checked before each tap, that is after 0 to 7 taps, so the menu must stay shut until
            // the eighth.
            Assert.False(player.Sees("+5000"));
            player.Tap("Settings");
        }
    }
}
