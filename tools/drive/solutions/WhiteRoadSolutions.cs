using System.Collections.Concurrent;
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

    private static readonly ConcurrentDictionary<(string Goal, string State), (int Tile, (int X, int Y) Step)> Ways = new();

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
    // Each state on the way that is found is kept with its slide, for the slides that follow and for every other game that meets
    // the same tiles: the search is a good part of a walk through the story.
    private static (Piece Tile, (int X, int Y) Direction)? FirstSlide(Scene858Behaviour scene)
    {
        var tiles = scene.Tiles;
        var goal = string.Join(';', tiles.Select(tile => Scene858Behaviour.HomeOf(tile.Node.Name)));
        var start = tiles.Select(scene.CellOf).ToArray();
        if (Key(start) == goal)
        {
            return null;
        }

        var way = Ways.TryGetValue((goal, Key(start)), out var known) ? known : Search(goal, start);
        return way is { } found ? (tiles[found.Tile], found.Step) : null;

        static string Key((int X, int Y)[] cells) => string.Join(';', cells);

        static (int Tile, (int X, int Y) Step)? Search(string goal, (int X, int Y)[] start)
        {
            (int, int)[] steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];
            var seen = new Dictionary<string, (string From, int Tile, (int X, int Y) Step)?> { [Key(start)] = null };
            var queue = new Queue<(int X, int Y)[]>([start]);
            while (queue.TryDequeue(out var cells))
            {
                var key = Key(cells);
                if (key == goal)
                {
                    for (var at = key; seen[at] is { } came; at = came.From)
                    {
                        Ways[(goal, came.From)] = (came.Tile, came.Step);
                    }

                    return Ways[(goal, Key(start))];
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
                        if (seen.TryAdd(Key(moved), (key, i, (dx, dy))))
                        {
                            queue.Enqueue(moved);
                        }
                    }
                }
            }

            return null;
        }
    }
}
