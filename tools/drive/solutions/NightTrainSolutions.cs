using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Taps the cellar's cold-store door, a push at a time, until it runs open.</summary>
public sealed class Scene955Solution : Solution<Scene955Behaviour>
{
    protected override void Solve(Player player, Scene955Behaviour scene) => player.TapAt(scene.Door.Node);
}

/// <summary>Drags the first plug that is not yet in onto its own socket.</summary>
public sealed class Scene960Solution : Solution<Scene960Behaviour>
{
    protected override void Solve(Player player, Scene960Behaviour scene)
    {
        if (Enumerable.Range(0, scene.Plugs.Length).FirstOrDefault(i => !scene.Wiring.IsFinished(i), -1) is var plug and >= 0)
        {
            player.Drag(scene.Plugs[plug].Node.ScreenPosition, scene.Sockets[plug].Node.ScreenPosition, frames: 30);
        }
    }
}
