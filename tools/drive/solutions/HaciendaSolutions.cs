using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Presses the signs of Helen's note on the strongbox, then takes the flask out of it.</summary>
public sealed class Scene865Solution : Solution<Scene865Behaviour>
{
    protected override void Solve(Player player, Scene865Behaviour scene)
    {
        if (scene.GameIndex == 1)
        {
            player.TapAt(scene.Flask);
            return;
        }

        if (!Scene865Behaviour.RiddleKey.StartsWith(scene.CurrentCode, StringComparison.Ordinal))
        {
            return;
        }

        player.TapAt(scene.Keys[Scene865Behaviour.RiddleKey[scene.CurrentCode.Length]]);
    }
}
