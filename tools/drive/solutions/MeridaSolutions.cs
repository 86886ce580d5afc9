using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Taps Helen's sightings over the roofs in the order of her chart, the one that the panel names each time.</summary>
public sealed class Scene834_1Solution : Solution<Scene834_1Behaviour>
{
    protected override void Solve(Player player, Scene834_1Behaviour scene) => player.TapAt(scene.Wanted.Node);
}
