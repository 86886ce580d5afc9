/*
 * Tests the driver that plays the game from outside, both through text scripts read by Commands
 * and through Player directly. A script runs line by line, writes its findings to the given writer
 * and returns whether all of it succeeded. The tests then compare that output and the state of the
 * game with what the script should have reached.
 */
using System.Globalization;
using Kestrova.Tessaly.Scenes.Main.Gallery;

namespace Kestrova.Tessaly.Journeys;

public sealed class DriverTests
{
    [Fact]
    public void A_script_plays_by_pointer_and_stops_at_the_first_command_that_fails()
    {
        using var player = new Player();
        using var output = new StringWriter();
        const string Script = """
            # The terms, and then the age.
            where "accept"
            tap "accept"
            until "Enter your age"
            wait 0.5
            wheel 270 682 30
            texts
            tap "Accept"
            restart
            """;

        Assert.False(new Commands(player, output).Run(new StringReader(Script)));

        // The pattern is anchored to the start of the whole output, so the answer to "where" must
        // be printed first. Line endings are made equal so that it matches on any system.
        Assert.Matches(@"^ 270  8\d\d\n", output.ToString().ReplaceLineEndings("\n"));
        Assert.Matches(@"270 +68\d  30\n", output.ToString().ReplaceLineEndings("\n"));
        Assert.Contains("Line 8 failed: tap \"Accept\"", output.ToString());
        Assert.Contains("On screen: ", output.ToString());
        Assert.True(player.Sees("Enter your age"));
    }

    [Fact]
    public void Reach_leaves_an_open_book_and_plays_on_in_another_language()
    {
        using var player = Player.AtMain(level: 2, options: new() { Platform = new() { Language = CultureInfo.GetCultureInfo("de") } });
        player.TapNode("GalleryTab");
        player.Tap(player.Find<BookItem>().Node);
        player.Until(() => player.SeesNode("CloseBook"), what: "the book");

        // The book is still open here, so Reach has to leave it before it can play on.
        player.Reach(3);
        player.Restart();
        player.Reach(4);
        // Reaching level 4 leaves a progress of 3, one less than the number passed to Reach.
        Assert.Equal(3, Db.Instance.User.PuzzleProgressLevel);
    }

    [Fact]
    public void A_script_opens_one_scene_after_another_has_ended_and_its_story_gone_on()
    {
        using var player = new Player();
        using var output = new StringWriter();
        const string Script = """
            scene 10007
            play
            scene 4
            play
            scene 4.2
            play
            """;

        // The output is passed as the message, so a failing script shows which line stopped it.
        Assert.True(new Commands(player, output).Run(new StringReader(Script)), output.ToString());
        // The script names the scene 4.2, while the story reports it with the prefix "Scene_".
        Assert.Equal("Scene_4.2", player.Story?.CurrentSceneId);
        Assert.False(player.Story!.IsScenePlaying);
    }
}
