using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Opens the box in the stern, then types the number from the launch's bow on the case.</summary>
public sealed class Scene751_2Solution : Solution<Scene751_2Behaviour>
{
    protected override void Solve(Player player, Scene751_2Behaviour scene)
    {
        if (scene.GameIndex == 0)
        {
            player.TapAt(scene.TargetBox);
            return;
        }

        foreach (var digit in Scene751_2Behaviour.RiddleCode[scene.CurrentCode.Length..])
        {
            player.TapAt(scene.Keys[digit]);
        }
    }
}

/// <summary>Sweeps the cluster of bubbles that is shown.</summary>
public sealed class Scene753Solution : Solution<Scene753Behaviour>
{
    protected override bool IsWaiting(Scene753Behaviour subject) =>
        base.IsWaiting(subject) && subject.Bubbles[subject.Phase] is { Node.IsActiveInScene: true, Area.Enabled: true };

    protected override void Solve(Player player, Scene753Behaviour scene) => player.TapAt(scene.Bubbles[scene.Phase]);
}
