/*
 * Walks one long path for each language: home, tabs, settings, developer menu, wheel, a whole
 * picture with its reward, and the house. The steps depend on each other, since a popup left open
 * or a picture not finished would block the next tap. Buttons are found through the game's own
 * translations, so the same path runs in both languages, and each picture is stored under its
 * language.
 */
using System.Globalization;

namespace Kestrova.Tessaly.Journeys;

/// <summary>Tours the game in the two languages with the longest words, and leaves the pictures in <c>artifacts/shots</c>.</summary>
public sealed class LanguageJourneys
{
    [Theory]
    [InlineData("ru", "Под слоем лака")]
    [InlineData("de", "Unter dem Firnis")]
    public void The_main_screens_follow_the_system_language_and_nothing_is_clipped(string language, string chapter)
    {
        using var player = Player.AtMain(level: 12, options: new() { Platform = new() { Language = new CultureInfo(language) } });
        player.Settle();
        // The chapter title is written out in the test data, not looked up, so this wait proves
        // that the system language took effect. The lookups further down would agree with the
        // screen in whichever language was active.
        player.Until(chapter);
        Look("home");

        foreach (var name in (string[])["Shop", "Gallery", "OnlyBackground", "Story"])
        {
            player.TapNode($"{name}Tab");
            player.Wait(1);
            Look($"tab-{name}");
        }

        player.TapNode("Settings");
        Look("settings");
        player.Tap(_.GetString("Change language"));
        Look("settings-language");
        player.TapNode("Close");
        // Eight taps on the settings title open the developer menu, whose pages are photographed
        // next.
        for (var taps = 0; taps < 8; taps++)
        {
            player.Tap(_.GetString("Settings"));
        }

        foreach (var page in (string[])["grants", "content", "account"])
        {
            Look($"developer-{page}");
            // The account page is the last, so three pages need two taps on Next.
            if (page != "account")
            {
                player.Tap(_.GetString("Next"));
            }
        }

        // Two layers are open here, the developer menu above the settings, and both must go before
        // the wheel can be reached.
        player.TapNode("Close");
        player.TapNode("Close");
        player.Tap(_.GetString("Spin"));
        Look("wheel");
        player.TapNode("Close");

        player.TapNode("LevelButton");
        Look("level");
        player.TapNode("Play");
        player.UntilScene(SceneType.Gameplay);
        player.Paint();
        player.Until(_.GetString("Tap to continue"));
        Look("picture");
        player.Tap(_.GetString("Tap to continue"));
        player.Until(_.GetString("Tap to claim the reward"));
        Look("reward");
        player.Tap(_.GetString("Tap to claim the reward"));
        player.LeavePicture();

        player.UntilScene(SceneType.Main);
        player.Settle();
        player.OpenHouse();
        Look("house");
        Assert.Empty(player.Platform.Errors);

        void Look(string name) => player.Look($"{language}/{name}");
    }
}
