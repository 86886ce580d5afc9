using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Pushes the iron door at the end of the passage under the palace.</summary>
public sealed class Scene1005_0Solution : Solution<Scene1005_0Behaviour>
{
    protected override void Solve(Player player, Scene1005_0Behaviour scene)
    {
        player.TapAt(scene.Door.Node);
        player.Wait(0.5);
    }
}

/// <summary>Drags the clip that comes next by the cameras' clocks into the window under the playhead, and waits for the strip.</summary>
public sealed class Scene1010_1Solution : Solution<Scene1010_1Behaviour>
{
    protected override void Solve(Player player, Scene1010_1Behaviour scene)
    {
        if (scene.InTurn is not { } clip)
        {
            player.Wait(0.5);
            return;
        }

        var window = Camera.Main!.WorldToScreen(scene.StripWindow.WorldPosition);
        player.Press(clip.Root.ScreenPosition);
        player.MoveTo(window, frames: 20);
        player.MoveTo(window, frames: 90);
        player.Release();
        player.Wait(2.4);
    }
}
