using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Turns the outermost ring that stands off upright back to upright, the short way, and lets it snap and be counted.</summary>
public sealed class Scene973Solution : Solution<Scene973Behaviour>
{
    protected override void Solve(Player player, Scene973Behaviour scene)
    {
        var ring = scene.Circles.FirstOrDefault(circle => Scene973Behaviour.QuarterOf(circle.Node.Rotation) != 0) ?? scene.Circles[0];
        var radius = ((CircleCollider)ring.Area).Radius * 0.88f * ring.Node.WorldScale.X;
        Scene699_2Solution.Turn(player, ring.Node.WorldPosition, Scalar.DeltaAngle(ring.Node.Rotation, 0), radius);
        player.Wait(0.7);
    }
}

/// <summary>Pushes the lid towards the wall with a tap on it; the photo after it is the camera's own.</summary>
public sealed class Scene975Solution : Solution<Scene975Behaviour>
{
    protected override bool IsWaiting(Scene975Behaviour scene) => scene is { IsInteractiveOn: true, GameIndex: 0 };

    protected override void Solve(Player player, Scene975Behaviour scene)
    {
        player.TapAt(scene.ArkCover);
        player.Wait(0.1);
    }
}

/// <summary>Taps the club's page to bring the blade up close.</summary>
public sealed class Scene976Solution : Solution<Scene976Behaviour>
{
    protected override void Solve(Player player, Scene976Behaviour scene)
    {
        player.Tap(scene.ViewedImage?.ScreenPosition ?? Screen.Size / 2);
        player.Wait(0.3);
    }
}
