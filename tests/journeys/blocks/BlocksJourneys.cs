/*
 * Plays the blocks duel through its screens, from the tutorial to victory, defeat, boosters and
 * exit. Duel starts a game with 500 gold added, sets the level and whether the tutorial is done,
 * and opens the scene with the Caller of the test, which notes how the duel ended. Tests then act
 * through taps and drags, or put blocks straight on the board to reach a rare position.
 * IsWonGreedily plays the same rules on plain Board values without a screen, to measure how hard a
 * level is.
 */
using System.Globalization;
using Kestrova.Tessaly.Scenes.BlocksPuzzle;

namespace Kestrova.Tessaly.Journeys;

public sealed class BlocksJourneys
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so Endings starts out empty.
    /// </summary>
    private readonly Caller caller = new();

    [Fact]
    public void The_tutorial_leads_into_a_duel_that_a_greedy_player_wins()
    {
        using var player = Duel(knowsRules: false);
        player.Until("Could you explain how to play?");
        player.Look("blocks-tutorial");
        player.TapNode("TutorialTap");
        player.Until("It is simple!");
        player.TapNode("TutorialTap");
        player.Wait(0.6);
        player.Look("blocks-lesson");
        // While the lesson is on, ordinary buttons must not react to the pointer.
        Assert.False(Pointer.IsUiEnabled);

        player.LearnBlocks();
        // The lesson's own moves count: the duel goes on from 27 of the 60 points.
        Assert.True(player.Sees("27/60"));
        player.Look("blocks-duel");
        Assert.True(player.PlayBlocks());
        player.Until("VICTORY");
        player.Look("blocks-victory");
        player.Tap("Continue");

        // Compares the whole list, so a second report of the win would fail as well as a missing
        // one.
        Assert.Equal(["win"], caller.Endings);
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void A_greedy_player_wins_the_first_duel_most_of_the_time_even_without_the_tutorials_points()
    {
        using var player = Duel();
        var level = new Level(player.Run(BlocksPuzzleServices.GetBlocksPuzzleLevel(BlocksPuzzleLevels.Level1))!);

        // At least 24 of 30 games, or 80 percent, must be won. The upper bound is the number of
        // games and so excludes nothing.
        Assert.InRange(Enumerable.Range(0, 30).Count(_ => IsWonGreedily(level)), 24, 30);
    }

    [Fact]
    public void A_booster_that_is_bought_while_blocks_are_flying_is_not_lost_with_that_move()
    {
        using var player = Duel();
        var duel = player.Find<BlocksPuzzleManager>();
        duel.PutBlocksInCells([.. Board.Templates[8]], targetIndex: -1);
        duel.ClearBlocksInCells();
        player.Wait(1);

        // Returns without waiting for the move to end, so that Rotate is tapped in the middle of
        // it. The IsBusy check below proves that the tap did come in time.
        player.DragFigure(duel, duel.Figures[0], 0, waits: false);
        player.TapNode("Rotate");
        Assert.True(duel.IsBusy);
        player.Until(() => !duel.IsBusy);
        player.Wait(0.5);

        var before = duel.Figures[1].Data;
        player.Tap(duel.Figures[1].Node.ScreenPosition);
        // The references are compared, not the shapes, so the test does not depend on the figure
        // looking different once turned.
        Assert.NotSame(before, duel.Figures[1].Data);
    }

    [Fact]
    public void New_figures_that_are_bought_during_the_losing_move_save_the_duel()
    {
        using var player = Duel();
        var duel = player.Find<BlocksPuzzleManager>();
        // The board set up below has room only for a single block, so the figures left in hand
        // must all be larger or the move would not lose.
        Assert.All(duel.Figures.Skip(1), figure => Assert.NotEqual(1, figure.Blocks.Count));

        // A lone hole in every row, column and box: nothing clears, and only a single block fits.
        player.DragFigure(duel, duel.Figures[0], 0, waits: false);
        // Counted from zero in rows of nine, 14 is row 1, column 5 and 40 is row 4, column 4. No
        // two of the nine holes share a row, column or box.
        duel.PutBlocksInCells([.. Board.Cells.Except([8, 14, 20, 34, 40, 46, 60, 66, 72])], targetIndex: -1);
        var wasLost = false;
        // Subscribed before Replace is tapped, since the defeat is only passing: the event has to
        // have come, yet IsLost must be false at the end.
        duel.OnDefeatUpdated += () => wasLost = true;
        player.TapNode("Replace");
        player.Wait(5);

        Assert.True(wasLost);
        Assert.False(duel.IsLost);
        Assert.False(PopupManager.AnyOpened);
    }

    [Fact]
    public void A_lost_duel_can_be_paid_for_or_played_again_from_nothing()
    {
        using var player = Duel(level: BlocksPuzzleLevels.Level21);
        var gold = Db.Instance.User.Gold;

        Assert.False(player.PlayBlocks(playsToWin: false));
        player.Until("NO MOVES");
        player.Look("blocks-no-moves");
        // The tap lands where the Replace button is, but with NO MOVES on the screen it must only
        // lead on to DEFEAT. The unchanged gold below shows that nothing was bought.
        player.Tap(player.Find<BoostersLayout>().ReplaceButton.Node.ScreenPosition);
        player.Until("DEFEAT");
        player.Look("blocks-defeat");
        player.Tap("Skip");
        // Skip reports "pay" and leaves the gold alone: the duel only tells its caller, and the
        // Caller here charges nothing.
        Assert.Equal((gold, "pay"), (Db.Instance.User.Gold, caller.Endings.Single()));

        player.Tap("Try again");
        // The duel being left and the one being opened are the same type of scene, so the old one
        // gets time to go before UntilScene looks.
        player.Wait(1);
        player.UntilScene(SceneType.BlocksPuzzle);
        Assert.True(player.Sees("0/260"));
    }

    [Fact]
    public void The_boosters_take_their_gold_and_a_drop_on_a_taken_cell_goes_back()
    {
        using var player = Duel();
        var duel = player.Find<BlocksPuzzleManager>();
        var (gold, first) = (Db.Instance.User.Gold, duel.Figures[0]);
        player.DragFigure(duel, first, 0, frames: 1);
        var afterFirst = duel.Board;

        player.TapNode("Replace");
        // The first figure was used up by the drag, so its being active again shows that the new
        // hand has been dealt.
        player.Until(() => first.Active && !duel.IsBusy);
        player.TapNode("Rotate");
        player.Look("blocks-rotate");
        var turned = first.Data.GetRotatedCopy();
        player.Tap(first.Node.ScreenPosition);
        Assert.Equal(turned.Indices, first.Data.Indices);
        Assert.Equal(gold - BoostersLayout.PriceOf(Settings.BoosterReplaceId) - BoostersLayout.PriceOf(Settings.BoosterRotateId), Db.Instance.User.Gold);

        // Looks for a cell where the figure fits on an empty board but not on this one. That rules
        // out a drop over the edge and leaves only a clash with a taken cell.
        player.DragFigure(duel, first, Board.Cells.First(cell => afterFirst.Targets(first.Data, cell) is [] && default(Board).Targets(first.Data, cell) is not []));
        Assert.Equal((afterFirst, true), (duel.Board, first.Active));

        player.TapNode("Settings");
        player.Look("blocks-settings");
        player.TapNode("Exit");
        Assert.Equal(["exit"], caller.Endings);
    }

    [Fact]
    public void A_booster_that_is_one_coin_too_dear_asks_for_gold_and_the_counter_leads_to_the_shop()
    {
        using var player = Duel();
        // One coin below the price is the nearest amount that must still be refused.
        player.Own(new() { Gold = BoostersLayout.PriceOf(Settings.BoosterReplaceId) - 1 });
        player.TapNode("Replace");
        player.CloseOffers();
        player.Until("Need more gold?");
        player.TapNode("Close");

        player.TapNode("GoldButton");
        player.UntilScene(SceneType.Main);
        // The booster's id must not occur in any request, so the refused purchase never reached
        // the server.
        Assert.Equal((NavigationType.Shop, 0), (Home.Tab, player.Network.Count(Settings.BoosterReplaceId)));
        Assert.Empty(caller.Endings);
    }

    [Fact]
    public void Replacing_ends_in_a_defeat_when_no_figure_of_the_level_can_fit()
    {
        using var player = Duel();
        var duel = player.Find<BlocksPuzzleManager>();
        duel.PutBlocksInCells([.. Board.Cells], targetIndex: -1);

        player.TapNode("Replace");

        player.Until("NO MOVES");
    }

    [Fact]
    public void Without_its_level_the_duel_is_against_Tom_and_every_opponent_has_pictures()
    {
        using var player = Duel(level: "no-such-level");
        // An unknown level does not fail; it gives a duel with a stock opponent and a goal of 100.
        Assert.True(player.Sees("Tom") && player.Sees("0/100"));

        foreach (var number in Enumerable.Range(1, 21))
        {
            var opponent = player.Run(BlocksPuzzleServices.GetBlocksPuzzleLevel($"puzzle_{number}"))!.OpponentId;
            Assert.NotEqual("No name", OpponentNames.Get(opponent));
            Assert.NotNull(player.Run(BlocksPuzzleResourceLoader.LoadOpponent(opponent)));
        }
    }

    /// <summary>
    /// Plays one game by taking the best single move at each step, with no look ahead to the rest
    /// of the hand. Returns false as soon as no figure left in the hand fits anywhere.
    /// </summary>
    private static bool IsWonGreedily(Level level)
    {
        var (figures, board, hand) = (new FigureConfigurator(level), default(Board), new List<Figure>());
        for (var score = 0; score < level.Score;)
        {
            // Three new figures are drawn only when the hand is empty, so an awkward one stays
            // until it is placed.
            hand = hand.Count > 0 ? hand : [figures.GetFigure(), figures.GetFigure(), figures.GetFigure()];
            // Tries each figure at each cell; Targets is empty where the figure does not fit.
            var moves = hand.SelectMany(figure => Board.Cells.Select(cell => (Figure: figure, Cells: board.Targets(figure, cell))));
            if (moves.Where(move => move.Cells.Length > 0).ToList() is not [_, ..] possible)
            {
                return false;
            }

            var best = possible.MaxBy(move => Player.Merit(board.With(move.Cells)));
            // A cell shared by two full templates counts once: a row and a column of nine that
            // cross clear 17 cells, not 18. Only cleared cells score, so a move that completes
            // nothing adds no points.
            int[] cleared = [.. board.With(best.Cells).FullTemplates().SelectMany(cells => cells).Distinct()];
            (board, score) = (board.With(best.Cells).Without(cleared), score + cleared.Length);
            hand.Remove(best.Figure);
        }

        return true;
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("de")]
    public void The_ends_of_a_duel_read_whole_in_the_languages_with_the_longest_words(string language)
    {
        using (var player = Duel(language: language))
        {
            Assert.True(player.PlayBlocks());
            player.Until(_.GetString("Victory").ToUpperInvariant());
            player.Look($"{language}/blocks-victory");
        }

        using (var player = Duel(level: BlocksPuzzleLevels.Level21, language: language))
        {
            Assert.False(player.PlayBlocks(playsToWin: false));
            player.Until(_.GetString("No moves").ToUpperInvariant());
            player.Look($"{language}/blocks-no-moves");
            player.Tap(player.Find<BoostersLayout>().ReplaceButton.Node.ScreenPosition);
            player.Until(_.GetString("Defeat").ToUpperInvariant());
            player.Look($"{language}/blocks-defeat");
            var skip = player.Texts.Single(text => string.Equals(text.Text, _.GetString("Skip"), StringComparison.OrdinalIgnoreCase)).Label;
            // A caption that shrinks to fit does not overflow, so Look would let it pass. Its
            // height is measured instead: at a font size of 40 it must be at least 36.
            Assert.True(skip.TextRect.Height >= skip.FontSize * 0.9f, $"The skip button shrinks its caption to {skip.TextRect.Height}.");
            Assert.Empty(player.Platform.Errors);
        }
    }

    private Player Duel(string level = BlocksPuzzleLevels.Level1, bool knowsRules = true, string language = "en")
    {
        var player = Player.AtMain(
            prepare: starting => starting.Run(Db.Instance.User.Enrich(new Gold(500))),
            options: new() { Platform = new() { Language = new CultureInfo(language) } });
        (PrefsStorage.Instance.BlocksPuzzleTutorialComplete, caller.PuzzleId) = (knowsRules, level);
        // The tutorial flag and PuzzleId are set before this, since the scene is opened with this
        // caller.
        player.Run(SceneFactory.OpenAsync(new LoadBlocksPuzzleStrategy(caller)));
        player.UntilScene(SceneType.BlocksPuzzle);
        return player;
    }

    /// <summary>
    /// Stands in for whoever opened the duel, and keeps the reported endings in order.
    /// </summary>
    private sealed class Caller : IBlocksArgs
    {
        public List<string> Endings { get; } = [];

        public string PuzzleId { get; set; } = "";

        public int PayGoldCost => 30;

        public void OnWin() => Endings.Add("win");

        public void OnPay() => Endings.Add("pay");

        public void OnExit() => Endings.Add("exit");
    }
}
