using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Rolls a half of the door of faces that is wrong, or, when the deal came out right, any half once round its drum.</summary>
public sealed class Scene889_1Solution : Solution<Scene889_1Behaviour>
{
    private const double RollSeconds = 1.9;

    protected override void Solve(Player player, Scene889_1Behaviour scene)
    {
        var tile = scene.Tiles.FirstOrDefault(tile => tile.Sprite != scene.Keys[tile.Node.Name]) ?? scene.Tiles.First();
        player.Tap(tile.Node.ScreenPosition);
        player.Wait(RollSeconds);
    }
}

/// <summary>Turns each circle of the round door that is away from upright back to upright, the outermost first.</summary>
public sealed class Scene891Solution : Solution<Scene891Behaviour>
{
    protected override void Solve(Player player, Scene891Behaviour scene)
    {
        var stone = scene.Stones.Reverse().FirstOrDefault(stone => !Scene891Behaviour.IsRotationComplete(stone.Node)) ?? scene.Stones[^1];
        var radius = ((CircleCollider)stone.Area).Radius * 0.85f * stone.Node.WorldScale.X;
        Scene699_2Solution.Turn(player, Scene891Behaviour.Middle, Scalar.DeltaAngle(stone.Node.Rotation, 0), radius);
        player.Wait(1);
    }
}

/// <summary>Strikes the lighter quickly, again and again, until it catches.</summary>
public sealed class Scene903_2Solution : Solution<Scene903_2Behaviour>
{
    protected override void Solve(Player player, Scene903_2Behaviour scene)
    {
        player.Tap(scene.Lighter.Node.ScreenPosition);
        player.Wait(0.15);
    }
}
