namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel says no. Gerbert Kramer laughs twice, once at the difference between hunting and filming, and once at a wooden horse.</summary>
public sealed class Scene920Behaviour : SceneBehaviour
{
    private AudioSource laughAudioSource = null!;

    protected override Node Template() => laughAudioSource = new AudioSource(Clip("laugh"));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 16, Wheel.SetCharacter);
        laughAudioSource.Play();
        await PlayReplicasAsync(17, 20, Wheel.SetCharacter);
        laughAudioSource.Play();
        await PlayReplicasAsync(21, 34, Wheel.SetCharacter);
    }
}
