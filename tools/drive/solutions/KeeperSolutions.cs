using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Slides the pin that belongs in the highest slot not yet right up or down into it, which shifts the pins between by one.</summary>
public sealed class Scene941_1Solution : Solution<Scene941_1Behaviour>
{
    protected override void Solve(Player player, Scene941_1Behaviour scene) => PinLockSolution.Step(player, scene.Riddle);
}

/// <summary>Sweeps along the lowest board that still has books on it, from its first book to its last.</summary>
public sealed class Scene943Solution : Solution<Scene943Behaviour>
{
    protected override void Solve(Player player, Scene943Behaviour scene)
    {
        var row = scene.CurrentBooks.GroupBy(book => float.Round(book.Node.WorldPosition.Y - (book.Picture.Sprite!.Bounds.Size.Y / 2), 1))
            .MinBy(board => board.Key)!
            .OrderBy(book => book.Node.WorldPosition.X)
            .ToList();
        player.Press(row[0].Node.ScreenPosition);
        foreach (var book in row)
        {
            player.MoveTo(book.Node.ScreenPosition, frames: 3);
        }

        player.Release();
        player.Wait(0.3);
    }
}

/// <summary>Turns the outermost ring whose spear is not at a raven to the nearer raven.</summary>
public sealed class Scene943_1Solution : Solution<Scene943_1Behaviour>
{
    protected override void Solve(Player player, Scene943_1Behaviour scene)
    {
        var ring = scene.Circles.Reverse().FirstOrDefault(circle => !Scene943_1Behaviour.IsRotationComplete(circle.Node.Rotation))
            ?? scene.Circles[^1];
        var turn = Scalar.DeltaAngle(ring.Node.Rotation, 105);
        var other = Scalar.DeltaAngle(ring.Node.Rotation, -105);
        var radius = ((CircleCollider)ring.Area).Radius * 0.85f * ring.Node.WorldScale.X;
        Scene699_2Solution.Turn(player, ring.Node.WorldPosition, float.Abs(other) < float.Abs(turn) ? other : turn, radius);
        player.Wait(0.5);
    }
}

/// <summary>Carries the first piece of the tree still loose to its place, and holds it there until it settles.</summary>
public sealed class Scene945Solution : Solution<Scene945Behaviour>
{
    protected override void Solve(Player player, Scene945Behaviour scene)
    {
        if (scene.Pictures.FirstOrDefault(picture => picture.Piece.Area.Enabled) is not { } picture)
        {
            player.Wait(0.5);
            return;
        }

        var place = Camera.Main!.WorldToScreen(picture.EndPoint.WorldPosition);
        player.Press(picture.Root.ScreenPosition);
        player.MoveTo(place, frames: 20);
        player.MoveTo(place, frames: 90);
        player.Release();
        player.Wait(1);
    }
}
