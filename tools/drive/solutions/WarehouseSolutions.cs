using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Taps the thing searched for now in the dark warehouse: the flashlight, then each battery.</summary>
public sealed class Scene758Solution : Solution<Scene758Behaviour>
{
    protected override void Solve(Player player, Scene758Behaviour scene) => player.TapAt(scene.Wanted.Node);
}

/// <summary>Lifts the cage's sides by the numbers on their tags, waiting while it comes down after a wrong one.</summary>
public sealed class Scene762_1Solution : Solution<Scene762_1Behaviour>
{
    protected override bool IsWaiting(Scene762_1Behaviour scene) =>
        base.IsWaiting(scene) && !scene.Build.IsReturning && scene.NextSide is not null;

    protected override void Solve(Player player, Scene762_1Behaviour scene) => player.TapAt(scene.NextSide!.Piece.Node);
}
