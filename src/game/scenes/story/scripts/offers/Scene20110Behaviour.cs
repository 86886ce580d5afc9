/*
 * Runs one block-puzzle duel around a looping actor animation that changes once the puzzle is
 * over.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The duel with the policeman, who is pleased with himself until it is over.</summary>
public sealed class Scene20110Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        var policemanAnimation = (Skeleton)Stage.Actor("policeman");
        // Clips are picked by position, so the skeleton needs at least two: 1 loops during the
        // duel, 0 after it.
        var animations = policemanAnimation.Data!.Animations;
        await RequestBlockPuzzleAsync("puzzle_2", async () =>
        {
            policemanAnimation.Play(animations[1], loop: true);
            await PlayAssetAtIndexAsync(0);
            await PlayReplicasAsync(0, 19);
        });
        policemanAnimation.Play(animations[0], loop: true);
        await PlayReplicasFromIndexAsync(20);
    }
}
