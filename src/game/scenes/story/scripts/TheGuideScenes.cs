using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene9000Behaviour() : SequenceScene(Dialogue);
public sealed class Scene9001Behaviour() : SequenceScene(Music(), Line(0), Action("Climb on"), Line(1), Split("A longer way", "Take it"));
public sealed class Scene9001_1Behaviour() : SequenceScene(Dialogue);
public sealed class Scene29003Behaviour() : SequenceScene(Music(), Blocks("puzzle_1", Line(0)));

/// <summary>Tamsel gathers her things.</summary>
public sealed class Scene9002Behaviour : MiniGameScene
{
    private DragAndDropRiddleBehaviourV2 tray = null!;

    /// <summary>
    /// The stage is built before this runs, so both actors can be looked up here; one that is not a
    /// SpriteRenderer makes its cast throw.
    /// </summary>
    protected override Node Template() =>
        tray = new(Draggable.Of((SpriteRenderer)Stage.Actor("amulet")), Draggable.Of((SpriteRenderer)Stage.Actor("letter")));

    protected override async Task PlayScriptAsync()
    {
        await PlayReplicaAtIndexAsync(0);
        await PlayRiddleAsync(_.GetString("Put everything in its place"), () => CompleteWhen(tray.RequestInteractionAsync()));
    }
}
