using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Presses record once the viewfinder is up.</summary>
public sealed class Scene327Solution : Solution<Scene327Behaviour>
{
    protected override bool IsWaiting(Scene327Behaviour subject) => subject.IsAwaitingRecord;

    protected override void Solve(Player player, Scene327Behaviour scene) => player.Tap(scene.RecordButton.Node);
}

/// <summary>Turns on the projector once the panel asks for it.</summary>
public sealed class Scene340Solution : Solution<Scene340Behaviour>
{
    protected override bool IsWaiting(Scene340Behaviour subject) => subject.IsAwaitingPress;

    protected override void Solve(Player player, Scene340Behaviour scene) => player.Tap(scene.ActionButton.Node);
}
