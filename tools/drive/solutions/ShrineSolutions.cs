using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Lifts the first flagstone that can be lifted; the one over the double bottom only once it is the last.</summary>
public sealed class Scene512Solution : Solution<Scene512Behaviour>
{
    protected override void Solve(Player player, Scene512Behaviour scene) =>
        player.TapAt(scene.Remaining.First(stone => stone.Piece.Area.Enabled).Piece.Node);
}
