/*
 * Checks the story tab of the main screen: buying cut scenes with stars, day rewards, unlocking
 * chapters with keys and downloading their content. Each test prepares a player through At or
 * Player.AtMain, for example by marking scenes as watched or setting balances, then acts on the
 * cards and compares the display with User, the stored flags and the requests the fake network has
 * counted. Swipe(-1) moves on to later cards and Swipe(1) back towards the chapter's title page.
 * Downloads go through the shared SharedStoryLoader.Instance, so tests wait on its state and not
 * only on visible text.
 */
using Kestrova.Tessaly.Scenes.Main;
using Kestrova.Tessaly.Scenes.Main.Downloads;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys;

public sealed class StoryTabJourneys
{
    [Fact]
    public void First_star_buys_the_first_cut_scene_and_the_next_padlock_opens()
    {
        using var game = At(2, skipsTutorials: false);
        game.Until("Tap here and dive into the amazing adventure of Tamsel Brannet!");
        game.Until("Open");
        game.Look("main-first-visit");
        Assert.False(game.Sees("LEVEL 2"), "The tutorial leaves nothing else to tap.");

        game.Tap("Open");
        game.UntilScene(SceneType.Story);
        // The star is already gone when the scene starts: opening is what costs, not watching to
        // the end.
        Assert.Equal(0, User.Stars);
        game.FinishCutScene();
        game.Settle();

        // The second card is available in state before its button can be pressed, as the padlock
        // animation comes in between. The check has to follow Settle directly, or the animation
        // may have ended.
        Assert.Equal([CutSceneState.Watched, CutSceneState.Available], [game.Card(0).CurrentState, game.Card(1).CurrentState]);
        Assert.False(game.Card(1).Button.Interactable, "The padlock is still opening.");

        // With no star left, the tutorial goes on through the popup to the next level.
        game.Tap("Need");
        game.Until("Need more stars");
        game.Wait(1);
        // During the tutorial the popup offers no Close, so earning stars is the only way on.
        Assert.False(game.SeesNode("Close"));
        game.Tap("Earn more stars");
        game.Until("Play");
        Assert.True(game.Sees("Level 2"));

        game.TapNode("Close");
        game.Wait(0.5);
        // The view stands at the second card, so one swipe back shows the completed first scene
        // and another the title page with its count.
        game.Swipe(1);
        Assert.True(game.Sees("COMPLETED"));
        game.Swipe(1);
        Assert.True(game.Sees($"COMPLETED  1 / {FirstCutScenes.Count}"));
        game.Look("main-title-page");
    }

    [Fact]
    public void Cut_scenes_are_taken_in_order()
    {
        // The first scene ends up opened but not watched. That separates the two refusals: the
        // third card is refused because earlier scenes are still locked, the second because the
        // first is not completed.
        using var game = At(4, player =>
        {
            player.Watch(0);
            player.Run(OpenFirst());
        });
        game.Swipe(-1);
        game.Swipe(-1);
        game.Tap(game.Card(2).Node);
        game.Until("You need to unlock all previous scenes");
        game.Tap("OK");
        game.UntilPopupsClose();

        game.Swipe(1);
        game.Tap("Open");
        game.Until("You need to complete all previous scenes");
        var stars = User.Stars;
        // MOVE leads to the scene that blocks the way. It has been paid for, so the stars must
        // stay as they were.
        game.Tap("MOVE");
        game.UntilScene(SceneType.Story);

        Assert.Equal(FirstCutScenes[0].Id, PrefsStorage.Instance.SelectedCutScene);
        Assert.Equal(stars, User.Stars);

        // Opens the scene through the service and not the card, so that it is unlocked without
        // being played.
        static async Task OpenFirst() => await ServiceFactory.GetService<IStoryService>().OpenCutScene(FirstCutScenes[0].Id);
    }

    [Fact]
    public void Cut_scene_whose_answer_was_lost_is_paid_for_once()
    {
        using var game = At(3);
        var stars = User.Stars;
        // The open request gets no answer, so the player has to retry without knowing whether it
        // took effect. The stars may drop by one price only, however many requests were sent.
        game.Network.FailNext("/open", Fault.AnswerIsLost);
        game.Tap("Open");
        game.Tap("Try again");
        game.UntilScene(SceneType.Story);

        Assert.Equal(stars - FirstCutScenes[0].UnlockStars, User.Stars);
        Assert.True(IsFree);
    }

