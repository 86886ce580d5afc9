using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Knocks each mole on the head as soon as it is up, and tries again after a lost game.</summary>
public sealed class MoleStallSolution : Solution<Scene933_2Behaviour>
{
    protected override bool IsWaiting(Scene933_2Behaviour scene) =>
        base.IsWaiting(scene) && (scene.IsFailed || scene.MainMoles.Any(mole => mole.IsHittable));

    protected override void Solve(Player player, Scene933_2Behaviour scene)
    {
        if (scene.IsFailed)
        {
            player.Tap(scene.TryAgainButton.Node);
            return;
        }

        player.TapAt(scene.MainMoles.First(mole => mole.IsHittable).Root);
    }
}
