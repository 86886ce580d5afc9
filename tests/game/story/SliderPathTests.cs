using Kestrova.Tessaly.Scenes.Story.Scripts;
using static Kestrova.Tessaly.Scenes.Story.Scripts.SliderPath;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class SliderPathTests
{
    private readonly SliderPath board = Scene270Behaviour.NewRules();

    [Fact]
    public void The_recipe_leads_from_the_shell_to_the_cloth_and_each_arrival_turns_every_gate()
    {
        List<Move> moves = [];
        foreach (var station in (int[])[1, 2, 3, 4])
        {
            var gates = Enumerable.Range(0, board.GateCount).Select(board.IsOpen).ToList();
            moves.Add(DragTo(station));
            Assert.Equal(gates.Select(isOpen => !isOpen), Enumerable.Range(0, board.GateCount).Select(board.IsOpen));
        }

        Assert.Equal([Move.Arrived, Move.Arrived, Move.Arrived, Move.Finished], moves);
        Assert.Equal((4, true), (board.Current, board.IsFinished));
    }

    [Fact]
    public void A_shut_gate_bars_the_short_ways_and_a_drag_across_a_track_moves_nothing()
    {
        // From the shell straight to the ash, the gate is shut; the same drag then takes the way to the salt, the only one open.
        Assert.Equal(Move.None, board.Drag(Step(board.Stations[2] - board.Stations[0])));
        Assert.Equal(0, board.Current);
        board.Release();
        Assert.False(board.CanTake(1));

        DragTo(1);
        // The salt's own short cut to the sun was open at the start, and is shut by the time the bead gets there.
        Assert.False(board.CanTake(3));
        Assert.Equal(Move.None, board.Drag(new(0, 0.01f)));
    }

    [Fact]
    public void A_bead_let_go_between_stations_goes_back_to_where_it_came_from()
    {
        board.Drag(Step(board.Stations[1] - board.Stations[0]));
        Assert.NotEqual(board.Stations[0], board.Position);

        board.Release();

        Assert.Equal((0, board.Stations[0]), (board.Current, board.Position));
    }

    private static Vector2 Step(Vector2 way) => way / 4;

    private Move DragTo(int station)
    {
        var way = board.Stations[station] - board.Stations[board.Current];
        var move = Move.None;
        for (var i = 0; i < 4 && move is Move.None or Move.Slid; i++)
        {
            move = board.Drag(Step(way));
        }

        return move;
    }
}
