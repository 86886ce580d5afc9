using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Presses the tools in their order, each once its turn has come: the one before has done its work.</summary>
public sealed class Scene446_1Solution : Solution<Scene446_1Behaviour>
{
    protected override bool IsWaiting(Scene446_1Behaviour scene) => base.IsWaiting(scene) && Next(scene) is { Interactable: true };

    protected override void Solve(Player player, Scene446_1Behaviour scene) => player.TapAt(Next(scene)!.Node);

    private static RichButton? Next(Scene446_1Behaviour scene) =>
        scene.Buttons.FirstOrDefault(button => Scene446_1Behaviour.OrderOf(button) == scene.CurrentPhase);
}