    [Fact]
    public void Last_cut_scene_of_a_day_brings_its_present_and_the_next_day()
    {
        // Two scenes of the day's three are watched, and 2 * 100 / 3 is shown cut down to 66%. The
        // scene opened next is therefore the one that completes the day.
        using var game = At(4, player => player.Watch(2));
        Assert.True(game.Sees("Day 1") && game.Sees("66%"));
        game.Look("main-story");

        game.Tap("Open");
        game.UntilScene(SceneType.Story);
        game.FinishCutScene();
        game.Until("Day 1 completed");
        // Read once the day is announced as completed and before the present is settled, so that
        // the later rise is the present's own gold.
        var gold = User.Gold;
        game.Find<PresentRewardPopup>();
        game.Settle();

        Assert.True(game.Sees("Day 2") && game.Sees("0%"));
        Assert.True(User.Gold > gold);
        Assert.Equal(1, game.Network.Count("progress/rewards"));
    }

    [Fact]
    public void Day_reward_that_fails_is_offered_again()
    {
        // The fault is placed during preparation because the reward is requested as the main
        // screen opens; set afterwards it would come too late.
        using var game = Player.AtMain(4, prepare: player =>
        {
            player.Watch(3);
            player.Network.FailNext("progress/rewards");
        });
        game.Until("Server not available. Please try again later");
        game.Settle();
        Assert.True(IsFree);

        // The failed reward must not count as given, so a restart has to announce the completed
        // day once more.
        game.Resume();
        game.Until("Day 1 completed");
    }

    [Fact]
    public void Keys_open_the_second_chapter()
    {
        using var game = At(4, skipsTutorials: false, prepare: player =>
        {
            player.Watch(FirstCutScenes.Count);
            // The keys match the price exactly, which is why the balance must be 0 after
            // unlocking.
            player.Own(new() { Keys = Chapters[1].UnlockKeys });
            // Marks the house tutorial as done so that the chapter tutorial is the one that
            // appears.
            PrefsStorage.Instance.HouseInMainTutorialComplete = true;
        });
        game.Until("Tap here to unlock Chapter 2!");
        // Waits until no download is running, so that the screenshot does not depend on its
        // progress.
        game.Until(() => !SharedStoryLoader.Instance.Any());
        game.Look("main-chapter-tutorial");

        game.TapNode("Unlock");
        game.Wait(3.4);
        game.Look("main-chapter-opening");
        game.Until(StoryProgress.TitleOf(Chapters[1].CutScenes[0].TitleKey)!);

        Assert.Equal(0, User.Keys);
        Assert.True(PrefsStorage.Instance.ChapterInMainTutorialComplete);
        game.Until(() => IsFree);
        game.TapNode("PreviousChapter");
        game.Until($"COMPLETED  {FirstCutScenes.Count} / {FirstCutScenes.Count}");
    }

    /// <summary>
    /// The rows show which reason wins. At level 2 the previous chapter is unfinished too, but the
    /// level is named; at level 4 the unfinished chapter is named; only with both met are the
    /// missing keys mentioned.
    /// </summary>
    [Theory]
    [InlineData(2, false, "Will be available after level 3")]
    [InlineData(4, false, "You need to complete the previous chapter")]
    [InlineData(4, true, "Need more keys")]
    public void Locked_chapter_says_what_it_waits_for(int level, bool isFirstWatched, string message)
    {
        using var game = At(level, player => player.Watch(isFirstWatched ? FirstCutScenes.Count : 0));
        // With the first chapter fully watched the tab already stands at the second one, so only
        // the other rows have to turn the page.
        if (!isFirstWatched)
        {
            game.TapNode("NextChapter");
        }

        game.TapNode("Unlock");
        game.Until(message);
        Assert.Equal(0, game.Network.Count($"{Chapters[1].Id}/open"));
    }

