/*
 * Runs the search until the aiming riddle completes, then sends the camera to the monkeys and
 * plays the lines. Both behaviours come from Template, which must have run before.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel searches the dark with a torch until she finds the monkeys.</summary>
public sealed partial class Scene92Behaviour : MiniGameScene
{
    private const float Distance = 3;

    private AimAtRiddleBehaviour aimAtRiddleBehaviour = null!;
    private CameraDragRiddleBehaviour cameraDragRiddleBehaviour = null!;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(
                _.GetString("Move the torch until you find the monkeys"), () => CompleteWhen(aimAtRiddleBehaviour, Distance));
        }

        // Also reached with riddles off, so the monkeys are shown either way. It is not awaited:
        // the lines start while the camera moves.
        RenderSuccess();
        await PlayReplicasFromIndexAsync(0);
    }

    /// <summary>
    /// The glide to the target begins only once the camera's own move is complete.
    /// </summary>
    private void RenderSuccess() => cameraDragRiddleBehaviour
        .RenderComplete(aimAtRiddleBehaviour.TargetObject.WorldPosition)
        .OnComplete(() => aimAtRiddleBehaviour.GlideToTarget().Forget()).Forget();
}
