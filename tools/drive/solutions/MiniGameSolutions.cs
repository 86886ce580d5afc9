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

/// <summary>Swipes the ball along a shortest way into a free hole.</summary>
public sealed class Scene174_1Solution : Solution<Scene174_1Behaviour>
{
    private const float Swipe = 200;

    protected override void Solve(Player player, Scene174_1Behaviour scene)
    {
        if (scene.CurrentBall is not { } ball || scene.Maze.NextMove(ball.CurrentCell) is not { } move)
        {
            player.Wait(0.2);
            return;
        }

        var from = Camera.Main!.WorldToScreen(ball.Transform.WorldPosition);
        player.Drag(from, from + move * Swipe, frames: 8);
        player.Wait(0.5);
    }
}

public sealed class Scene186_1Solution : Solution<Scene186_1Behaviour>
{
    protected override void Solve(Player player, Scene186_1Behaviour scene) =>
        player.TapAt(scene.Bolts[Scene186_1Behaviour.BoltOrder[scene.CurrentStep]]);
}
