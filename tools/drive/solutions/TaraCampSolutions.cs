using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Taps the lock of the box.</summary>
public sealed class TapTheLockSolution : Solution<TapTheLockScene>
{
    protected override void Solve(Player player, TapTheLockScene scene)
    {
        player.Tap(scene.TheLock.Node.ScreenPosition);
        player.Wait(0.4);
    }
}

/// <summary>Slides the pin that belongs in the highest slot not yet right up or down into it, which shifts the pins between by one.</summary>
public sealed class PinLockSolution : Solution<PinLockScene>
{
    /// <summary>One such slide on any lock of these pins; with every pin home, a tap on the top slot lets the lock notice.</summary>
    public static void Step(Player player, MovableKeysRiddle riddle)
    {
        if (riddle.Targets.FirstOrDefault(target => target.CurrentSource != target.RequestedSource) is { } slot)
        {
            player.Drag(slot.RequestedSource.Transform.ScreenPosition, slot.Transform.ScreenPosition, frames: 24);
        }
        else
        {
            player.Tap(riddle.Targets[0].Transform.ScreenPosition);
        }

        player.Wait(0.4);
    }

    protected override void Solve(Player player, PinLockScene scene) => Step(player, scene.Riddle);
}

/// <summary>Takes the next step of the shortest unseen walk from where the pair stand to Zudarud's door.</summary>
public sealed class Scene40019Solution : Solution<Scene40019Behaviour>
{
    protected override void Solve(Player player, Scene40019Behaviour scene)
    {
        var here = scene.Cells.First(cell => Vector2.DistanceSquared(cell.Node.WorldPosition, scene.Walkers.WorldPosition) < 1e-4f).At;
        var walk = scene.Level.Walk(here, scene.Steps) ?? throw new InvalidOperationException($"No unseen walk from {here}.");
        player.Tap(scene.CellOf(walk[0]).Node.ScreenPosition);
        player.Wait(0.2);
    }
}
