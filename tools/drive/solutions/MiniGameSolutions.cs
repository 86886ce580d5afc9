using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Drags each thing off the phone, up or down, and then taps it.</summary>
public sealed class Scene10005Solution : Solution<Scene10005Behaviour>
{
    private const float Aside = 620;

    protected override void Solve(Player player, Scene10005Behaviour scene)
    {
        if (scene.Cover is not { } thing)
        {
            player.TapAt(scene.Mobile);
            return;
        }

        var from = thing.Node.ScreenPosition;
        player.Drag(from, from + new Vector2(0, from.Y > scene.Mobile.Node.ScreenPosition.Y ? Aside : -Aside), frames: 30);
    }
}

public sealed class Scene4_2Solution : Solution<Scene4_2Behaviour>
{
    protected override void Solve(Player player, Scene4_2Behaviour scene)
    {
        Piece[] taps = scene.GameIndex == 0
            ? [scene.RiddleBook]
            : [scene.ResetKey, .. Scene4_2Behaviour.RiddleCode.Select(digit => scene.Keys[digit])];
        Array.ForEach(taps, piece => player.TapAt(piece));
    }
}

public sealed class Scene5Solution : Solution<Scene5Behaviour>
{
    protected override void Solve(Player player, Scene5Behaviour scene) =>
        player.Drag(Screen.Size / 2, Screen.Size * new Vector2(0.1f, 0.5f));
}

public sealed class Scene37Solution : Solution<Scene37Behaviour>
{
    protected override void Solve(Player player, Scene37Behaviour scene) => player.TapAt(scene.Knocker);
}

public sealed class Scene85_1Solution : Solution<Scene85_1Behaviour>
{
    protected override void Solve(Player player, Scene85_1Behaviour scene) => player.Tap(Screen.Size / 2);
}

public sealed class PedalSolution : Solution<PedalScene>
{
    protected override void Solve(Player player, PedalScene scene) => player.TapAt(scene.Pedal);
}

/// <summary>Presses the button whenever the pin is in the light.</summary>
public sealed class Scene135Solution : Solution<Scene135Behaviour>
{
    protected override bool IsWaiting(Scene135Behaviour scene) => base.IsWaiting(scene) && scene.IsSliderInZone;

    protected override void Solve(Player player, Scene135Behaviour scene) => player.TapAt(scene.ActionButton.Node);
}

/// <summary>Drags down from the mango until the arc ends on the head.</summary>
public sealed class Scene151Solution : Solution<Scene151Behaviour>
{
    protected override void Solve(Player player, Scene151Behaviour scene)
    {
        var from = scene.Arm.ScreenPosition;
        player.Drag(from, from + new Vector2(0, from.Y > Screen.Size.Y / 2 ? -400 : 400), frames: 30);
    }
}
