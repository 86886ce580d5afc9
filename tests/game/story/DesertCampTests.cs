/*
 * Checks the wire boards of two scenes, the search of a tent and the cover of a radio panel. The
 * boards are tested as plain rules by Press, Drag and Release, in that order for each wire, with
 * the paths of the solutions as input. The tent and the panel are played through the rig, where
 * IsInteractiveOn tells when the scene is ready for a tap.
 */
using Kestrova.Tessaly.Drive.Solutions;
using Kestrova.Tessaly.Scenes.Story.Scripts;
using static Kestrova.Tessaly.Scenes.Story.Scripts.ColourWires;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>Zudarud's camp: the radio's board of colour wires, and the search of his tent.</summary>
public sealed class DesertCampTests : IDisposable
{
    /// <summary>
    /// The number in each line is its index, so a test can tell exactly which line was spoken.
    /// </summary>
    private static readonly string[] TentLines = [.. Enumerable.Range(0, 9).Select(index => $"Thing {index}.")];

    private readonly SceneRig rig = new() { Set = new() { Place = "zudarud-camp-tent" } };

    public void Dispose() => rig.Dispose();

    public static TheoryData<string> Boards => ["fuse board", "radio"];

    [Theory]
    [MemberData(nameof(Boards))]
    public void Each_board_of_colour_wires_can_be_solved_and_is_complete_only_when_the_last_finger_lifts(string name)
    {
        // NewRules is called for each case, so no wires are left over from another one.
        var (board, paths) = name == "radio"
            ? (Scene40003_1Behaviour.NewRules(), Scene40003_1Solution.Paths)
            : (Scene216Behaviour.NewRules(), Scene216Solution.Paths);

        // Every coloured plate is one of a pair, and every pair has a path.
        Assert.Equal(2 * paths.Length, board.Plates.Count(plate => plate.IsColoured));
        List<bool> completions = [];
        foreach (var path in paths)
        {
            Assert.True(board.Press(board[path[0].Column, path[0].Row]));
            var moves = path.Skip(1).Select(cell => board.Drag(board[cell.Column, cell.Row])).ToList();
            // The first cell is pressed and the others are dragged over. A path of five cells
            // gives four moves: Grew three times, then Connected at the partner plate.
            Assert.Equal([.. Enumerable.Repeat(WireMove.Grew, path.Length - 2), WireMove.Connected], moves);
            // The count is still that of the paths before this one, so the board may not be
            // complete during any path but the last. On the last path it is left to Release to
            // report completion.
            Assert.False(board.IsComplete && completions.Count < paths.Length - 1);
            completions.Add(board.Release());
        }

        Assert.Equal([.. Enumerable.Repeat(false, paths.Length - 1), true], completions);
        Assert.All(board.Wires, wire => Assert.True(wire.IsConnected));
    }

    [Fact]
    public void The_radio_board_is_six_by_six_and_a_wire_may_not_enter_a_plate_of_another_colour_that_a_wire_holds()
    {
        var board = Scene40003_1Behaviour.NewRules();
        Assert.Equal((6, 6, 5), (board.Columns, board.Rows, board.Wires.Count));

        // White runs down from (1, 2) towards its partner at (1, 4), but red's plate at (1, 3) stands in between.
        board.Press(board[1, 3]);
        // Pulling red out to (2, 3) makes its plate at (1, 3) one that a wire holds, which is the
        // case under test.
        Assert.Equal(WireMove.Grew, board.Drag(board[2, 3]));
        board.Press(board[1, 2]);
        // The refused drag must leave white's wire as it was, with only the plate that was
        // pressed.
        Assert.Equal(WireMove.None, board.Drag(board[1, 3]));
        Assert.Equal([(1, 2)], board.SelectedWire!.Points.Select(plate => (plate.Cell.Column, plate.Cell.Row)));
    }

    [Fact]
    public void The_tent_ends_only_when_the_photograph_and_the_note_are_both_looked_at_and_each_thing_speaks_its_own_line()
    {
        var script = new Scene40006Behaviour();
        var playing = rig.Play(script, TentLines);
        rig.Game.Until(() => script.IsInteractiveOn, what: "the search");

        Examine(4, line: "Thing 4.");
        Examine(Scene40006Behaviour.IndexOfPhoto, line: "Thing 6.");
        rig.Read("Thing 7.");
        rig.Game.Until(() => script.IsInteractiveOn, what: "the search again");
        Assert.False(script.Items[Scene40006Behaviour.IndexOfPhoto].Area.Enabled);

        // A thing looked at once is out of the game: a second tap on it is a tap on nothing.
        rig.Game.TapAt(script.Items[4].Node);
        Assert.True(script.IsInteractiveOn);
        Assert.False(rig.Game.Sees("Thing 4."));

        Examine(Scene40006Behaviour.IndexOfNote, line: "Thing 8.");
        rig.Game.Until(() => playing.IsCompleted, what: "the end of the search and its banner");
        // A cancelled or failed task also counts as completed, so success is checked apart from
        // the wait.
        Assert.True(playing.IsCompletedSuccessfully);
        // Things 4, 6 and 7 were looked at. The rest can still be tapped, so the search ended
        // without them.
        Assert.All(script.Items.Where((_, index) => index is not (4 or 6 or 7)), item => Assert.True(item.Area.Enabled));

        void Examine(int index, string line)
        {
            rig.Game.TapAt(script.Items[index].Node);
            rig.Read(line);
        }
    }

    [Fact]
    public void The_radio_panel_waits_for_any_tap_with_no_skip_and_its_tap_goes_with_the_scene()
    {
        var script = new Scene40003_1Behaviour();
        var playing = rig.Play(script, "Four screws.", "Pulled.");
        rig.Read("Four screws.");
        rig.Game.Until(() => script.IsInteractiveOn, what: "the panel's tap");

        // The scene is destroyed while it waits for its tap, and the two steps give that time to
        // cancel the played task.
        script.Node.Destroy();
        rig.Game.Step(2);
        Assert.True(playing.IsCanceled);

        // A tap after the scene has gone reaches nothing of it.
        rig.Game.Tap(new Vector2(270, 585));
        rig.Game.Step(2);
        // The script object can still be read after its node has gone, so a late tap that opened
        // the cover would show here.
        Assert.False(script.IsCoverOpened);
    }
}
