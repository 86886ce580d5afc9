/*
 * Covers the tutorials of the main screen: when each one appears, where it leads and when it must
 * stay away. Because tutorials depend on stored flags, level and balances, a test sets these in
 * the preparation, usually marking other tutorials as done so that the wanted one is next. Where a
 * remote value or a server answer is changed after the start, the main scene has to be loaded
 * again before the change shows.
 */
using Kestrova.Tessaly.Scenes.Main;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys;

public sealed class TutorialJourneys
{
    private static PrefsStorage Storage => PrefsStorage.Instance;

    [Fact]
    public void Second_picture_of_the_prologue_opens_straight_from_the_level_button()
    {
        using var game = At(2, skipsTutorials: false);
        Remotes.Instance.Replace("is_second_picture_prologue_enabled", "true");
        // The main scene is loaded a second time because the remote value was replaced after the
        // first load.
        game.Run(SceneFactory.OpenAsync(new LoadMainStrategy()));
        game.Until("Tap here to start level");
        game.Look("main-picture-tutorial");
        // With offline content disabled the picture has to come over the network, where its bundle
        // request fails. The count of zero shows that the level is not picked up before the
        // picture has loaded.
        Storage.OfflineContentDisabled = true;
        game.Network.FailNext("pictures/bundles");
        game.Tap("LEVEL 2");
        game.Until("An error occurred");
        Assert.Equal(0, game.Network.Count("pickup"));

        // The picture has failed to load, and the button is the start tab's again.
        game.Tap("OK");
        game.Tap("LEVEL 2");
        game.Tap("Play");
        game.UntilScene(SceneType.Gameplay);
    }

    [Fact]
    public void Gallery_tutorial_leads_to_the_premium_books()
    {
        // Both earlier tutorials are marked as done, leaving the gallery's as the one to appear.
        using var game = At(13, skipsTutorials: false, prepare: _ =>
            Storage.HouseInMainTutorialComplete = Storage.CutscenesInMainTutorialComplete = true);
        game.Until("You have unlocked exclusive pictures packs!");
        game.Look("gallery-tutorial-1");
        game.TapNode("GalleryTab");
        game.Wait(1);
        game.Look("gallery-tutorial-2");
        game.TapNode("PremiumBooks");
        game.Until("Here are unique pictures packs!");
        game.Look("gallery-tutorial-3");
        game.TapNode("Anywhere");
        game.Tap("FANTASY");
        Assert.True(Storage.PremiumGalleryInMainTutorialComplete);
    }

    [Fact]
    public void Chapter_tutorial_does_not_point_at_a_chapter_that_is_yet_to_come()
    {
        using var game = At(4, skipsTutorials: false, prepare: player =>
        {
            player.Watch(FirstCutScenes.Count);
            Storage.HouseInMainTutorialComplete = true;
        });
        // The lookbehind keeps the text before the value and replaces only "false". Since [^[]*
        // cannot cross an opening bracket, the match stays close to the second chapter's id and
        // does not run on through a list.
        game.Network.Rewrite("story/chapters", $"(?<=\"id\":\"{Chapters[1].Id}\"[^[]*\"isFake\":)false", "true");
        game.Resume();
        game.Settle();
        Assert.True(game.Sees("Will be available soon") && game.SeesNode("LevelButton"));
        Assert.False(game.Sees("Tap here to unlock"));
    }

    [Fact]
    public void Player_without_stars_is_led_from_the_cut_scene_to_where_stars_are_earned()
    {
        // One scene is watched and no star is left, so the next scene is available but cannot be
        // paid for.
        using var game = At(2, skipsTutorials: false, prepare: player =>
        {
            player.Watch(1);
            player.Own(new() { Stars = 0 });
        });
        var overlay = game.Find<Scenes.Main.Tutorial.TutorialLayout>().Node;
        // The tap waits for the overlay, otherwise the card would be pressed outside the tutorial.
        game.Until(() => overlay.IsActive);
        game.Tap(game.Card(1).Button.Node);

        var popup = game.Find<NeedMorePopup>();
        game.Until("Earn more stars");
        game.Wait(0.5);
        game.Look("main-cut-scene-tutorial-stars");
        Assert.False(popup.CloseButton.Node.IsActive);
        game.Tap(popup.ActionButton.Node);
        game.UntilPopupsClose();
        game.Until(() => !overlay.IsActive);
        Assert.Equal(NavigationType.PictureStart, Tab);
        // The player has only been sent to earn stars and has opened no scene, so the tutorial
        // must remain due.
        Assert.False(Storage.CutscenesInMainTutorialComplete);
    }

    [Fact]
    public void Leaving_while_a_popup_greets_the_player_starts_no_tutorial()
    {
        using var game = Player.AtMain(5, skipsTutorials: false);
        var start = game.Find<DependenciesBehaviour>();
        game.Find<InfiniteEnergyPopup>();
        // The scene change starts while the popup is still up and is not awaited here, so that a
        // tutorial has its chance to appear.
        var next = SceneFactory.OpenAsync(new LoadHouseStrategy());
        // Either outcome ends the wait, and the assertion after it decides. A tutorial that does
        // appear thus fails the test at once and not by a timeout.
        game.Until(() => game.Sees("Tap here and dive") || next.IsCompleted);
        Assert.True(next.IsCompleted && start.IsResolved);
        Assert.Empty(game.Platform.Errors);
    }
}
