using Newtonsoft.Json;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>A point of the maze's grid, as its level files write it.</summary>
public sealed class SimplePoint(float x, float y)
{
    [JsonProperty("x")] public float X { get; init; } = x;

    [JsonProperty("y")] public float Y { get; init; } = y;
}

public static class SimplePointExtensions
{
    public static Vector2 AsVector2(this SimplePoint point) => new(point.X, point.Y);
}

/// <summary>One unit of a grid line, given from its lower or left end.</summary>
public class Wall(SimplePoint startPoint, SimplePoint endPoint)
{
    [JsonProperty("startPoint")] public SimplePoint StartPoint { get; set; } = startPoint;

    [JsonProperty("endPoint")] public SimplePoint EndPoint { get; set; } = endPoint;

    [JsonIgnore] public Vector2 Direction => EndPoint.AsVector2() - StartPoint.AsVector2();

    public override string ToString() => $"start point: {StartPoint.AsVector2()}\nend point: {EndPoint.AsVector2()}";
}

/// <summary>A hole beside the board: its start point is the cell just outside, into which a ball drops.</summary>
public sealed class Hole(SimplePoint startPoint, SimplePoint endPoint) : Wall(startPoint, endPoint)
{
    [JsonIgnore] public Ball? CurrentBall { get; set; }
}

public sealed class Ball(Node transform, Vector2 currentCell)
{
    public Node Transform { get; } = transform;

    /// <summary>The cell it rests in, or rolls to; outside the board once it is in a hole.</summary>
    public Vector2 CurrentCell { get; set; } = currentCell;
}

/// <summary>
/// The rules of the tilting maze: a ball rolls in a straight line until a wall or the edge stops it, and drops into a free hole
/// that waits beyond the edge.
/// </summary>
public sealed class BallMaze(IReadOnlyList<Wall> walls, IReadOnlyList<Hole> holes)
{
    public const int GridLength = 7;

    public static readonly Vector2 StartCell = new(0, 3);

    private static readonly Vector2[] Directions = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    public IReadOnlyList<Wall> Walls => walls;

    public IReadOnlyList<Hole> Holes => holes;

    /// <summary>Up, right, down and left, in the order that the hint offers them.</summary>
    public static IReadOnlyList<Vector2> Moves => Directions;

    public static BallMaze Parse(string wallsJson, string holesJson) =>
        new(JsonConvert.DeserializeObject<List<Wall>>(wallsJson)!, JsonConvert.DeserializeObject<List<Hole>>(holesJson)!);

    /// <summary>The dominant axis of a swipe; a zero counts as positive, and a diagonal as vertical.</summary>
    public static Vector2 GetSwipeDirection(Vector2 swipe)
    {
        var normal = Vector2.Normalize(swipe);
        return MathF.Abs(normal.X) > MathF.Abs(normal.Y) ? new(Sign(normal.X), 0) : new(0, Sign(normal.Y));
    }

    /// <summary>The cell where a roll ends, and the hole that the ball drops into, if one does.</summary>
    public (Vector2 Cell, Hole? Hole) Roll(Vector2 cell, Vector2 direction, Func<Hole, bool> isFree)
    {
        var along = Vector2.Dot(cell, direction);
        var steps = along >= 0 ? GridLength - MathF.Abs(along) : MathF.Abs(along);
        for (var step = 0; step + 1 <= steps; step++)
        {
            var point = cell + step * direction;
            if (IsBlocked(point, direction))
            {
                return (point, null);
            }
        }

        var edge = Vector2.Clamp(cell + steps * direction, Vector2.Zero, new(GridLength - 1));
        var hole = holes.FirstOrDefault(hole => isFree(hole) && !Same(hole.Direction, Axis(direction))
            && Same(hole.StartPoint.AsVector2(), edge + direction));
        return hole is null ? (edge, null) : (hole.StartPoint.AsVector2(), hole);
    }

    /// <summary>Where the ball will roll, taking a free hole for it if it drops into one.</summary>
    public Vector2 GetAimCell(Ball ball, Vector2 direction)
    {
        var (cell, hole) = Roll(ball.CurrentCell, direction, hole => hole.CurrentBall is null);
        hole?.CurrentBall = ball;
        return cell;
    }

    /// <summary>
    /// Whether a wall lies between the cell and its neighbour in that direction. Walls along the roll are passed by. The wall
    /// nearest to the ball is the one that stops it, however the level lists them.
    /// </summary>
    public bool IsBlocked(Vector2 cell, Vector2 direction)
    {
        var between = cell + Vector2.Max(direction, Vector2.Zero);
        return walls.Any(wall => !Same(wall.Direction, Axis(direction)) && Same(wall.StartPoint.AsVector2(), between));
    }

    /// <summary>Whether the ball cannot move a single cell that way.</summary>
    public bool IsWallNear(Vector2 cell, Vector2 direction)
    {
        var next = cell + direction;
        return IsBlocked(cell, direction) || next.X < 0 || next.Y < 0 || next.X >= GridLength || next.Y >= GridLength;
    }

    /// <summary>The first swipe of a shortest way from the cell into a hole that is still free; none if there is no way.</summary>
    public Vector2? NextMove(Vector2 cell)
    {
        var firstMoves = new Dictionary<Vector2, Vector2> { [cell] = Vector2.Zero };
        var queue = new Queue<Vector2>([cell]);
        while (queue.TryDequeue(out var from))
        {
            foreach (var direction in Directions)
            {
                var (to, hole) = Roll(from, direction, hole => hole.CurrentBall is null);
                var first = from == cell ? direction : firstMoves[from];
                if (hole is not null)
                {
                    return first;
                }

                if (firstMoves.TryAdd(to, first))
                {
                    queue.Enqueue(to);
                }
            }
        }

        return null;
    }

    private static Vector2 Axis(Vector2 direction) => Vector2.Abs(direction);

    private static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    private static float Sign(float value) => value >= 0 ? 1 : -1;
}
