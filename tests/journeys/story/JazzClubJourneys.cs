/*
 * Drives a sliding-bar puzzle with real drags and compares the scene's rack with a model after
 * each move. The first test tries the bars too early, then against an obstacle, and finally
 * follows the moves from KeyRack.Solve until the gold bar is home. The others check that the
 * introduction is heard before the game and that a paid skip freezes the bars. PuzzleKeys and the
 * rack share their indices, so bar number n is the same bar in both.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The power room under the jazz cellar's stage by pointer: the bars slid until the gold one reaches its socket.</summary>
public sealed class JazzClubJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_bars_take_no_touch_before_the_game_a_held_bar_stops_against_another_and_the_gold_one_home_ends_it()
    {
        player.OpenScene("997", () => player.SetBalances(500, 500));
        player.Until(() => player.Story?.CurrentSceneBehaviour is Scene997Behaviour, 10);
        var scene = player.Find<Scene997Behaviour>();
        var gold = scene.PuzzleKeys[0].Collider.Node;
        var start = gold.WorldPosition;

        // During Jack's first line the frame is only looked at.
        player.Drag(gold.ScreenPosition, gold.ScreenPosition + new Vector2(300, 0), frames: 20);
        Assert.Equal(start, gold.WorldPosition);

        player.PlayUntil(() => scene.IsInteractiveOn);

        // The long bar in the third column stands in the way: the gold bar stops against it, however far the finger goes.
        player.Drag(gold.ScreenPosition, Camera.Main!.WorldToScreen(start + new Vector2(4 * Scene997Behaviour.Cell, 0)), frames: 30);
        // The drag asks for four cells, but the neighbour blocks the first, so the bar has to be
        // back exactly where it began and the rack unchanged.
        Assert.Equal(start, gold.WorldPosition);
        Assert.Equal(Scene997Behaviour.Level(), scene.Rack);

        // A second model, moved by hand beside the scene's own rack, so that a drag which moves
        // the wrong bar or the wrong number of cells fails at that very step.
        var expected = Scene997Behaviour.Level();
        foreach (var (bar, cells) in KeyRack.Solve(scene.Rack)!)
        {
            expected[bar] = expected[bar].Moved(cells);
            var node = scene.PuzzleKeys[bar].Collider.Node;
            // Positive cells mean right for a bar lying across and down for an upright one. World
            // Y grows upwards, hence the minus: an upright bar moved by 2 is dragged by (0, -2)
            // cells.
            var way = scene.Rack[bar].Across ? new Vector2(cells, 0) : new Vector2(0, -cells);
            player.Drag(node.ScreenPosition, Camera.Main!.WorldToScreen(node.WorldPosition + (way * Scene997Behaviour.Cell)), frames: 30);
            Assert.Equal(expected, scene.Rack);
        }

        Assert.True(KeyRack.IsSolved(scene.Rack));
        // The rack being solved is a matter of cells; this checks that the drawn bar has also
        // reached the winning position.
        Assert.True(gold.WorldPosition.X >= scene.WinPositionX);
        player.Until(() => !scene.IsInteractiveOn, 2);
        Assert.All(scene.PuzzleKeys, key => Assert.False(key.Collider.IsRunning));
        player.Until("Every light in the house just went", 5);
        player.PlayScene();
    }

    [Fact]
    public void Both_of_Jacks_lines_on_the_frame_come_before_the_game()
    {
        var told = false;
        // The callback looks for the line on the way to the game, and the or-assignment keeps a
        // single sighting, since the line is gone by the time the game opens.
        player.ReachGame<Scene997Behaviour>(
            "997", () => player.SetBalances(500, 500), () => told |= player.Sees("None of them lifts out"));
        Assert.True(told);
    }

    [Fact]
    public void A_paid_skip_closes_the_panel_with_its_price_and_leaves_the_bars_still()
    {
        var scene = player.ReachGame<Scene997Behaviour>("997", () => player.SetBalances(500, 500));
        player.TapNode("Skip riddle");
        player.TapNode("Paid answer");
        player.Until(() => !scene.IsInteractiveOn, 2);
        // Gives the panel 30 steps to close before its text is looked for.
        player.Step(30);
        Assert.DoesNotContain(player.Texts, text => text.Text.Contains("the gold one to the socket", StringComparison.Ordinal));

        var bar = scene.PuzzleKeys[4].Collider.Node;
        var before = bar.WorldPosition;
        // The drag would be a long pull upwards on an upright bar or a sideways miss; after the
        // skip neither may move it.
        player.Drag(bar.ScreenPosition, bar.ScreenPosition + new Vector2(0, 200), frames: 20);
        Assert.Equal(before, bar.WorldPosition);
        player.PlayScene();
    }
}
