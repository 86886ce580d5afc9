/*
 * Follows cut scenes from opening to their end on the main screen, with the ways that can go
 * wrong: a lost report, a failed download, a throwing script, leaving early or running out of
 * energy. Most tests open a scene chosen from the catalogue by its traits, play it by pointer,
 * then compare the user's record and the number of completion requests. Network faults are set
 * before the step that meets them. The rest check the layout of names and props on the screen.
 */
using Kestrova.Tessaly.Scenes.Story.Replicas;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

public sealed class CutSceneJourneys : IDisposable
{
    /// <summary>
    /// The part of a request's path that marks a completed viewing, used both to count such
    /// requests and to make one fail.
    /// </summary>
    private const string Execution = "/execute";

    // The shortest that is not the prologue, and that puts gold into the safe.
    private static readonly CutScene Short =
        Catalogue.CutScenes.Skip(1).Where(cutScene => cutScene.SafeGold > 0).MinBy(cutScene => cutScene.Scenes.Count)!;

    private readonly Player player = new();

    /// <summary>
    /// Looked up at each use, so a check made after a sync reads the current user and not an
    /// earlier one.
    /// </summary>
    private static ReadOnlyUser User => Db.Instance.User;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_first_viewing_is_cheered_and_fills_the_safe_and_a_second_only_plays()
    {
        Open(Short.Scenes[0]);
        var safe = User.GoldInSafe;
        player.PlayUntil("TASK COMPLETED");
        player.FinishCutScene();
        Assert.Equal([Short.Id], User.WatchedCutScenes);
        Assert.Equal(safe + Short.SafeGold, User.GoldInSafe);

        Open(Short.Scenes[0]);
        // Stops at either ending, the story closing or the cheer. The check below then tells which
        // one came.
        player.PlayUntil(() => player.Story is null || player.Sees("TASK COMPLETED"));

        Assert.Null(player.Story);
        // One request over both viewings means that the second sent none.
        Assert.Equal(1, player.Network.Count(Execution));
    }

    [Fact]
    public void A_viewing_that_the_server_missed_is_reported_from_the_main_screen()
    {
        Open(Short.Scenes[0]);
        var safe = User.GoldInSafe;
        // Only the first report fails. The count of 2 below is that one and its repeat, while the
        // safe must still gain its gold just once.
        player.Network.FailNext(Execution);
        player.FinishCutScene();
        player.Settle();

        Assert.Equal(2, player.Network.Count(Execution));
        Assert.Equal([Short.Id], User.WatchedCutScenes);
        Assert.Equal(safe + Short.SafeGold, User.GoldInSafe);
    }

