using Kestrova.Tessaly.Scenes.Story.Scripts;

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
