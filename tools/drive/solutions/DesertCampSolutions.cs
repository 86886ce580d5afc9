/*
 * Solves a radio puzzle in two stages chosen by GameIndex: at 0 a call only taps the cover, and at
 * any other value it traces the wires in Paths.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Taps the radio's back panel off, then draws its five wires, each round the others, cell by cell.</summary>
public sealed class Scene40003_1Solution : Solution<Scene40003_1Behaviour>
{
    /// <summary>
    /// The five paths share no cell and together fill all 36, columns and rows 0 to 5; each step
    /// goes to a side neighbour.
    /// </summary>
    public static readonly (int Column, int Row)[][] Paths =
    [
        [(1, 3), (2, 3), (2, 4), (2, 5), (1, 5), (0, 5)],
        [(0, 1), (0, 0), (1, 0), (2, 0), (3, 0), (4, 0), (5, 0), (5, 1), (5, 2), (5, 3)],
        [(1, 1), (2, 1), (2, 2), (3, 2), (3, 3), (3, 4), (3, 5), (4, 5), (5, 5), (5, 4)],
        [(1, 2), (0, 2), (0, 3), (0, 4), (1, 4)],
        [(3, 1), (4, 1), (4, 2), (4, 3), (4, 4)],
    ];

    protected override void Solve(Player player, Scene40003_1Behaviour scene)
    {
        if (scene.GameIndex == 0)
        {
            player.Tap(scene.Cover.ScreenPosition);
            return;
        }

        foreach (var path in Paths)
        {
            // The pointer stays down until the path's last cell, so each wire is one stroke.
            player.Press(At(path[0]));
            foreach (var cell in path.Skip(1))
            {
                player.MoveTo(At(cell), frames: 4);
            }

            player.Release();
        }

        Vector2 At((int Column, int Row) cell) => scene.Board.PlateNode(scene.Board.Rules[cell.Column, cell.Row]!).ScreenPosition;
    }
}
