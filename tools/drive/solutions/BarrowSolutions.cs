using Kestrova.Tessaly.Sources.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>
/// Pencils the rune square row by row into one answer that agrees with the runes cut in the stone, leaving a row alone once it holds
/// each rune once. A cell goes round the runes tap by tap, so it is tapped until it shows the one it wants.
/// </summary>
public sealed class Scene971_1Solution : Solution<Scene971_1Behaviour>
{
    /// <summary>Every row with each rune once, and every column too, which the stone does not ask.</summary>
    public static readonly int[,] Answer =
    {
        { 3, 4, 2, 5 },
        { 5, 2, 4, 3 },
        { 2, 3, 5, 4 },
        { 4, 5, 3, 2 },
    };

    protected override void Solve(Player player, Scene971_1Behaviour scene)
    {
        var grid = scene.Grid;
        for (var row = 0; row < Scene971_1Behaviour.Size; row++)
        {
            if (IsWhole(grid, row))
            {
                continue;
            }

            for (var column = 0; column < Scene971_1Behaviour.Size; column++)
            {
                if (grid[row, column] != Answer[row, column])
                {
                    player.TapAt(scene.Cells[(row * Scene971_1Behaviour.Size) + column].Node);
                    return;
                }
            }
        }
    }

    private static bool IsWhole(int[,] grid, int row)
    {
        var values = Enumerable.Range(0, Scene971_1Behaviour.Size).Select(column => grid[row, column]).ToList();
        return values.All(value => value > 0) && values.Distinct().Count() == values.Count;
    }
}
