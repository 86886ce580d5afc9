using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Presses the send circle of Ivy's phone; the gallery's photo pulses for the phone's own solution.</summary>
public sealed class Scene965_1Solution : Solution<Scene965_1Behaviour>
{
    protected override void Solve(Player player, Scene965_1Behaviour scene) => player.TapAt(scene.LoadCircle.Node);
}
