using Kestrova.Tessaly.Scenes.Story.Actions;
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Presses one button of a layout, and waits for the layout to go.</summary>
public abstract class ButtonSolution<T>(string button) : Solution<T>
    where T : Component
{
    protected override void Solve(Player player, T subject)
    {
        player.TapNode(button);
        player.Until(() => !subject.IsRunning, 10, $"the end of {typeof(T).Name}");
    }
}

public sealed class ActionSolution() : ButtonSolution<ActionLayoutBehaviour>("Action");

/// <summary>Takes every branch, so that its scenes are played too.</summary>
public sealed class SplitSolution() : ButtonSolution<SplitLayoutBehaviour>("Paid answer");

/// <summary>Skips the duel, which is a screen of its own and no part of the scene.</summary>
public sealed class BlocksOfferSolution() : ButtonSolution<BlocksPuzzleLayoutBehaviour>("Paid answer");

public sealed class DragTraySolution : Solution<DragTray>
{
    protected override bool IsWaiting(DragTray subject) => subject.IsRequested;

    protected override void Solve(Player player, DragTray subject)
    {
        // The tray closes up after each picture.
        player.Wait(0.6);
        var (source, target) = subject.Remaining.First();
        player.Drag(source.Node.ScreenRect.Center, Camera.Main!.WorldToScreen(target.Bounds.Center - subject.DragOffset));
    }
}
