using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Lights the star stones that the sky has and puts out those it has not, one tap at a time, patch by patch.</summary>
public sealed class Scene1032Solution : Solution<Scene1032Behaviour>
{
    protected override void Solve(Player player, Scene1032Behaviour scene)
    {
        if (scene.StoneButtons.FirstOrDefault(stone => stone.Collider.Enabled && stone.IsEnabled != stone.ShouldBeEnabled) is { } wrong)
        {
            player.TapAt(wrong.Collider.Node);
            player.Wait(0.3);
        }
        else
        {
            // A patch is sealing, or the last one has been: the game ends two seconds later.
            player.Wait(0.2);
        }
    }
}

/// <summary>Taps the figures of the blade round the lock stone in their order, and then the slot for the axe.</summary>
public sealed class Scene1033_1Solution : Solution<Scene1033_1Behaviour>
{
    protected override void Solve(Player player, Scene1033_1Behaviour scene)
    {
        if (scene.GameIndex == 1)
        {
            player.TapAt(scene.Slot.Node);
            return;
        }

        var next = Scene1033_1Behaviour.RiddleKey[scene.CurrentCode.Length];
        player.TapAt(scene.Runes.First(rune => rune.Node.Name == $"{next}").Node);
        player.Wait(0.2);
    }
}

public sealed class Scene1035Solution : Solution<Scene1035Behaviour>
{
    protected override void Solve(Player player, Scene1035Behaviour scene) => player.TapAt(scene.Chest.Node);
}
