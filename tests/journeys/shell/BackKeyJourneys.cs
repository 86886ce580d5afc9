/*
 * Presses Escape, Space and Enter in the main screen, the colouring game, story scenes and the
 * duel, and checks both what closes and what must stay. Story tests go through Reach, which opens
 * a scene with known balances and plays on until the wanted layout is active; Balances and
 * IsPaused then tell whether a key has paid or paused. Waits come before the negative checks,
 * since a wrong reaction might show only after a moment.
 */
using Kestrova.Tessaly.Journeys.Colouring;
using Kestrova.Tessaly.Journeys.Story;
using Kestrova.Tessaly.Scenes.Story;
using Kestrova.Tessaly.Scenes.Story.Actions;
using Kestrova.Tessaly.Scenes.Story.Scripts;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys;

/// <summary>
/// Escape is the desktop's back key: it closes what is on top, pauses a scene or a game and goes on from the pause, answers a
/// question in the way that costs nothing and a notice by its one button, and does nothing where the player has no way out. It
/// never pays and never quits. Space and Enter go on through a scene's lines as a click does, and press no button at all.
/// </summary>
[SideBySide(CaseLength.Short)]
public sealed class BackKeyJourneys
{
    /// <summary>
    /// The balances that Reach gives the player before a scene. Tests compare against the same
    /// figures afterwards, so any payment shows as a difference.
    /// </summary>
    private const int Gold = 500;
    private const int Energy = 20;

