/*
 * Checks a circuit puzzle twice over: its rules on bare boards, and the whole scene played by
 * pointer through the rig. Board reads the level and lays out its platforms, CalculatePath follows
 * the current from the start piece, and IsClosed tells whether that path completes the circuit.
 * Platforms are indexed by row and then column, while CircuitPosition gives column and then row.
 * The played tests wait for IsBoardLive before they touch a piece, and compare the scene's Circuit
 * and Inventory with what was dragged.
 */
using Kestrova.Tessaly.Drive.Solutions;
using Kestrova.Tessaly.Scenes.Story.Scripts;
using static Kestrova.Tessaly.Scenes.Story.Scripts.Scene990_2Behaviour;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>The lock box of the jazz club's back door, and Agent Stevenson's chat in its passage.</summary>
public sealed class StockholmTests : IDisposable
{
    private static readonly string[] BoxLines = [.. Enumerable.Range(0, 8).Select(index => $"Line {index}.")];

    private readonly SceneRig rig = new()
    {
        Set = new()
        {
            Place = "stockholm-backdoor",
            Cast = [new("tamsel")],
            Music = ["music-tense"],
            Sounds = ["switch", "rotate", "spark", "lock"],
        },
    };

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Makes a new board at each call, so a test may place pieces without disturbing another. With
    /// the origin at zero, the hole in column 1 of row 0 lies at (CellSize, 0).
    /// </summary>
    private static Scene990_2Behaviour.Platform[][] Board() => CreatePlatforms(PuzzleData.Read(Level).Level.GetCircuit(), Vector2.Zero);

    /// <summary>
    /// The types go to the top, right, bottom and left side, in that order, and four are needed.
    /// </summary>
    private static List<SideData> Sides(params SideType[] types) =>
        [new(0, 1, types[0]), new(1, 0, types[1]), new(0, -1, types[2]), new(-1, 0, types[3])];

    [Fact]
    public void The_plan_is_a_square_board_whose_fixed_pieces_lie_unturned_or_half_turned_and_that_its_answer_closes()
    {
        var level = PuzzleData.Read(Level).Level;
        Assert.All(level.Circuit, row => Assert.Equal(level.Circuit.Length, row.Length));
        Assert.All(level.Circuit.SelectMany(row => row), cell => Assert.Contains(cell.Rotation, new[] { 0, 2 }));

        var board = Board();
        // The board must be open before the answer is placed, or closing it afterwards would prove
        // nothing.
        Assert.False(IsClosed(CalculatePath(board)));
        var stacks = level.GetInventory().ToDictionary(stack => stack.Transistor.Id, stack => stack.Count);
        foreach (var (x, y, id, turns) in Scene990_2Solution.Answer)
        {
            Assert.True(board[y][x].IsChangeable);
            // The count is compared before it is lowered, so a stack of 2 allows two pieces of
            // that kind and fails on the third.
            Assert.True(stacks[id]-- > 0, $"the lid holds too few of {id}");
            board[y][x].Transistor = new Transistor(id, level.Transistors.Single(kind => kind.Id == id).Sides).RotateClockwise(turns);
        }

        var path = CalculatePath(board);
        Assert.True(IsClosed(path));
        Assert.Equal([(0, 0), (1, 0), (2, 0), (2, 1), (2, 2), (3, 2), (3, 3)], path.Select(platform => platform.CircuitPosition));
    }

    /// <summary>
    /// One turn gives each side the type of the side before it: Pass, Pass, Block, Block becomes
    /// Block, Pass, Pass, Block, as the top takes what the left had. Five turns give the same sides
    /// as one, but Rotation stays 5. A negative count turns nothing and leaves Rotation at 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { SideType.Pass, SideType.Pass, SideType.Block, SideType.Block })]
    [InlineData(1, new[] { SideType.Block, SideType.Pass, SideType.Pass, SideType.Block })]
    [InlineData(3, new[] { SideType.Pass, SideType.Block, SideType.Block, SideType.Pass })]
    [InlineData(5, new[] { SideType.Block, SideType.Pass, SideType.Pass, SideType.Block })]
    [InlineData(-1, new[] { SideType.Pass, SideType.Pass, SideType.Block, SideType.Block })]
    public void A_turn_hands_each_side_its_neighbours_type_clockwise_and_a_reset_undoes_every_turn(int turns, SideType[] expected)
    {
        var corner = new Transistor("corner", Sides(SideType.Pass, SideType.Pass, SideType.Block, SideType.Block)).RotateClockwise(turns);

        Assert.Equal(expected, corner.Sides.Select(side => side.Type));
        // The directions keep their order through a turn; only the types move round.
        Assert.Equal([(0, 1), (1, 0), (0, -1), (-1, 0)], corner.Sides.Select(side => side.Direction));
        Assert.Equal(Math.Max(0, turns), corner.Rotation);
        // Reset works on the piece itself and returns it, which is why the next line can read the
        // new Rotation from the same variable.
        Assert.Equal([SideType.Pass, SideType.Pass, SideType.Block, SideType.Block], corner.Reset().Sides.Select(side => side.Type));
        Assert.Equal(0, corner.Rotation);
    }

