namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The van leaves the road.</summary>
public sealed class Scene30004Behaviour : SceneBehaviour
{
    private AudioSource carCrash = null!;

    protected override Node Template() => carCrash = new AudioSource(Clip("glass"));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayAssetAtIndex(0);
        await PlayReplicaAtIndexAsync(0);
        carCrash.Play();
        Stage.Camera.Shake(0.8f).Forget();
        await PlayReplicasAsync(1, 3);
    }
}
