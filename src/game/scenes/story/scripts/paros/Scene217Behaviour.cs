namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Despina's lamp goes on ahead a moment after she begins to talk, whatever the dialogue does meanwhile.</summary>
public sealed class Scene217Behaviour : SceneBehaviour
{
    private const double AssetDelaySeconds = 0.7;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayAssets();
        await PlayReplicasFromIndexAsync(0);
    }

    // The wait is on the plain clock, and like every wait of a scene it ends with the scene: a scene that is gone starts nothing.
    private void PlayAssets() => Play().Forget();

    private async Task Play()
    {
        await ClockWait(AssetDelaySeconds);
        await PlayAssetAtIndexAsync(0);
    }
}
