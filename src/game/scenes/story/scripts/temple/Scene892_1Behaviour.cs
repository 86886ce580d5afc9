namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The round stone rolls aside: its timeline runs at its own speed however the player hurries, with the grind of stone on stone,
/// and the lines come once it is well under way.
/// </summary>
public sealed class Scene892_1Behaviour : SceneBehaviour
{
    private AudioClip? StoneClip => Clip("stone-slide");

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayAssetAtIndex(0, accelerateLock: true);
        PlayAudioClip(StoneClip);
        await PlayDelay(10);
        await PlayReplicasFromIndexAsync(0);
    }
}