    [Fact]
    public void The_current_stops_at_a_closed_side_an_empty_hole_the_edge_and_a_platform_it_has_passed()
    {
        // The start sends the current right into a cross, whose first other open side is its top: round a ring of corners and
        // back into the cross from the right, where it would go up again for ever.
        var cross = Sides(SideType.Pass, SideType.Pass, SideType.Pass, SideType.Pass);
        var start = new Transistor("start", Sides(SideType.Block, SideType.Start, SideType.Block, SideType.Block));
        Transistor Corner(int turns) => new Transistor("corner", Sides(SideType.Pass, SideType.Pass, SideType.Block, SideType.Block)).RotateClockwise(turns);
        // Row 0 is the lowest, as going up from the cross at (1, 0) leads to (1, 1). From there
        // the corners lead right to (2, 1) and down to (2, 0), and the path ends there because the
        // cross is already on it.
        var ring = CreatePlatforms(
            [[start, new Transistor("cross", cross), Corner(3)], [null, Corner(1), Corner(2)], [null, null, null]], Vector2.Zero);
        Assert.Equal([(0, 0), (1, 0), (1, 1), (2, 1), (2, 0)], CalculatePath(ring).Select(platform => platform.CircuitPosition));

        // An unturned corner is open at the top and right only, so the current coming from its
        // left cannot enter.
        var blocked = CreatePlatforms([[start, Corner(0)], [null, null]], Vector2.Zero);
        Assert.Equal([(0, 0)], CalculatePath(blocked).Select(platform => platform.CircuitPosition));

        var empty = CreatePlatforms([[start, null], [null, null]], Vector2.Zero);
        Assert.Equal([(0, 0)], CalculatePath(empty).Select(platform => platform.CircuitPosition));

        var edge = CreatePlatforms([[start, Corner(1)], [null, null]], Vector2.Zero);
        Assert.False(IsClosed(CalculatePath(edge)));
        // With no start piece on the board there is nowhere to begin, and the path is empty.
        Assert.Empty(CalculatePath(CreatePlatforms([[null]], Vector2.Zero)));
    }

    [Fact]
    public void A_dropped_piece_snaps_to_the_nearest_hole_in_reach_taken_or_not_and_never_to_a_fixed_piece()
    {
        var board = Board();

        Assert.Equal((1, 0), GetNearestPlatform(board, new(CellSize + 0.3f, 0.2f))?.CircuitPosition);
        // This point lies on the fixed piece in the corner. The answer is null, not the next hole
        // along.
        Assert.Null(GetNearestPlatform(board, new(0.2f, 0)));
        Assert.Null(GetNearestPlatform(board, new(CellSize, -1.8f)));
        // The hole now has a piece set on it and must still be found, since dropping onto a taken
        // hole is how pieces are exchanged.
        board[0][1].Transistor = board[1][0].Transistor;
        Assert.Equal((1, 0), GetNearestPlatform(board, new(CellSize, 0))?.CircuitPosition);
    }

    [Fact]
    public void The_box_is_wired_by_pointer_and_the_door_talk_finishes_before_the_lines_after_it_begin()
    {
        var script = new Scene990_2Behaviour();
        var playing = rig.Play(script, BoxLines);
        rig.Game.Until(() => script.IsBoardLive, what: "the open box");
        Assert.Equal(["2", "3"], script.InventoryCells.Select(cell => cell.Count.Text));

        // The condition itself plays the answer: each check calls Step, and the wait ends once
        // Step returns false and the board is live again.
        rig.Game.Until(() => !Scene990_2Solution.Step(rig.Game, script) && script.IsBoardLive, what: "the answer played");
        Assert.True(script.Lamp.Node.IsActive);

        var shown = Enumerable.Range(0, 5).FirstOrDefault(index => rig.Game.Sees($"Line {index}."), 5);
        foreach (var index in Enumerable.Range(shown, 8 - shown))
        {
            rig.Game.Until(() => rig.Reader.IsWaiting && rig.Game.Sees($"Line {index}."), what: $"Line {index}.");
            Assert.False(index < 5 && rig.Game.Sees("Line 5."), "a line after the box shares the bubble with the talk over it");
            rig.Game.TapToContinue();
        }

        rig.Game.Run(playing);
    }

    [Fact]
    public void A_piece_dropped_into_a_taken_hole_sends_the_one_there_back_to_its_stack_unturned()
    {
        var script = new Scene990_2Behaviour();
        // The scene is left running, as this test ends in the middle of the puzzle.
        rig.Play(script, BoxLines).Forget();
        rig.Game.Until(() => script.IsBoardLive, what: "the open box");
        var hole = Camera.Main!.WorldToScreen(script.Circuit[0][1].WorldPosition);

        var straight = script.Inventory["straight"][0];
        rig.Game.Drag(straight.Root.ScreenPosition, hole, frames: 24);
        rig.Game.Wait(0.5);
        Assert.Same(straight.Data, script.Circuit[0][1].Transistor);
        // A tap on a placed piece turns it once. This gives the piece a rotation that its return
        // to the stack has to undo.
        rig.Game.Tap(hole);
        rig.Game.Wait(0.5);
        Assert.Equal(1, straight.Data.Rotation);

        var corner = script.Inventory["corner"][0];
        rig.Game.Drag(corner.Root.ScreenPosition, hole, frames: 24);
        rig.Game.Wait(0.6);

        Assert.Same(corner.Data, script.Circuit[0][1].Transistor);
        Assert.Contains(straight, script.Inventory["straight"]);
        Assert.Equal(0, straight.Data.Rotation);
        // The first cell belongs to the straight pieces and showed 2 at the start, so the count is
        // back to full.
        Assert.Equal("2", script.InventoryCells[0].Count.Text);
        Assert.Equal(script.InventoryCells[0].Root.LocalPosition, straight.Root.LocalPosition);
    }
}
