/*
 * Plays the two puzzles of the barrow, the packing in scene 969 and the square in scene 971.1,
 * through a simulated player, and compares what the scenes hold with what is on the screen. Each
 * test reaches its scene through the wrong-tap counter, which hands back the scene's script so
 * that its things, cells and grid can be read directly. Taps go to nodes and then wait, because
 * the scene answers over time. xUnit makes a new instance for each test, so player and counter
 * start afresh.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;
using Kestrova.Tessaly.Sources.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Hornmantle's barrow: Eric's finds packed by his list, and the rune square on the grave slab pencilled in.</summary>
public sealed class BarrowJourneys : IDisposable
{
    private readonly Player player = new();
    private readonly WrongTaps wrongTaps;

    /// <summary>
    /// A field initialiser cannot read another instance field, so the counter is built here, over
    /// the same player that the tests tap with.
    /// </summary>
    public BarrowJourneys() => wrongTaps = new(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_finds_are_packed_in_the_order_of_the_list_and_a_find_out_of_turn_is_only_nothing()
    {
        var scene = wrongTaps.Reach<Scene969Behaviour>("969");
        Assert.Equal(7, scene.Things.Count);
        Assert.True(player.Sees("Crystal ball"));
        player.Look("969-list");

        // The helmet is on the list, but not yet: nothing happens, and it is no wrong tap either.
        var helmet = scene.Things[(int)Scene969Behaviour.ThingType.Helmet];
        player.TapAt(helmet.Node);
        player.Wait(0.5);
        Assert.Equal((0, 0), (scene.Target, wrongTaps.Count));
        Assert.True(helmet.Area.Enabled && helmet.Picture.Enabled);

        // The enum's order is the list's order: a thing's number is its index in Things and also
        // the target before it is packed. After thing 0 is tapped, the target must pass 0.
        foreach (var thing in Enum.GetValues<Scene969Behaviour.ThingType>())
        {
            Assert.True(player.Sees(scene.ThingName((int)thing)));
            player.TapAt(scene.Things[(int)thing].Node);
            player.Until(() => scene.Target > (int)thing, 4);
            // The target can move on before the scene takes taps again, so the next tap waits for
            // that. After the last thing there is no next tap, and the full count ends the wait
            // instead.
            player.Until(() => scene.IsInteractiveOn || scene.Target == scene.Things.Count, 4);
        }

        player.Until("Completed", 4);
        Assert.Equal(0, wrongTaps.Count);
        Assert.All(scene.Things, thing => Assert.Equal((false, false, true), (thing.Picture.Enabled, thing.Node.Children[0].IsActive, thing.Node.Children[1].IsActive)));
        player.Look("969-packed");
        player.PlayUntil("Now I show you the slab");
        player.Wait(1);
        player.Look("969-eric");
    }

    [Fact]
    public void The_rule_of_the_square_reads_at_full_size_in_two_lines_at_most()
    {
        wrongTaps.Reach<Scene971_1Behaviour>("971.1");
        var rule = player.Texts.First(text => text.Text.Contains("rune", StringComparison.OrdinalIgnoreCase)).Label;
        Assert.True(rule.LineCount <= 2, $"{rule.LineCount} lines: {rule.Text}");
        // Text shrunk to fit would have less height per line than its font size.
        Assert.True(rule.TextRect.Height / rule.LineCount >= rule.FontSize, "the rule is drawn smaller than its size");
    }

    [Fact]
    public void A_cell_goes_round_the_runes_the_cut_ones_take_no_pencil_and_whole_rows_move_the_slab()
    {
        var scene = wrongTaps.Reach<Scene971_1Behaviour>("971.1");
        player.Look("971.1-square");

        // A rune cut in the stone stays as it is.
        player.TapAt(scene.Cells[0].Node);
        player.Wait(0.3);
        Assert.Equal(Scene971_1Behaviour.Givens[0, 0], scene.Grid[0, 0]);

        // An empty cell starts at the first rune, and four more taps bring it round to the first again.
        List<int> drawn = [];
        // Cells run along the row, so cell 1 is column 1 of row 0. Four taps show each rune once,
        // and the fifth proves the return to the first.
        for (var tap = 0; tap < 5; tap++)
        {
            player.TapAt(scene.Cells[1].Node);
            player.Wait(0.2);
            drawn.Add(scene.Grid[0, 1]);
        }

        Assert.Equal([2, 3, 4, 5, 2], drawn);
        player.Wait(1.2);
        player.Look("971.1-pencilled");
        Assert.True(scene.IsInteractiveOn);

        // Only one empty cell has been tapped by now, so the walk itself must fill in the rest.
        player.PlayUntil("It clicked. Somewhere");
        Assert.True(Scene971_1Behaviour.IsSolved(scene.Grid));
        Assert.Equal(0, wrongTaps.Count);
        player.PlayUntil("Behind it, a boot print");
        player.Wait(2);
        player.Look("971.1-open");
        Assert.False(scene.Cells[0].Node.IsActiveInScene);
    }
}
