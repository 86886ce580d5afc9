using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Presses a sign that has its twin still unpaired, then the twin.</summary>
public sealed class Scene850Solution : Solution<Scene850Behaviour>
{
    protected override void Solve(Player player, Scene850Behaviour scene)
    {
        if (scene.NextTap is { } sign)
        {
            player.TapAt(sign);
        }
    }
}

/// <summary>Finds the shortest way home for the tiles as they stand, and swipes its first slide.</summary>
public sealed class Scene858Solution : Solution<Scene858Behaviour>
{
    private const float Swipe = 120;

    protected override bool IsWaiting(Scene858Behaviour scene) => base.IsWaiting(scene) && !scene.IsSliding;

    protected override void Solve(Player player, Scene858Behaviour scene)
    {
        if (FirstSlide(scene) is not var (tile, direction))
        {
            return;
        }

        var from = Camera.Main!.WorldToScreen(tile.Node.WorldPosition);
        player.Drag(from, from + (new Vector2(direction.X, direction.Y) * Swipe));
        player.Until(() => !scene.IsSliding);
    }

    // A state is where each tile stands, in the order of the tiles; the first slide of a shortest way to every tile at home.
    private static (Piece Tile, (int X, int Y) Direction)? FirstSlide(Scene858Behaviour scene)
    {
        var tiles = scene.Tiles;
        var goal = string.Join(';', tiles.Select(tile => Scene858Behaviour.HomeOf(tile.Node.Name)));
        var start = tiles.Select(scene.CellOf).ToArray();
        (int, int)[] steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];
        var seen = new Dictionary<string, (int Tile, (int, int) Step)?> { [Key(start)] = null };
        var queue = new Queue<(int X, int Y)[]>([start]);
        while (queue.TryDequeue(out var cells))
        {
            var key = Key(cells);
            if (key == goal)
            {
                return seen[key] is { } first ? (tiles[first.Tile], first.Step) : null;
            }

            for (var i = 0; i < cells.Length; i++)
            {
                foreach (var (dx, dy) in steps)
                {
                    var next = (cells[i].X + dx, cells[i].Y + dy);
                    if (!Scene858Behaviour.IsInFrame(next.Item1, next.Item2) || cells.Contains(next))
                    {
                        continue;
                    }

                    var moved = ((int X, int Y)[])cells.Clone();
                    moved[i] = next;
                    var movedKey = Key(moved);
                    if (seen.TryAdd(movedKey, seen[key] ?? (i, (dx, dy))))
                    {
                        queue.Enqueue(moved);
                    }
                }
            }
        }

        return null;

        static string Key((int X, int Y)[] cells) => string.Join(';', cells);
    }
}
