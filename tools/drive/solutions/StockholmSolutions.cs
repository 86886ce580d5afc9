using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Wires the lock box of the club's back door by its answer: a piece into the next hole that lacks it, or a tap to turn it.</summary>
public sealed class Scene990_2Solution : Solution<Scene990_2Behaviour>
{
    /// <summary>Where the loose pieces go, and how many quarter turns clockwise each takes there.</summary>
    public static IReadOnlyList<(int X, int Y, string Id, int Turns)> Answer { get; } =
        [(1, 0, "straight", 1), (2, 0, "corner", 3), (2, 2, "corner", 1), (3, 2, "corner", 3)];

    /// <summary>Makes the next move of the answer. False when there is none left, or the board is busy.</summary>
    public static bool Step(Player player, Scene990_2Behaviour scene)
    {
        if (!scene.IsBoardLive)
        {
            return false;
        }

        foreach (var (x, y, id, turns) in Answer)
        {
            var platform = scene.Circuit[y][x];
            if (platform.Transistor?.Id != id && scene.Inventory[id].FirstOrDefault() is { } loose)
            {
                player.Drag(loose.Root.ScreenPosition, Camera.Main!.WorldToScreen(platform.WorldPosition), frames: 24);
                player.Wait(0.5);
                return true;
            }

            if (platform.Transistor is { } laid && laid.Rotation % 4 != turns
                && scene.MovableTransistors.FirstOrDefault(piece => piece.Data == laid) is { } placed)
            {
                player.TapAt(placed.Root);
                player.Wait(0.4);
                return true;
            }
        }

        return false;
    }

    protected override void Solve(Player player, Scene990_2Behaviour scene)
    {
        if (!Step(player, scene))
        {
            player.Wait(0.1);
        }
    }
}

/// <summary>Puts Agent Stevenson's chat away with a tap, once it has played.</summary>
public sealed class Scene991Solution : Solution<Scene991Behaviour>
{
    protected override bool IsWaiting(Scene991Behaviour scene) => scene.IsWaitingForTap;

    protected override void Solve(Player player, Scene991Behaviour scene) => player.TapToContinue();
}
