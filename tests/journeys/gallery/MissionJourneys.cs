/*
 * Drives the bomb mission on a running main screen, from the card that announces it to the single
 * payment at its end. Progress comes in two ways: FinishPicture reports a picture and its bombs
 * straight to the puzzle service, while the last test sets a bomb off in a real level. The target
 * is three bombs, so badge texts read "n / 3".
 */
using Kestrova.Tessaly.Scenes.Main;

namespace Kestrova.Tessaly.Journeys;

public sealed class MissionJourneys
{
    private const int Level = 8;

    [Fact]
    public void Kaboom_Day_announces_itself_counts_bombs_and_pays_once()
    {
        using var player = Player.AtMain(Level);
        player.Until("KABOOM DAY");
        player.Look("mission-new");
        player.TapNode("Close");
        player.Tap("Tap to claim");
        player.Until(() => player.Find<DependenciesBehaviour>().IsResolved);

        // Two bombs of three: the badge shows the gain, then the new total, and the mission is not
        // announced again.
        FinishPicture(player, bombs: 2);
        player.Until("+2");
        player.Until("2 / 3");
        player.Look("mission-badge");
        Assert.False(player.Sees("KABOOM DAY"));

        // 2 + 1 reaches the target of 3, which brings the announcement back with a reward to take.
        FinishPicture(player, bombs: 1);
        player.Until("KABOOM DAY");
        player.Look("mission-done");
        // Read before the first claim, because a claim whose answer is lost may already have been
        // paid.
        var gold = Db.Instance.User.Gold;
        player.Network.FailNext("/reward", Fault.AnswerIsLost);
        player.Tap("Take");
        player.Tap("Try again");
        player.Until("These are your rewards.\nClaim them!");
        player.Tap("Take");
        // Gives a second payment time to show; the gold must have grown by 100, not 200.
        player.Wait(3);
        Assert.Equal(gold + 100, Db.Instance.User.Gold);
        Assert.False(player.Sees("3 / 3"));
    }

    [Fact]
    public void The_main_screen_starts_without_missions_when_they_cannot_be_read()
    {
        using var player = Player.AtMain(prepare: prepare => prepare.Network.FailNext("missions/current"));
        player.Until(() => player.Find<DependenciesBehaviour>().IsResolved);
        // One request means that the failed read is not repeated, and the overlay must not stay up
        // after it.
        Assert.Equal((1, false), (player.Network.Count("missions/current"), SharedLoadingOverlay.IsEnabled));
    }

    [Fact]
    public void The_next_mission_counts_from_nothing_and_its_card_leads_to_the_level()
    {
        // Leaves the progress of another mission in storage. Counting on from it would show a
        // change of 0 - 7 as "+-7", or a total of "7 / 3".
        using var player = Player.AtMain(
            Level, prepare: _ => (PrefsStorage.Instance.CurrentMissionId, PrefsStorage.Instance.CurrentMissionValue) = ("old", 7));
        player.Until("KABOOM DAY");
        Assert.DoesNotContain(player.App.Scenes.FindAll<Label>(includeInactive: false), label => label.Text is "+-7" or "7 / 3");
        player.Settle();

        player.TapNode("OnlyBackgroundTab");
        player.Until("Use Bomb to get a reward!");
        player.Look("mission-card");
        player.Tap("Play");
        player.Until($"Level {Level}");
        player.TapNode("MissionBadge");
        player.Until("Use the bomb in levels");
    }

    [Fact]
    public void A_bomb_that_is_set_off_in_a_level_counts()
    {
        using var player = Home.At(Level);
        player.OpenPicture();
        player.TapNode("Bomb");
        player.Tap("Watch video");
        player.Tap("Take");
        player.UntilPopupsClose();
        // The first tap on the bomb led to the video offer; this one picks up the bomb just
        // earned, which then needs an unpainted shape to go off on.
        player.TapNode("Bomb");
        player.Tap(player.Gameplay.Picture.Shapes.First(shape => !shape.IsPainted));
        player.FinishPicture();
        player.Settle();
        player.Until("1 / 3");
    }

    private static void FinishPicture(Player player, int bombs)
    {
        // The service is called past the user interface, so Resume follows to make the screen take
        // up the new state. The puzzle is looked up by the user's progress at the time of each
        // call.
        player.Run(Finish());
        player.Resume();

        async Task Finish() => await ServiceFactory.GetService<IPuzzlesService>()
            .ExecutePuzzle(Db.Instance.Content.Puzzles[Db.Instance.User.PuzzleProgressLevel].Id, new() { Bombs = bombs });
    }
}
