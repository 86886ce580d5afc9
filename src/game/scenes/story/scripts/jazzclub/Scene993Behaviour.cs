namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The band starts on the stage of Källarjazz; after Dorran's first line the camera crosses from the band to the case.</summary>
public sealed class Scene993Behaviour : SceneBehaviour
{
    private AudioSource jazzMusicSound = null!;

    protected override Node Template() => jazzMusicSound = new AudioSource(Clip("jazz")) { Loop = true };

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        jazzMusicSound.Play();
        await PlayReplicaAtIndexAsync(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(1);
    }
}
