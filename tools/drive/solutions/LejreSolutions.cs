using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Taps the first rune of the hearth that has not been read yet; the photo after it is the shared viewfinder's.</summary>
public sealed class Scene952Solution : Solution<Scene952Behaviour>
{
    protected override bool IsWaiting(Scene952Behaviour scene) => scene is { IsInteractiveOn: true, GameIndex: 0 } && !scene.IsComplete();

    protected override void Solve(Player player, Scene952Behaviour scene)
    {
        player.TapAt(scene.Runes.First(rune => rune.Area.Enabled).RuneObject);
        player.Wait(0.3);
    }
}
