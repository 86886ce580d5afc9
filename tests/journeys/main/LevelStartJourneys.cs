/*
 * Drives a simulated player from the main screen into a level and checks what the start tab shows,
 * what it charges and what it asks of the server. A test usually gets its player from At, which
 * takes a level and an optional preparation, then taps by visible text or node name and waits with
 * Until before it asserts. Server behaviour is bent through game.Network, by faults for a coming
 * request or rewritten answers, and must be set up before the tap that sends the request. User and
 * PrefsStorage.Instance are shared state rather than fields of the player, so assertions read them
 * directly.
 */
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys;

public sealed class LevelStartJourneys
{
    private const string Offline = "Looks like you’re offline";

    [Fact]
    public void New_player_who_follows_every_tutorial_reaches_level_ten()
    {
        using var game = new Player();
        game.Reach(2);
        Assert.True(game.Sees("Tap here and dive"));

        // Reaching level ten means nine pictures are finished, hence a progress of 9 and not 10
        // below.
        game.Reach(10);
        Assert.Equal(9, User.PuzzleProgressLevel);
        Assert.Equal(Remotes.Instance.CutscenesTutorialCount, User.WatchedCutScenes.Count);
        Assert.True(PrefsStorage.Instance is { HouseInMainTutorialComplete: true, LivesPictureComplete: true });
        Assert.Empty(game.Platform.Errors);
    }

    [Fact]
    public void Level_is_paid_for_once_and_continued_for_free()
    {
        using var game = At(4);
        // Read before the level is opened, because the price of 5 is measured as a difference and
        // not against a fixed balance.
        var energy = User.Energy;
        game.Tap("LEVEL 4");
        game.Tap("Play");
        game.UntilScene(SceneType.Gameplay);
        Assert.Equal(energy - 5, User.Energy);

        // Half the shapes are painted before the restart, so the saved progress is neither empty
        // nor full. The slider is therefore expected near 0.5, and the range of 0.3 to 0.7 leaves
        // room for rounding.
        game.Paint(game.Gameplay.ShapesLeft / 2);
        game.Resume();
        game.Settle();
        game.Tap("LEVEL 4");
        game.Until("Continue");
        game.Wait(1);
        game.Look("main-continue");
        Assert.False(game.SeesNode("EnergyCost"));
        Assert.InRange(game.Find<Scenes.Main.StartPictureMainBehaviour>().Node.Find<Slider>()!.Value, 0.3f, 0.7f);

        game.Tap("Continue");
        game.UntilScene(SceneType.Gameplay);
        game.FinishPicture();
        game.Settle();
        Assert.True(game.Sees("LEVEL 5"));
        // One open request for both visits shows that Continue takes up the paid picture instead
        // of opening it again.
        Assert.Equal(1, game.Network.Count("Teapot/open"));
    }

    [Fact]
    public void Without_the_server_the_start_tab_can_be_left_or_tried_again()
    {
        using var game = At(3);
        // The network is cut only after the main screen has loaded, so the failure belongs to the
        // level button alone. The first attempt is abandoned with Close, the second is mended
        // while the message is still up and then retried.
        game.Network.IsOffline = true;
        game.Tap("LEVEL 3");
        game.Until(Offline);
        game.TapNode("Close");
        game.UntilPopupsClose();
        Assert.Equal(NavigationType.Story, Tab);

        game.Tap("LEVEL 3");
        game.Until(Offline);
        game.Network.IsOffline = false;
        game.Tap("Try again");
        game.Until("Play");

        // This fault hits the open request, which follows the pick-up that has just succeeded. The
        // player must end up free to act again and not stuck behind a wait.
        game.Network.FailNext("/open", Fault.ServerError);
        game.Tap("Play");
        game.Until("Server not available. Please try again later");
        Assert.True(IsFree);
    }

    [Fact]
    public void Too_little_energy_asks_for_more_and_tells_the_server_nothing()
    {
        // A level costs 5 energy, so 4 is the largest balance that still falls short. The count of
        // zero below proves that the refusal comes before any open request.
        using var game = At(4, player => player.Own(new() { Energy = 4 }));
        game.Tap("LEVEL 4");
        game.Tap("Play");
        game.Until("Need more energy");
        Assert.Equal(0, game.Network.Count("Teapot/open"));
    }