    [Fact]
    public void The_pause_menu_holds_the_line_changes_its_size_and_leaves_without_completing()
    {
        OpenAtALine();
        var bubble = player.Find<ReplicaBehaviour>();
        // Nobody taps for these seconds, which gives the hint time to appear under the waiting
        // line.
        player.Wait(13);
        Assert.True(player.Sees("TAP TO CONTINUE"));

        player.TapNode("Pause");
        player.Until(() => player.Story!.IsWaitingForTap && player.Sees("Episode"));
        player.Wait(0.5);
        var slider = player.App.Scenes.Find<Scenes.Settings.FontSizeSettingsBehaviour>()!.Node.Find<Slider>()!.Node.ScreenRect;
        // The drag ends at the slider's right edge, its largest size, which the bubble must then
        // show as 60.
        player.Drag(slider.Center, new(slider.Right, slider.Center.Y));
        // The menu is still open, so this tap must not reach the story: the same line has to be
        // waiting a second later.
        player.TapToContinue();
        player.Wait(1);
        Assert.Equal((60, true), (bubble.CurrentTextSize, player.Story!.IsWaitingForTap));

        player.Tap("Main menu");
        player.UntilScene(SceneType.Main);
        // Leaves time for a late report or error to turn up before the checks that there was none.
        player.Wait(20);

        Assert.DoesNotContain(PrefsStorage.Instance.SelectedCutScene, PrefsStorage.Instance.WatchedCutScenes);
        Assert.Equal(0, player.Network.Count(Execution));
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void A_speaker_whom_the_camera_leaves_high_has_a_name_clear_of_the_pause_and_skip_buttons()
    {
        // The forest's camera rises to the trail camera and the cigar, and puts the speakers' heads near the top of the screen.
        player.OpenScene("131", () => player.SetBalances(gold: 1000, energy: 100));
        var buttons = new[] { "Pause", "Skip scene" }.Select(name => player.Story!.Node.SelfAndDescendants().First(node => node.Name == name)).ToArray();
        // Inactive nodes are searched too, since the name may be hidden at this moment. The node
        // is then kept for the whole loop.
        var speaker = player.Find<ReplicaBehaviour>().Node.SelfAndDescendants(includeInactive: true).First(node => node.Name == "Speaker");
        var lines = 0;
        while (player.Story?.CurrentSceneId is "Scene_131" or "Scene_132")
        {
            // A closed story gives null, which also ends the wait, so the loop cannot hang on a
            // story that is gone.
            player.Until(() => player.Story?.IsWaitingForTap != false);
            player.Wait(0.3);
            Assert.All(buttons, button => Assert.False(button.ScreenRect.Overlaps(speaker.ScreenRect), $"{button.Name} covers line {lines}"));
            lines++;
            player.TapToContinue();
        }

        // Without this the test would pass even if the loop had checked hardly any lines.
        Assert.True(lines >= 10);
    }

    [Fact]
    public void The_amulet_in_the_machine_room_shows_in_the_flashlights_beam_and_not_in_the_dark()
    {
        player.OpenScene("154", () => player.SetBalances(gold: 1000, energy: 100));
        player.Until("can't see my own hand");
        var amulet = player.Story!.Node.SelfAndDescendants().First(node => node.Name == "amulet");
        var art = amulet.Find<SpriteRenderer>()!;
        // The amulet is already on the stage in the dark, so its transparency is checked and not
        // its presence.
        Assert.Equal(0, art.Alpha);

        player.PlayUntil(() => player.Sees("In the grease"));
        player.Wait(2);
        var handset = player.Find<Scenes.Story.Phone.PhoneBehaviour>().Node.SelfAndDescendants().First(node => node.Name == "Handset");

        // In the light, and above the phone that she holds up half open.
        Assert.Equal(1, art.Alpha);
        // Screen height grows upwards: the amulet's bottom must be above the phone's top, and its
        // own top below the screen's edge.
        Assert.True(amulet.ScreenRect.Bottom > handset.ScreenRect.Top, $"{amulet.ScreenRect} is behind the phone, {handset.ScreenRect}");
        Assert.True(amulet.ScreenRect.Top < Screen.Size.Y);
    }

    [Fact]
    public void The_prologue_cannot_be_left()
    {
        Open(Catalogue.CutScenes[0].Scenes[0]);
        player.TapNode("Pause");
        player.Until("Prologue");

        Assert.False(player.Sees("Main menu"));
    }

    [Theory]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.AnswerIsDamaged)]
    public void A_scene_that_cannot_be_downloaded_gives_an_alert_and_a_way_back_and_is_fetched_again(Fault fault)
    {
        // Pairs each scene with the next, so scenes A, B, C give (A, B) and (B, C). The second
        // must need a download and not be a branch, which a choice could pass by, and the first
        // must ask nothing of the player.
        var (before, missing) = Catalogue.CutScenes.SelectMany(cutScene => cutScene.Scenes.Zip(cutScene.Scenes.Skip(1)))
            .First(pair => !BuiltInScenes.Ids.Contains(pair.Second.Id) && !Catalogue.IsBranch(pair.Second) && !pair.First.HasInteractive);
        player.Network.Rule = request => request.Contains(missing.Id, StringComparison.OrdinalIgnoreCase) ? fault : null;
        Open(before);

        player.PlayUntil("could not be loaded");
        player.Tap("OK");
        player.UntilScene(SceneType.Main);

        // The cut scene stays opened but is not counted as watched, so it can be entered again
        // once the network is mended.
        Assert.Contains(Catalogue.CutSceneOf(missing).Id, User.CutScenes);
        Assert.Empty(User.WatchedCutScenes);

        player.Network.Mend();
        Open(missing);
        player.PlayScene();
    }

    [Fact]
    public void A_damaged_first_scene_gives_an_alert_and_leaves_the_player_on_the_main_screen()
    {
        // Built-in scenes are left out because they need no download and would never meet the
        // fault.
        var first = Catalogue.CutScenes.Select(cutScene => cutScene.Scenes[0].Id).Except(BuiltInScenes.Ids).Last();
        player.Network.Rule = request => request.Contains(first, StringComparison.OrdinalIgnoreCase) ? Fault.AnswerIsDamaged : null;
        Open(Short.Scenes[^1]);
        player.FinishCutScene();

        // Held as a task and not run to its end, because the alert has to be answered while the
        // opening is still going on.
        var opening = SceneFactory.OpenAsync(new PrepareCutSceneStrategy(first));
        player.Find<AlertPopup>();
        player.AnswerPopupsUntil(() => opening.IsCompleted);

        player.UntilScene(SceneType.Main);
    }

    [Fact]
    public void The_way_from_an_action_to_the_shop_ends_in_the_shop_and_stops_the_story()
    {
        // With no gold and no energy the action cannot be paid for, which is what leads to the
        // shop.
        player.OpenScene(Catalogue.Scenes.First(scene => scene.ActionEnergy > 0).Id, () => player.SetBalances(gold: 0, energy: 0));
        player.PlayUntil(() => player.SeesNode("Action"));
        player.TapNode("Action");
        player.CloseOffers();

        player.Tap("Buy");
        player.Until("50 Energy");
        // Time for a story that was still running to pull the player away or log an error.
        player.Wait(5);

        Assert.Equal(NavigationType.Shop, NavigationBehaviour.Instance!.CurrentItem);
        Assert.Empty(player.Platform.Errors);
    }

    [Theory]
    [InlineData("Scene_10001", true)]
    [InlineData("Scene_10005", false)]
    public void A_script_that_throws_is_logged_and_passed_over_unless_its_scene_asks_something_of_the_player(string id, bool goesOn)
    {
        player.SignIn();
        player.Run(Db.Instance.SyncEnergy());
        // The scene is prepared by hand here, so the choice of cut scene must be made by hand too.
        PrefsStorage.Instance.SelectedCutScene = Catalogue.CutScenes[0].Id;

        // This script needs a prop, and the stage is bare.
        PrefsStorage.Instance.PreparedSceneResource = new(id, new SceneDescription { Script = nameof(Scene10001Behaviour) }, null);
        player.Run(SceneFactory.OpenAsync(new LoadSceneStrategy(SceneType.Story)));
        // Both cases run the same failing script, and only the scene id differs: 10001 goes on to
        // 10002, while 10005 ends in the alert.
        player.Until(() => goesOn ? player.Story?.CurrentSceneId == "Scene_10002" : player.Sees("could not be loaded"));

        Assert.Contains(player.Platform.Warnings, line => line.Contains("[Story]: Script execution error for scene") && line.Contains(id));
        Assert.Contains(player.Platform.Errors, line => line.Contains("is not on the stage"));
    }

    [Fact]
    public void The_last_cut_scene_of_a_chapter_leads_to_the_question_about_the_chapter()
    {
        // The chapters are read from the database before Open is called, so the sign-in has to
        // come first.
        player.SignIn();
        Open(Db.Instance.Content.Chapters.First().CutScenes[^1].Scenes[^1]);
        player.PlayUntil("TASK COMPLETED");

        Assert.Equal(Db.Instance.Content.Chapters.First().Id, PrefsStorage.Instance.RateChapterId);
    }

    private void Open(Scene scene) => player.OpenScene(scene.Id, () => player.SetBalances(gold: 1000, energy: 100));

    /// <summary>
    /// Picks a scene with lines and nothing interactive, so that the story is sure to come to rest
    /// at a line waiting for a tap.
    /// </summary>
    private void OpenAtALine()
    {
        Open(Catalogue.Scenes.First(scene => !scene.HasInteractive && Catalogue.HasLines(scene)));
        player.Until(() => player.Story!.IsWaitingForTap);
    }
}
