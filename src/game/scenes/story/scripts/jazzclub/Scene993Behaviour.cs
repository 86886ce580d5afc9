namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The band starts on the stage of Källarjazz, the whole of it in view; after Dorran's first line the camera crosses from the band to the
/// case. The bubbles hang below the faces, so that the band and the tables stay in view above them.
/// </summary>
public sealed class Scene993Behaviour : SceneBehaviour
{
    private const float BelowTheFaces = -5.6f;

    private AudioSource jazzMusicSound = null!;

    protected override Node Template() => jazzMusicSound = new AudioSource(Clip("jazz")) { Loop = true };

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        jazzMusicSound.Play();
        PlaceBubbles(BelowTheFaces);
        await PlayReplicaAtIndexAsync(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(1);
    }
}
