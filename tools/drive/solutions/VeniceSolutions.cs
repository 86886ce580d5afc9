using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Drops the flame gear on the axle and turns it, round its middle, until the flame stands upright.</summary>
public sealed class Scene699_2Solution : Solution<Scene699_2Behaviour>
{
    protected override void Solve(Player player, Scene699_2Behaviour scene)
    {
        var key = scene.Gears.Single(gear => gear.Rotatable.Name == Scene699_2Behaviour.RiddleTrueKey);
        player.Drag(key.Movable.ScreenPosition, Camera.Main!.WorldToScreen(Scene699_2Behaviour.Axle), frames: 20);
        player.Wait(0.5);
        Turn(player, Scene699_2Behaviour.Axle, -key.Rotatable.WorldRotation);
    }

    /// <summary>Sweeps the finger round a middle by an angle, from above it.</summary>
    public static void Turn(Player player, Vector2 middle, float degrees, float radius = 1.6f)
    {
        const int Steps = 24;
        Vector2 At(float angle) => Camera.Main!.WorldToScreen(
            middle + (radius * new Vector2(float.Cos(float.DegreesToRadians(angle)), float.Sin(float.DegreesToRadians(angle)))));
        player.Press(At(90));
        for (var i = 1; i <= Steps; i++)
        {
            player.MoveTo(At(90 + (degrees * i / Steps)), frames: 1);
        }

        player.Release();
    }
}

/// <summary>Pulls the worn mask all the way down its post.</summary>
public sealed class Scene716Solution : Solution<Scene716Behaviour>
{
    protected override void Solve(Player player, Scene716Behaviour scene)
    {
        var from = scene.MaskRoot.ScreenPosition;
        player.Drag(from, from - new Vector2(0, Screen.Height / 2f), frames: 20);
    }
}

/// <summary>Taps the things of the squero yard that lead to the door, whichever of them is there, the furthest along first.</summary>
public sealed class Scene723Solution : Solution<Scene723Behaviour>
{
    private static readonly string[] Way =
        [Scene723Behaviour.Last, "Phase_3_2", "Phase_3_1", "Phase_3", "Phase_2_1", "Phase_2", "Phase_1_3", "Phase_1"];

    protected override void Solve(Player player, Scene723Behaviour scene)
    {
        var next = Way.Select(name => scene.Spots.First(spot => spot.Node.Name == name)).First(spot => spot.IsRunning);
        player.TapAt(next.Node);
    }
}

/// <summary>Takes up the brush, the ruler and the key, each once the last has done its work.</summary>
public sealed class Scene724Solution : Solution<Scene724Behaviour>
{
    protected override bool IsWaiting(Scene724Behaviour scene) => scene.IsInteractiveOn && !scene.IsBusy;

    protected override void Solve(Player player, Scene724Behaviour scene) => player.TapAt(scene.Tools[scene.CurrentStep].Node);
}
