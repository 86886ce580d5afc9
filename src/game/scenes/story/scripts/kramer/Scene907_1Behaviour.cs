namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A long look at the fallen temple before anybody speaks. The camera comes down from the heap of stones to the people over the wait,
/// so the stage is never still while nothing is said.
/// </summary>
public sealed class Scene907_1Behaviour : SceneBehaviour
{
    private const double OpeningSeconds = 6;

    private static readonly Placement Clearing = new(0, 0, 1.1f);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        var seconds = OpeningSeconds / Player.Playback.PlaySpeedFactor;
        Stage.Camera.TweenTo(Clearing, (float)seconds).Forget();
        await PlayDelay(OpeningSeconds);
        await PlayReplicasFromIndexAsync(0);
    }
}
