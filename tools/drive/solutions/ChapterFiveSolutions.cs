using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Uses the reliquary's things in the order of its carved panels: the lamp, the glove, the key.</summary>
public sealed class Scene268Solution : Solution<Scene268Behaviour>
{
    protected override void Solve(Player player, Scene268Behaviour scene) => player.TapAt(scene.Items[scene.CurrentStep]);
}

/// <summary>Drags the bead to each station of the recipe in turn, along its track.</summary>
public sealed class Scene270Solution : Solution<Scene270Behaviour>
{
    protected override void Solve(Player player, Scene270Behaviour scene)
    {
        var next = scene.StationNodes[scene.Rules.Current + 1];
        player.Drag(scene.Slider.ScreenPosition, next.ScreenPosition, frames: 10);
    }
}

/// <summary>Taps the phials one after another.</summary>
public sealed class Scene272Solution : Solution<Scene272Behaviour>
{
    protected override void Solve(Player player, Scene272Behaviour scene)
    {
        if (scene.Potions.FirstOrDefault(potion => potion.Area.Enabled) is { } potion)
        {
            player.TapAt(potion);
        }
    }
}

/// <summary>Picks the next ingredient, lights the flame, and puts it out on the second that the ingredient asks for.</summary>
public sealed class CookingSolution : Solution<CookingScene>
{
    protected override bool IsWaiting(CookingScene scene) =>
        base.IsWaiting(scene) && scene.IsCooking
        && (scene.IsActiveIngredients || scene.IsReadyCooked || scene.IsFailed || scene.SourceSeconds == scene.TargetSeconds);

    protected override void Solve(Player player, CookingScene scene)
    {
        if (scene.IsFailed)
        {
            player.Tap(scene.TryAgainButton.Node);
        }
        else if (scene.IsActiveIngredients)
        {
            player.Tap(scene.IngredientButtons[scene.Cooking].Node);
        }
        else
        {
            player.Tap(scene.StartStopButton.Node);
        }
    }
}
