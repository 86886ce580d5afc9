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

/// <summary>Tries the next mask; the action that takes it has a solution of its own.</summary>
public sealed class Scene871Solution : Solution<Scene871Behaviour>
{
    protected override bool IsWaiting(Scene871Behaviour subject) => !subject.HasClicked && subject.RightButton.Node.IsActiveInScene;

    protected override void Solve(Player player, Scene871Behaviour scene) => player.TapAt(scene.RightButton.Node);
}

/// <summary>Orders the champurrado, which costs nothing.</summary>
public sealed class Scene877Solution : Solution<Scene877Behaviour>
{
    protected override bool IsWaiting(Scene877Behaviour subject) => subject.IsChoosing;

    protected override void Solve(Player player, Scene877Behaviour scene) =>
        player.TapAt(scene.Cocktails.Single(cocktail => cocktail.Type == Scene877Behaviour.CocktailType.Champurrado).Drink);
}
