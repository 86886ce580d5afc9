using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Slides the power room's bars, one slide at a time, along the shortest way that brings the gold bar to its socket.</summary>
public sealed class Scene997Solution : Solution<Scene997Behaviour>
{
    protected override void Solve(Player player, Scene997Behaviour scene)
    {
        if (KeyRack.Solve(scene.Rack) is not [var (bar, cells), ..])
        {
            return;
        }

        var node = scene.PuzzleKeys[bar].Collider.Node;
        var way = scene.Rack[bar].Across ? new Vector2(cells, 0) : new Vector2(0, -cells);
        var to = Camera.Main!.WorldToScreen(node.WorldPosition + (way * Scene997Behaviour.Cell));
        player.Drag(node.ScreenPosition, to, frames: 30);
    }
}