    [Fact]
    public void Escape_closes_the_topmost_layer_first_and_does_nothing_where_nothing_can_close()
    {
        using var player = Player.AtMain();
        player.TapNode("Settings");
        player.Tap("Change language");
        player.Until("Русский");

        player.PressKey(Key.Escape);
        // Both halves are needed: the language list must be gone while the settings beneath it are
        // still open, so one press closes one layer.
        player.Until(() => !player.Sees("Русский") && player.Sees("Font size: Medium"));

        player.PressKey(Key.Escape);
        player.Until(() => !player.Sees("Font size: Medium"));

        // The scene object itself is kept, so that a reload of the same scene would be noticed
        // too.
        var main = player.App.Scenes.Active;
        player.PressKey(Key.Escape);
        player.Wait(1);
        Assert.Same(main, player.App.Scenes.Active);
        Assert.True(PopupManager.Empty);
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void Escape_leaves_a_picture_by_its_back_button()
    {
        using var player = Player.AtMain();
        player.OpenPicture();
        player.UntilScene(SceneType.Gameplay);
        player.Wait(1);

        player.PressKey(Key.Escape);
        player.UntilScene(SceneType.Main);
    }

    [Fact]
    public void Escape_goes_on_painting_from_the_warning_before_quitting_and_gives_up_the_offer_of_time_without_paying()
    {
        using var player = Easel.With("SunWheel", level: 10);
        // Taken before the offer of more time appears, to show that Escape turns it down without
        // payment.
        var gold = Db.Instance.User.Gold;
        player.Miss(45);
        player.PressKey(Key.Escape);
        player.Until("Shapes left");
        Assert.True(player.Sees("Continue"));

        player.PressKey(Key.Escape);
        // A closed warning is not enough; the picture must also accept taps again before painting
        // counts as resumed.
        player.Until(() => !player.Sees("Shapes left") && player.Gameplay.TakesTaps);
        Assert.True(SceneFactory.IsSceneActive(SceneType.Gameplay));

        player.Until("Time is up", seconds: 20);
        player.Wait(1);
        // The same key now leaves the picture, because the popup on top is the offer of time and
        // declining it ends the game.
        player.PressKey(Key.Escape);
        player.UntilScene(SceneType.Main, seconds: 5);
        Assert.Equal(gold, Db.Instance.User.Gold);
    }

    [Theory]
    [InlineData(2, "HouseTab", "Will be available after level 3")]
    [InlineData(4, "Unlock", "You need to complete the previous chapter")]
    public void Escape_presses_the_one_button_of_a_notice(int level, string opener, string notice)
    {
        using var game = At(level);
        // The Unlock button belongs to the second chapter, so that row has to turn the page first.
        if (opener == "Unlock")
        {
            game.TapNode("NextChapter");
        }

        game.TapNode(opener);
        game.Until(notice);

        game.PressKey(Key.Escape);
        game.Until(() => PopupManager.Empty);
        // Gives the notice time to come back, in case the key press had also reached the button
        // that opened it.
        game.Wait(1);
        Assert.False(game.Sees(notice));
    }

    [Fact]
    public void Escape_pauses_a_scene_and_goes_on_from_the_pause_but_leaves_the_first_need_of_stars_and_the_terms_standing()
    {
        // The first player is disposed of at the end of its block, before the second is created,
        // as the game keeps its state in shared instances such as Db.Instance.
        using (var game = new Player())
        {
            game.Until("Accept Terms of Use");
            game.PressKey(Key.Escape);
            game.Wait(1);
            Assert.True(game.Sees("Accept Terms of Use"));
            Assert.False(game.App.IsQuitRequested);
        }

        using var player = At(2, skipsTutorials: false);
        player.Tap("Open");
        player.UntilScene(SceneType.Story);
        player.PlayUntil(() => player.Story is { IsWaitingForTap: true });
        // Remembered so that the return from the pause can be shown to land in the same scene,
        // neither skipped nor restarted.
        var scene = player.Story!.CurrentSceneId;
        player.PressKey(Key.Escape);
        player.Until("Prologue");
        player.Look("back-key/pause");

        player.PressKey(Key.Escape);
        player.Until(() => !IsPaused(player));
        Assert.Equal(scene, player.Story?.CurrentSceneId);

        player.FinishCutScene();
        player.Settle();
        player.Tap("Need");
        player.Until("Need more stars");
        player.Wait(1);
        player.PressKey(Key.Escape);
        player.Wait(1);
        // The popup has to survive the key, since during the tutorial it offers no way out but its
        // own button.
        Assert.True(player.Sees("Need more stars"));
        player.Tap("Earn more stars");
    }

    [Fact]
    public void Escape_declines_the_skip_of_a_riddle_and_a_paid_branch_and_pays_for_neither()
    {
        using var player = new Player();
        // Picks the first scene that both charges gold for skipping and is scripted as a
        // mini-game, so the test follows the catalogue and not a fixed id.
        var riddle = Catalogue.Scenes.First(scene => scene.SkipGoldCost > 0 && Catalogue.ScriptOf(scene) is MiniGameScene);
        player.OpenScene(riddle.Id, () => player.SetBalances(Gold, Energy));
        var game = player.Find<MiniGameScene>();
        player.PlayUntil(() => game.Node.Find("Skip riddle") is { IsActiveInScene: true });
        player.TapNode("Skip riddle");
        player.Until("Do you want to skip the riddle?");

        player.PressKey(Key.Escape);
        player.Until(() => !player.Sees("Do you want to skip the riddle?"));
        // After the question has gone, the half second would reveal a press that had also reached
        // the scene and paused it. The riddle must be playable and unpaused.
        player.Wait(0.5);
        Assert.True(game.IsInteractiveOn);
        Assert.False(IsPaused(player));
        Assert.Equal(Gold, Balances(player).Gold);

        var branch = Catalogue.Scenes.First(scene => scene.SplitActionGold > 0);
        Reach<SplitLayoutBehaviour>(player, branch);
        player.PressKey(Key.Escape);
        // The wait ends on either outcome: the story closes, or it enters one of the branch's
        // scenes. Only the first is right, because entering a branch would mean the offer had been
        // accepted.
        player.PlayUntil(() => player.Story is null || branch.SplitScenes.Contains(player.Story.CurrentSceneId));
        Assert.Null(player.Story);
        Assert.Equal(Gold, Balances(player).Gold);
    }

    [Fact]
    public void Escape_pauses_rather_than_spend_energy_or_start_a_duel_and_pauses_the_duel_too()
    {
        using var player = new Player();
        var action = Catalogue.Scenes.First(scene => scene.ActionEnergy > 0);
        Reach<ActionLayoutBehaviour>(player, action);
        player.PressKey(Key.Escape);
        player.Until(() => IsPaused(player));
        // The first press paused instead of answering the prompt; this one returns to it, with the
        // action still on offer and the energy untouched.
        player.PressKey(Key.Escape);
        player.Until(() => !IsPaused(player));
        Assert.True(player.SeesNode("Action"));
        Assert.Equal(Energy, Balances(player).Energy);

        var duel = Catalogue.Scenes.Last(Catalogue.IsDuel);
        // The tutorial is marked as done inside the preparation, so that the duel's offer is
        // reached without it.
        Reach<BlocksPuzzleLayoutBehaviour>(player, duel, () => PrefsStorage.Instance.BlocksPuzzleTutorialComplete = true);
        player.Until("offers to play Quadrel");
        player.PressKey(Key.Escape);
        player.Until(() => IsPaused(player));
        // The offer is hidden while the pause is up and has to return with the second press, still
        // unanswered.
        Assert.False(player.Sees("offers to play Quadrel"));
        player.PressKey(Key.Escape);
        player.Until(() => !IsPaused(player) && player.Sees("offers to play Quadrel"));

        player.Tap("Play");
        player.UntilScene(SceneType.BlocksPuzzle);
        player.Wait(1);
        player.PressKey(Key.Escape);
        // Inside the duel the pause is recognised by its Exit node and not by IsPaused, which
        // looks for the story's pause layout.
        player.Until(() => player.SeesNode("Exit"));
        player.PressKey(Key.Escape);
        player.Until(() => !player.SeesNode("Exit"));

        // The duel is lost on purpose to bring up the defeat popup. Escape must close that popup
        // but stay in the duel scene, with no gold spent.
        Assert.False(player.PlayBlocks(playsToWin: false));
        player.Until("DEFEAT");
        player.PressKey(Key.Escape);
        player.Until(() => PopupManager.Empty);
        Assert.True(SceneFactory.IsSceneActive(SceneType.BlocksPuzzle));
        Assert.Equal(Gold, Balances(player).Gold);
    }

    [Fact]
    public void Space_and_Enter_go_on_to_the_next_line_as_a_click_does_and_leave_an_offer_and_an_energy_prompt_unanswered()
    {
        using var player = At(2, skipsTutorials: false);
        player.Tap("Open");
        player.UntilScene(SceneType.Story);
        foreach (var key in (Key[])[Key.Space, Key.Enter, Key.Space])
        {
            player.PlayUntil(() => player.Story is { IsWaitingForTap: true });
            player.Wait(0.5);
            // Taken before the key press, as the set of texts that the next line is compared with.
            var line = Shown(player);
            player.PressKey(key);
            player.Wait(0.1);
            Assert.False(player.Story?.IsWaitingForTap, $"{key} dismisses the line");
            // A waiting scene alone does not prove progress, so some text must also be new. If {A,
            // Menu} was shown before, {Menu} is a subset and does not count, while {B, Menu} does.
            player.Until(() => player.Story is { IsWaitingForTap: true } && !Shown(player).IsSubsetOf(line), what: $"the line after {key}");
        }

        Unanswered<SplitLayoutBehaviour>(player, Catalogue.Scenes.First(scene => scene.SplitActionGold > 0));
        Unanswered<ActionLayoutBehaviour>(player, Catalogue.Scenes.First(scene => scene.ActionEnergy > 0));
    }

    /// <summary>
    /// Presses both keys at a layout that asks for payment and requires that scene, layout and
    /// balances all stay the same. It relies on Reach having set the balances to Gold and Energy.
    /// </summary>
    private static void Unanswered<TLayout>(Player player, Scene scene)
        where TLayout : Component
    {
        Reach<TLayout>(player, scene);
        var id = player.Story!.CurrentSceneId;
        player.PressKey(Key.Space);
        player.PressKey(Key.Enter);
        player.Wait(1);
        Assert.Equal(id, player.Story?.CurrentSceneId);
        Assert.NotNull(player.App.Scenes.Find<TLayout>(includeInactive: false));
        Assert.Equal((Gold, Energy), Balances(player));
    }

    /// <summary>
    /// A set, so texts that appear several times count once and their order is ignored.
    /// </summary>
    private static HashSet<string> Shown(Player player) => [.. player.Texts.Select(text => text.Text)];

    /// <summary>
    /// Balances are set first and the optional preparation runs after them, so it may override
    /// them. PlayUntil then carries the scene to the layout, and the final wait lets it settle
    /// before a key is pressed.
    /// </summary>
    private static void Reach<TLayout>(Player player, Scene scene, Action? prepare = null)
        where TLayout : Component
    {
        player.OpenScene(scene.Id, () =>
        {
            player.SetBalances(Gold, Energy);
            prepare?.Invoke();
        });
        player.PlayUntil(() => player.App.Scenes.Find<TLayout>(includeInactive: false) is not null);
        player.Wait(0.5);
    }

    /// <summary>
    /// Inactive layouts are left out, because a pause layout that exists but is hidden does not
    /// mean the game is paused.
    /// </summary>
    private static bool IsPaused(Player player) =>
        player.App.Scenes.Find<PauseLayoutBehaviour>(includeInactive: false) is not null;

    private static (int Gold, int Energy) Balances(Player player)
    {
        // Energy is synchronised before it is read, so that comparisons use the current figure.
        player.Run(Db.Instance.SyncEnergy());
        return (Db.Instance.User.Gold, Db.Instance.User.Energy);
    }
}