    [Fact]
    public void Download_stops_when_the_window_loses_focus_and_a_tap_resumes_it()
    {
        using var game = At(2, DownloadsOnlyWhenAsked);
        game.Tap("Download");
        game.Until("Downloading...");
        // Lets at least three parts arrive before the interruption, so that the resumed download
        // has something it could wrongly fetch again.
        game.Until(() => SharedStoryLoader.Instance.Query(Chapters[0]) is RunningQueryResult { Current: >= 3 });
        game.App.SetFocus(false);
        game.Wait(1);
        game.App.SetFocus(true);
        // Checked after the focus is back: regaining it must not restart the download, only the
        // tap does.
        Assert.False(SharedStoryLoader.Instance.Any());

        game.Tap("Download");
        game.Until("Open");
        Assert.Equal(ChapterRenderType.Unlocked, Chapters[0].RenderType());
        // A bundle address that occurred twice would mean that a part fetched before the stop was
        // requested again.
        Assert.Distinct(game.Network.Requests.Where(request => request.StartsWith("GET") && request.Contains("/story/bundles/")));
    }

    /// <summary>The card's words and its bar tell one progress: how much of the chapter is here.</summary>
    [Fact]
    public void A_running_download_shows_one_progress_in_words_and_bar()
    {
        using var game = At(2, DownloadsOnlyWhenAsked);
        game.Tap("Download");
        game.Until(() => SharedStoryLoader.Instance.Query(Chapters[0]) is RunningQueryResult { Current: >= 3 });
        game.Look("chapter-downloading");

        var card = game.Find<DownloadProgressView>().Node;
        var shown = game.Texts.Where(text => text.Label.Node.IsWithin(card)).Select(text => text.Text).ToList();
        var running = (RunningQueryResult)SharedStoryLoader.Instance.Query(Chapters[0]);
        // Finished parts and the share of the running one are added before dividing: with Current
        // 3, Value 0.5 and Total 10 the card must say 35%. The texts and the loader are read with
        // no game time in between, so both describe the same moment.
        var percent = (int)((running.Current + running.Value) * 100 / running.Total);
        Assert.Equal([$"{percent}%"], shown.Where(text => text.Contains('%', StringComparison.Ordinal)));
        // The leading space matters: a text such as "10 MB" contains "0 MB" but not " 0 MB".
        Assert.DoesNotContain(shown, text => text.Contains(" 0 MB", StringComparison.Ordinal));
    }

    [Fact]
    public void An_open_chapter_that_waits_for_its_download_shows_no_padlock()
    {
        using var game = At(2, DownloadsOnlyWhenAsked);
        game.Until("Download");
        game.Look("main-chapter-download");
        // The chapter is open but its content is not here, which is a different state from locked.
        // The next chapter, which is locked, serves as the counterexample below.
        Assert.Equal(ChapterRenderType.Absent, Chapters[0].RenderType());
        Assert.False(game.Sees(game.Find<ChapterCoverBehaviour>().LockRoot));

        game.TapNode("NextChapter");
        game.Until("Unlock");
        Assert.True(game.Sees(game.Find<ChapterCoverBehaviour>().LockRoot));
    }

    [Fact]
    public void Day_without_cut_scenes_has_no_bar()
    {
        // The pattern sets each count in the progress answer to zero, so there is nothing to take
        // a percentage of. The day must be hidden and no error reported.
        using var game = At(4, player => player.Network.Rewrite("cutscenes/progress", "\"count\":\\d+", "\"count\":0"));
        Assert.False(game.Sees("Day 1"));
        Assert.Empty(game.Platform.Errors);
    }

    [Fact]
    public void Running_download_has_a_sign_whose_popup_closes_when_it_fails()
    {
        using var game = At(2, DownloadsOnlyWhenAsked);
        game.Tap("Download");
        game.Tap(game.Find<DownloadNoticeBehaviour>().Node.Find<RichButton>()!.Node);
        game.Until("Downloading additional materials");
        // The connection is cut while the popup is open, and the popup must then close without a
        // tap.
        game.Network.IsOffline = true;
        game.UntilPopupsClose();

        // Mending the network does not clear the error on its own; the download goes on only after
        // Retry.
        game.Network.Mend();
        game.Until("Error: ");
        game.Tap("Retry");
        game.Until("Open");
    }
}
