using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>The tray's own solution puts the keys in the lock; then this takes what waits behind the door, one thing at a time.</summary>
public sealed class Scene440Solution : Solution<Scene440Behaviour>
{
    protected override bool IsWaiting(Scene440Behaviour scene) => scene is { IsInteractiveOn: true, GameIndex: 1 };

    protected override void Solve(Player player, Scene440Behaviour scene) =>
        player.TapAt(scene.Items.First(item => item.Node.IsActiveInScene).Node);
}

/// <summary>Taps each ring that is not yet in place once, and lets the turns end before looking again.</summary>
public sealed class Scene441_1Solution : Solution<Scene441_1Behaviour>
{
    private const double TurnSeconds = 1.1;

    protected override void Solve(Player player, Scene441_1Behaviour scene)
    {
        for (var ring = 0; ring < scene.Circles.Count; ring++)
        {
            if (Scene441_1Behaviour.TapsToPlace(ring, Scene441_1Behaviour.Angle(scene.Circles[ring].Node.Rotation)) > 0)
            {
                player.Tap(Camera.Main!.WorldToScreen(scene.TouchPoint(ring)));
            }
        }

        player.Wait(TurnSeconds);
    }
}
