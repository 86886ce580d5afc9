using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Turns the armourer's shields one tap at a time, the first that does not yet show its own design first.</summary>
public sealed class Scene1001Solution : Solution<Scene1001Behaviour>
{
    protected override void Solve(Player player, Scene1001Behaviour scene)
    {
        var tree = scene.Tree;
        var next = Enumerable.Range(0, tree.Cycles.Count).FirstOrDefault(shield => tree.TurnsLeft(shield) > 0);
        player.TapAt(scene.Shields[next].Node);
        player.Wait(0.2);
    }
}
