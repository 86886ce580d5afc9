using Kestrova.Tessaly.Scenes;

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
        Assert.StartsWith($"Id: {Db.Instance.User.Id}\n", player.Platform.Clipboard);

        player.Tap("Change language");
        player.Look("settings-language");
        var english = player.App.Scenes.Active;
        player.Tap("Русский");
        player.Until(() => !english.IsLoaded);
        player.UntilScene(SceneType.Main);

        player.Restart();
        player.Wait(1);
        Assert.Equal((0, "Ru", "N"), (MonoAudioBehaviour.Instance.Volume, PrefsStorage.Instance.Language, PrefsStorage.Instance.ReplicaSpeed));
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void A_developer_grant_that_fails_can_be_tried_again_and_a_reset_makes_a_new_account()
    {
        using var player = InDeveloperMenu();
        var before = Db.Instance.User;
        player.Look("developer-grants");

        player.Network.FailNext("PATCH");
        player.Tap("+5000");
        player.Tap("Try again");
        player.Until(() => Db.Instance.User.Gold == before.Gold + 5000);

        player.Tap("Next");
        player.Tap("Next");
        player.Look("developer-account");
        player.Tap("Reset Progress");
        player.UntilScene(SceneType.Root);
        player.Onboard();

        Assert.NotEqual(before.Id, Db.Instance.User.Id);
    }

    [Theory]
    [InlineData("Play Picture", SceneType.Gameplay)]
    [InlineData("Open Quadrel", SceneType.BlocksPuzzle)]
    public void The_developer_menu_opens_a_picture_or_a_duel(string command, SceneType scene)
    {
        using var player = InDeveloperMenu();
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
        player.TapNode("Settings");
        for (var taps = 0; taps < 8; taps++)
        {
            Assert.False(player.Sees("+5000"));
            player.Tap("Settings");
        }

        return player;
    }
}