    [Fact]
    public void Lives_are_explained_once_and_then_by_their_badge()
    {
        // The flag is cleared in the preparation, before the main screen opens, so that the
        // explanation is still due at level 7.
        using var game = At(7, _ => PrefsStorage.Instance.LivesPictureComplete = false);
        game.Tap("LEVEL 7");
        game.Until("Be accurate!");
        game.Look("main-lives-explained");
        game.Tap("Continue");
        game.TapNode("Close");
        // The second visit has to reach Play with no explanation in between, which shows that the
        // first one was remembered.
        game.TapNode("LevelButton");
        game.Until("Play");
        Assert.False(game.Sees("Be accurate!"));

        game.TapNode("Lives");
        game.Until("Picture with Lives");
        game.Look("main-lives-note");
        // The note has no button to press here; it must be gone by itself within three seconds.
        game.Wait(3);
        Assert.False(game.Sees("Picture with Lives"));
    }

    [Fact]
    public void Difficult_level_shows_its_bonus()
    {
        using var game = At(9);
        game.Look("main-level-9");
        game.Tap("LEVEL 9");
        game.Until("DIFFICULT LEVEL");
        game.Look("main-difficult");
        Assert.True(game.Sees("Bonus"));
    }

    [Fact]
    public void Answer_that_cannot_be_read_leaves_the_start_tab_usable_and_charges_once()
    {
        using var game = At(4);
        var energy = User.Energy;
        // Each of the two steps, pick-up and open, gets one damaged answer and one retry. The open
        // request is thus sent twice, yet the energy may fall by 5 only, not by 10.
        game.Network.FailNext("pickup", Fault.AnswerIsDamaged);
        game.Tap("LEVEL 4");
        game.Tap("Try again");
        game.Network.FailNext("/open", Fault.AnswerIsDamaged);
        game.Tap("Play");
        game.Tap("Try again");
        game.UntilScene(SceneType.Gameplay);
        Assert.Equal(energy - 5, User.Energy);
    }

    [Fact]
    public void Picture_that_the_catalogue_lacks_is_a_failed_pick_up()
    {
        using var game = At(4);
        // The answer arrives intact but names a picture the catalogue does not hold. The player
        // sees the same message as for a lost connection, and closing it brings the level button
        // back.
        game.Network.Rewrite("pickup", "Teapot", "Unheard");
        game.Tap("LEVEL 4");
        game.Until(Offline);
        game.TapNode("Close");
        game.Until("LEVEL 4");
        Assert.True(IsFree);
    }

    [Fact]
    public void Level_that_is_short_of_gold_asks_for_gold()
    {
        using var game = At(4, player => player.Own(new() { Gold = 1 }));
        // The new price reaches the game only when the catalogue is read again, so the rewrite is
        // followed by Resume and Settle. With 1 gold against a price of 50 the purchase must be
        // refused.
        game.Network.Rewrite("puzzles/pictures", "\"goldCost\":0", "\"goldCost\":50");
        game.Resume();
        game.Settle();
        game.Tap("LEVEL 4");
        game.Tap("Play");
        game.Until("Need more gold");
    }

    [Fact]
    public void Time_limit_is_explained_though_lives_have_been()
    {
        // Only the time flag is cleared, so the explanation that appears is the one for time and
        // does not depend on the one for lives.
        using var game = At(10, _ => PrefsStorage.Instance.TimePictureComplete = false);
        game.Tap("LEVEL 10");
        game.Until("Be quick");
        game.Look("main-time-explained");
        game.Tap("Continue");
        game.Wait(0.5);
        // The badge shows the limit itself, and tapping it opens the note about time limits.
        game.Tap("04:00");
        game.Until("Picture with Time Limit");
        Assert.True(PrefsStorage.Instance.TimePictureComplete);
    }

    [Fact]
    public void Last_picture_of_the_catalogue_is_held_back()
    {
        // The player stands at the last plot picture of the catalogue, where the button must be
        // disabled and not merely labelled differently.
        using var game = At(LevelCount);
        game.Until("COMING SOON");
        game.Look("main-coming-soon");
        Assert.False(game.Find<Scenes.Main.MainBehaviour>().LevelButton.Interactable);
    }

    /// <summary>The levels as the content builder wrote them, so that the last one follows the catalogue.</summary>
    private static int LevelCount => Json.FromJsonUnsafe<PicturePuzzlesWrapper>(File.ReadAllText(
        Path.Combine(AppContext.BaseDirectory, "../../../content/server/catalogue/pictures.json")))!.Puzzles.Count(picture => picture.IsPlot);
}
