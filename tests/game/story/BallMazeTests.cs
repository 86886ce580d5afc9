/*
 * Checks how a ball rolls in a BallMaze, first on small mazes built from text and then on the
 * level the scene really uses. Roll is asked with a test for which holes are free, while
 * GetAimCell works with Ball objects and the hole's own record of its ball. The last test walks
 * through the states the real level can reach and shows that each still leads to the end.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class BallMazeTests
{
    private static readonly BallMaze Level = new Scene174_1Behaviour().Maze;

    /// <summary>
    /// A vertical wall at x = 3 stands between cells 2 and 3: a ball at 1 going right stops at 2,
    /// and a ball at 3 going left does not move. The first two rows swap the walls, so the nearest
    /// must win whatever the order of the list. Walls along the path do not stop the ball, and with
    /// no walls it stops at cell 6.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float, float, bool> Rolls => new()
    {
        // walls as "x,y,h|v" from their lower or left end; ball; swipe; where it ends; whether it drops into the free hole at (-1, 0)
        { "3,0,v 2,0,v", 3, 0, -1, 0, 3, 0, false },
        { "2,0,v 3,0,v", 3, 0, -1, 0, 3, 0, false },
        { "0,2,h 0,3,h", 0, 3, 0, -1, 0, 3, false },
        { "4,2,h 0,2,h", 0, 5, 0, -1, 0, 2, false },
        { "3,0,v", 1, 0, 1, 0, 2, 0, false },
        { "1,0,h 2,0,h", 4, 0, -1, 0, -1, 0, true },
        { "", 0, 0, 0, 1, 0, 6, false },
        { "", 2, 5, 1, 0, 6, 5, false },
    };

    [Theory]
    [MemberData(nameof(Rolls))]
    public void A_ball_rolls_until_the_nearest_wall_or_the_edge_and_drops_into_a_free_hole(
        string walls, float x, float y, float dx, float dy, float endX, float endY, bool drops)
    {
        var maze = new BallMaze([.. walls.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Wall)], [new Hole(new(-1, 0), new(-1, 1))]);

        var (cell, hole) = maze.Roll(new(x, y), new(dx, dy), hole => true);

        Assert.Equal((new Vector2(endX, endY), drops), (cell, hole is not null));
    }

    [Fact]
    public void A_hole_that_holds_a_ball_takes_no_other_and_the_ball_stops_at_the_edge()
    {
        var maze = new BallMaze([], [new Hole(new(-1, 3), new(-1, 4))]);
        var first = new Ball(new Node(), new(4, 3));
        var second = new Ball(new Node(), new(5, 3));

        // The first call also puts its ball in the hole, so the order matters: only then does the
        // second ball pass over it and stop at x = 0.
        Assert.Equal(new Vector2(-1, 3), maze.GetAimCell(first, -Vector2.UnitX));
        Assert.Equal(Vector2.Zero with { Y = 3 }, maze.GetAimCell(second, -Vector2.UnitX));
        Assert.Same(first, maze.Holes[0].CurrentBall);
    }

    [Fact]
    public void The_level_keeps_its_borders_free_and_can_be_finished_from_every_state_that_it_can_reach()
    {
        Assert.DoesNotContain(Level.Walls, wall => wall.StartPoint.X == 0 && wall.Direction.Y > 0 || wall.StartPoint.Y == 0 && wall.Direction.X > 0);
        var holes = Level.Holes.Count;
        // A state is the ball's cell and a bit mask of the filled holes. With two holes, for
        // example, the level is finished at mask 3.
        var start = (Cell: BallMaze.StartCell, Filled: 0);
        var moves = new Dictionary<(Vector2 Cell, int Filled), List<(Vector2, int)>>();
        var queue = new Queue<(Vector2 Cell, int Filled)>([start]);
        // Finished states are skipped and get no entry in moves, and a state met before is not
        // expanded again, which lets the search end.
        while (queue.TryDequeue(out var state))
        {
            if (moves.ContainsKey(state) || state.Filled == (1 << holes) - 1)
            {
                continue;
            }

            moves[state] = [.. BallMaze.Moves.Select(direction =>
            {
                // A hole is free when its bit is not yet set. A ball that drops sets the bit, and
                // play goes on from the start cell.
                var (cell, hole) = Level.Roll(state.Cell, direction, hole => (state.Filled & Bit(hole)) == 0);
                return hole is null ? (cell, state.Filled) : (BallMaze.StartCell, state.Filled | Bit(hole));
            })];
            moves[state].ForEach(queue.Enqueue);
        }

        // The finished mask must be tested first, because moves has no entry for such a state. The
        // seen set stops the search from going round in circles, and each state checked gets a new
        // one.
        bool CanFinish((Vector2 Cell, int Filled) state, HashSet<(Vector2, int)> seen) =>
            state.Filled == (1 << holes) - 1 || (seen.Add(state) && moves[state].Any(next => CanFinish(next, seen)));

        Assert.All(moves.Keys, state => Assert.True(CanFinish(state, []), $"no way on from {state}"));

        int Bit(Hole hole) => 1 << Level.Holes.ToList().IndexOf(hole);
    }

    /// <summary>
    /// "3,0,v" becomes a wall from (3, 0) to (3, 1), and "1,0,h" one from (1, 0) to (2, 0).
    /// </summary>
    private static Wall Wall(string text) => text.Split(',') is [var x, var y, var way]
        ? new Wall(new(float.Parse(x), float.Parse(y)), way == "h" ? new(float.Parse(x) + 1, float.Parse(y)) : new(float.Parse(x), float.Parse(y) + 1))
        : throw new FormatException(text);
}
