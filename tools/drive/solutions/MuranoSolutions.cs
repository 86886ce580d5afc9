using Kestrova.Tessaly.Scenes.Story.Scripts;
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>
/// Turns the first mirror that is off its answer: a finger goes down on its turntable along the glass and circles round the centre
/// until it points the way the answer does. A mirror is the same turned half round, so either end of the glass will do.
/// </summary>
public sealed class Scene783Solution : Solution<Scene783Behaviour>
{
    private const float Radius = 0.8f;
    private const int Steps = 8;

    protected override bool IsWaiting(Scene783Behaviour scene) => scene.IsInteractiveOn && !scene.IsCompleted;

    protected override void Solve(Player player, Scene783Behaviour scene)
    {
        var (mirror, answer) = scene.Mirrors.Zip(scene.Answer).First(pair => !Scene783Behaviour.IsAlong(pair.First.Node.Rotation, pair.Second));
        var (centre, from) = (mirror.Node.WorldPosition, mirror.Node.Rotation);
        var sweep = Scene783Behaviour.Wrapped(answer - from);
        player.Press(Screen(centre, from));
        for (var i = 1; i <= Steps; i++)
        {
            player.MoveTo(Screen(centre, from + (sweep * i / Steps)), frames: 3);
        }

        player.Release();
    }

    private static Vector2 Screen(Vector2 centre, float degrees) =>
        Camera.Main!.WorldToScreen(centre + (new Vector2(MathF.Cos(degrees * (MathF.PI / 180)), MathF.Sin(degrees * (MathF.PI / 180))) * Radius));
}

/// <summary>Brings the pickpocket into view by dragging the way the camera must go, as far as it goes, and taps him.</summary>
public sealed class Scene790Solution : Solution<Scene790Behaviour>
{
    private const float Margin = 120;

    protected override bool IsWaiting(Scene790Behaviour scene) => scene.IsInteractiveOn;

    protected override void Solve(Player player, Scene790Behaviour scene)
    {
        var target = scene.Things[Scene790Behaviour.EnterKey].Node.ScreenPosition;
        var middle = Screen.Size / 2;
        var camera = scene.Stage.Camera;
        var room = StageCamera.RoomFor(camera.Lens.Size).X;
        var further = target.X < middle.X ? camera.Node.LocalPosition.X > -room : camera.Node.LocalPosition.X < room;
        if ((target.X < Margin || target.X > Screen.Size.X - Margin) && further)
        {
            var step = Math.Clamp(target.X - middle.X, -middle.X + Margin, middle.X - Margin);
            player.Drag(middle - new Vector2(step / 2, 0), middle + new Vector2(step / 2, 0));
            return;
        }

        player.Tap(target);
    }
}

/// <summary>Goes straight for the cheque, which ends the search.</summary>
public sealed class Scene794Solution : Solution<Scene794Behaviour>
{
    protected override bool IsWaiting(Scene794Behaviour scene) =>
        scene.IsInteractiveOn && scene.Remaining.Any(thing => thing.Node.Name == nameof(Scene794Behaviour.Stuff.Check));

    protected override void Solve(Player player, Scene794Behaviour scene) =>
        player.TapAt(scene.Remaining.First(thing => thing.Node.Name == nameof(Scene794Behaviour.Stuff.Check)).Node);
}

/// <summary>Takes the card, which ends the scene.</summary>
public sealed class Scene799Solution : Solution<Scene799Behaviour>
{
    protected override bool IsWaiting(Scene799Behaviour scene) =>
        scene.IsInteractiveOn && scene.Things.Any(thing => thing.Enabled && thing.Node.Name == nameof(Scene799Behaviour.Stuff.Card));

    protected override void Solve(Player player, Scene799Behaviour scene) =>
        player.TapAt(scene.Things.First(thing => thing.Node.Name == nameof(Scene799Behaviour.Stuff.Card)).Node);
}
