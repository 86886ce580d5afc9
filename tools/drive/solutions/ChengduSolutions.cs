using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Lifts the long-life noodle off Mr. Tao's table and carries it to Tamsel's bowl.</summary>
public sealed class Scene481Solution : Solution<Scene481Behaviour>
{
    protected override void Solve(Player player, Scene481Behaviour scene)
    {
        var noodle = scene.Dishes.First(dish => dish.Node.Name.Contains(Scene481Behaviour.SourceName, StringComparison.Ordinal));
        player.Drag(noodle.Node.ScreenPosition, scene.TargetTransform.ScreenPosition, frames: 20);
    }
}
