namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The plan of Tara's camp for the walk between the lamps: a grid of open sand, with tents and guards where nobody may step. Each
/// guard's lamp lights the cells in a line in front of him, and every step that the walkers take turns every guard a quarter turn
/// to his left. A step that ends in a lamp's light is seen. Columns run from the left, rows from the top.
/// </summary>
public sealed class GuardsLevel
{
    /// <summary>How many cells a lamp lights in front of its guard.</summary>
    public const int Reach = 2;

    // Right, up, left, down: a quarter turn to the left is the next of them.
    private static readonly (int X, int Y)[] Facings = [(1, 0), (0, -1), (-1, 0), (0, 1)];

    public static readonly GuardsLevel Camp = new(
        6, 7, start: (5, 0), finish: (0, 6), tents: [(3, 2), (4, 6)], guards: [((2, 1), 2), ((4, 3), 3), ((1, 4), 0), ((3, 5), 1), ((1, 1), 3)]);

    private GuardsLevel(
        int columns, int rows, (int X, int Y) start, (int X, int Y) finish, (int X, int Y)[] tents, ((int X, int Y) At, int Facing)[] guards)
    {
        (Columns, Rows, Start, Finish, Tents, Guards) = (columns, rows, start, finish, tents, guards);
    }

    public int Columns { get; }

    public int Rows { get; }

    public (int X, int Y) Start { get; }

    /// <summary>The door of Zudarud's tent.</summary>
    public (int X, int Y) Finish { get; }

    public IReadOnlyList<(int X, int Y)> Tents { get; }

    /// <summary>Each guard's cell, and the way he faces before the first step: 0 right, 1 up, 2 left, 3 down.</summary>
    public IReadOnlyList<((int X, int Y) At, int Facing)> Guards { get; }

    /// <summary>The cells that may be stepped on, row by row.</summary>
    public IEnumerable<(int X, int Y)> Open =>
        from y in Enumerable.Range(0, Rows)
        from x in Enumerable.Range(0, Columns)
        where !Tents.Contains((x, y)) && !Guards.Any(guard => guard.At == (x, y))
        select (x, y);

    /// <summary>The lamp's direction in degrees, counter-clockwise from the right, after some steps.</summary>
    public static float Angle(int facing, int steps) => 90 * (facing + steps);

    /// <summary>The cells that the lamps light after some steps.</summary>
    public IReadOnlySet<(int X, int Y)> Lit(int steps) => Guards
        .SelectMany(guard => Enumerable.Range(1, Reach).Select(k =>
        {
            var (dx, dy) = Facings[(guard.Facing + steps) % Facings.Length];
            return (guard.At.X + (k * dx), guard.At.Y + (k * dy));
        }))
        .ToHashSet();

    /// <summary>
    /// The shortest unseen walk from a cell to the door, the steps already taken counting for where the lamps point; the cells to
    /// step on, in order, or none when there is no such walk.
    /// </summary>
    public IReadOnlyList<(int X, int Y)>? Walk((int X, int Y) from, int stepsTaken)
    {
        var open = Open.ToHashSet();
        var cameFrom = new Dictionary<((int X, int Y) Cell, int Turn), ((int X, int Y) Cell, int Turn)?> { [(from, stepsTaken % 4)] = null };
        var queue = new Queue<((int X, int Y) Cell, int Turn, int Steps)>([(from, stepsTaken % 4, stepsTaken)]);
        while (queue.TryDequeue(out var state))
        {
            foreach (var (dx, dy) in Facings)
            {
                var next = (state.Cell.X + dx, state.Cell.Y + dy);
                var key = (next, (state.Turn + 1) % 4);
                if (!open.Contains(next) || Lit(state.Steps + 1).Contains(next) || cameFrom.ContainsKey(key))
                {
                    continue;
                }

                cameFrom[key] = (state.Cell, state.Turn);
                if (next == Finish)
                {
                    return Path(key);
                }

                queue.Enqueue((next, key.Item2, state.Steps + 1));
            }
        }

        return null;

        List<(int X, int Y)> Path(((int X, int Y) Cell, int Turn) end)
        {
            var path = new List<(int X, int Y)>();
            for (((int X, int Y) Cell, int Turn)? at = end; cameFrom[at.Value] is { } before; at = before)
            {
                path.Add(at.Value.Cell);
            }

            path.Reverse();
            return path;
        }
    }
}
