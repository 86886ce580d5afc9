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

/// <summary>Knocks, and lets each knock sound out before the next.</summary>
public sealed class Scene261Solution : Solution<Scene261Behaviour>
{
    protected override bool IsWaiting(Scene261Behaviour subject) => subject is { IsInteractiveOn: true, IsKnocking: false };

    protected override void Solve(Player player, Scene261Behaviour scene) => player.TapAt(scene.Knocker);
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

/// <summary>Draws the three wires of the quarry's fuse board round one another, cell by cell.</summary>
public sealed class Scene216Solution : Solution<Scene216Behaviour>
{
    public static readonly (int Column, int Row)[][] Paths =
    [
        [(2, 2), (3, 2), (3, 1), (3, 0), (2, 0)],
        [(4, 0), (4, 1), (4, 2), (4, 3), (3, 3), (2, 3), (1, 3), (1, 2), (1, 1), (2, 1)],
        [(1, 0), (0, 0), (0, 1), (0, 2), (0, 3), (0, 4), (1, 4), (2, 4), (3, 4), (4, 4)],
    ];

    protected override void Solve(Player player, Scene216Behaviour scene)
    {
        foreach (var path in Paths)
        {
            player.Press(At(path[0]));
            foreach (var cell in path.Skip(1))
            {
                player.MoveTo(At(cell), frames: 4);
            }

            player.Release();
        }

        Vector2 At((int Column, int Row) cell) => scene.Board.PlateNode(scene.Board.Rules[cell.Column, cell.Row]!).ScreenPosition;
    }
}

/// <summary>Slides along each hidden word of the word search, from its first letter to its last.</summary>
public sealed class Scene238Solution : Solution<Scene238Behaviour>
{
    protected override void Solve(Player player, Scene238Behaviour scene)
    {
        if (scene.Grid.Lines.FirstOrDefault(line => !line.IsFound && line.Word.Length > 2) is not { } line)
        {
            return;
        }

        player.Press(scene.Letter(line.Row, line.StartWordIndex).ScreenPosition);
        player.MoveTo(scene.Letter(line.Row, line.StartWordIndex + line.Word.Length - 1).ScreenPosition, frames: 8);
        player.Release();
    }
}

/// <summary>Flicks the ball along a shortest way into a free hole, lifting the finger while it still rolls, as a quick player does.</summary>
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
        player.Drag(from, from + move * Swipe, frames: 8, flings: true);
    }
}

public sealed class Scene186_1Solution : Solution<Scene186_1Behaviour>
{
    protected override void Solve(Player player, Scene186_1Behaviour scene) =>
        player.TapAt(scene.Bolts[Scene186_1Behaviour.BoltOrder[scene.CurrentStep]]);
}

public sealed class Scene310Solution : Solution<Scene310Behaviour>
{
    protected override void Solve(Player player, Scene310Behaviour scene) => player.TapAt(scene.Knocker);
}

public sealed class Scene423Solution : Solution<Scene423Behaviour>
{
    protected override void Solve(Player player, Scene423Behaviour scene) => player.TapAt(scene.Knocker);
}

public sealed class Scene321Solution : Solution<Scene321Behaviour>
{
    protected override void Solve(Player player, Scene321Behaviour scene) => player.TapAt(scene.Target);
}

/// <summary>Asks the villagers in turn, so that every refusal is heard, and the schoolteacher, who is last, at the end.</summary>
public sealed class Scene506Solution : Solution<Scene506Behaviour>
{
    protected override void Solve(Player player, Scene506Behaviour scene) =>
        player.TapAt(scene.Villagers.First(Scene506Behaviour.CanAsk).Node);
}
