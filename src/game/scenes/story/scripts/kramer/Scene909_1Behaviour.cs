namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The night of digging. The lines are said over the work and nobody waits for them: the scene ends when the night's timeline does,
/// whichever line is showing then.
/// </summary>
public sealed class Scene909_1Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayReplicasFromIndexAsync(0).Forget();
        await PlayAssetAtIndexAsync(0);
    }
}
