/*
 * Checks the rules of three story games: the wires of the fuse board, the words hidden in a letter
 * grid and the delayed lamp of Scene217Behaviour. The wire and letter tests call the rules
 * directly, without a scene: a stroke is Press, then Drag from plate to plate, then Release, while
 * a word is picked with Choose by its row and two columns. The lamp test plays its script in a
 * rig, because what matters there is time and the ending of the scene.
 */
using Kestrova.Tessaly.Drive.Solutions;
using Kestrova.Tessaly.Scenes.Story.Scripts;
using static Kestrova.Tessaly.Scenes.Story.Scripts.ColourWires;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class ColourWiresTests
{
    /// <summary>
    /// The test runner makes a new instance for every test, so each starts with an empty board.
    /// </summary>
    private readonly ColourWires board = Scene216Behaviour.NewRules();

    [Fact]
    public void The_fuse_board_can_be_solved_and_is_complete_when_the_last_finger_lifts()
    {
        List<bool> completions = [];
        foreach (var path in Scene216Solution.Paths)
        {
            Assert.True(board.Press(board[path[0].Column, path[0].Row]));
            // ToList makes the drags happen here, before Release; a lazy sequence would run them
            // only when the moves are compared.
            var moves = path.Skip(1).Select(cell => board.Drag(board[cell.Column, cell.Row])).ToList();
            // A path of n plates takes n - 1 drags, since the first plate is pressed. With five
            // plates that is three times Grew and then Connected.
            Assert.Equal([.. Enumerable.Repeat(WireMove.Grew, path.Length - 2), WireMove.Connected], moves);
            completions.Add(board.Release());
        }

        Assert.Equal([false, false, true], completions);
        Assert.All(board.Wires, wire => Assert.True(wire.IsConnected));
    }

    [Fact]
    public void A_wire_grows_only_to_a_free_neighbour_and_vanishes_if_it_is_left_unfinished()
    {
        Draw(Scene216Solution.Paths[0]);
        board.Press(board[4, 0]);

        // From (4, 0) these three are refused: (3, 1) lies diagonally, (4, 2) is two plates off,
        // and (3, 0) is a neighbour but not free. Then (4, 1) shows that the stroke itself is
        // still alive.
        Assert.Equal(WireMove.None, board.Drag(board[3, 1]));
        Assert.Equal(WireMove.None, board.Drag(board[4, 2]));
        Assert.Equal(WireMove.None, board.Drag(board[3, 0]));
        Assert.Equal(WireMove.Grew, board.Drag(board[4, 1]));
        board.Release();

        Assert.Equal([true, false, false], board.Wires.Select(wire => wire.Active));
        Assert.Equal(ConnectPointType.None, board[4, 0]!.Type);

        // A touch on any plate of a drawn wire takes the wire away.
        Assert.False(board.Press(board[3, 1]));
        // Press answered false, as no new wire was begun, and still cleared the drawn one.
        Assert.All(board.Wires, wire => Assert.False(wire.Active));
    }

    [Fact]
    public void A_stroke_from_beside_the_plates_draws_nothing_after_a_finger_has_lifted()
    {
        board.Press(board[1, 0]);
        board.Drag(board[0, 0]);
        board.Release();

        Assert.False(board.Press(null));
        // The sequence is lazy: the drags run when Assert.All walks it, so that check has to stay
        // ahead of the Release below it.
        var moves = new[] { (0, 1), (0, 2), (0, 3), (0, 4), (1, 4), (2, 4), (3, 4), (4, 4) }.Select(cell => board.Drag(board[cell.Item1, cell.Item2]));

        Assert.All(moves, move => Assert.Equal(WireMove.None, move));
        Assert.False(board.Release());
        Assert.All(board.Wires, wire => Assert.Empty(wire.Points));
        // A proper press on the same plate grows a wire again, so the refusals came from the
        // missing start and not from a board that is stuck.
        Assert.Equal(WireMove.Grew, Start(1, 0).Drag(board[0, 0]));
    }

    private ColourWires Start(int column, int row)
    {
        board.Press(board[column, row]);
        return board;
    }

    private void Draw((int Column, int Row)[] path)
    {
        board.Press(board[path[0].Column, path[0].Row]);
        foreach (var cell in path.Skip(1))
        {
            board.Drag(board[cell.Column, cell.Row]);
        }

        board.Release();
    }
}

public sealed class LetterGridTests
{
    private const string Message = "Use a payphone and call @6835419";

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    public void The_message_hides_a_word_to_a_row_and_the_short_word_is_found_with_the_last_long_one(int seed)
    {
        var chance = new Random(seed);
        // The seeded Next is handed over as the source of chance, so a seed gives the same grid at
        // every run.
        var grid = new LetterGrid(Message, "xyz", chance.Next);

        // Eight columns are just enough for "payphone". Of the 11 rows six hold words and five are
        // filler, and the number is found from the start, which leaves five words.
        Assert.Equal((8, 11, 5), (grid.Columns, grid.Lines.Count, grid.WordsLeft));
        Assert.Equal("6835419", Assert.Single(grid.Lines, line => line.IsFound && line.Word.Length > 0).Word);
        Assert.Equal(["Use", "a", "payphone", "and", "call", "6835419"], grid.Lines.Where(line => line.Word.Length > 0).Select(line => line.Word));

        var filler = grid.Lines.First(line => line.Word.Length == 0);
        Assert.Empty(grid.Choose(filler.Row, 0, 2));
        var use = grid.Lines.Single(line => line.Word == "Use");
        // Two of the three letters are not enough: a choice must cover the whole word.
        Assert.Empty(grid.Choose(use.Row, use.StartWordIndex, use.StartWordIndex + 1));

        // The words are chosen from their last letter back to their first, so a stroke in reverse
        // must count too. "payphone" comes last, and that is when "a" is handed out with it.
        var found = new[] { "call", "Use", "and", "payphone" }.Select(word => grid.Lines.Single(line => line.Word == word))
            .Select(line => grid.Choose(line.Row, line.StartWordIndex + line.Word.Length - 1, line.StartWordIndex).Select(row => row.Word).ToList())
            .ToList();

        Assert.Equal([["call"], ["Use"], ["and"], ["payphone", "a"]], found);
        Assert.True(grid.IsComplete);
    }
}

public sealed class Scene217Tests : IDisposable
{
    private readonly SceneRig rig = new()
    {
        Set = new() { Place = "living-room", Cast = [new("tamsel")], Timelines = [[new Cue(CueKind.Camera, 2) { Amount = 1.5f }]] },
    };

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_lamp_starts_after_a_moment_only_if_the_scene_is_still_there(bool isEnded, bool isPlaying)
    {
        var script = new Scene217Behaviour();
        var playing = rig.Play(script, "The Venus came out of this wall.");
        // Ending the scene 0.3 seconds in comes before the lamp's start, and the look after 0.9
        // seconds in all comes after it, so the start has to fall between the two.
        rig.Game.Wait(0.3);
        if (isEnded)
        {
            script.End();
        }

        rig.Game.Wait(0.6);
        Assert.Equal((isPlaying, isEnded), (script.Stage.Timelines[0].IsPlaying, playing.IsCanceled));
    }
}
