namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>At the front of the night coach: the engine starts and the city goes by beyond the windscreen while Britt gives her rules.</summary>
public sealed class Scene1012Behaviour : SceneBehaviour
{
    private AudioSource busStartSound = null!;

    protected override Node Template() => busStartSound = new AudioSource(Clip("car"));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        busStartSound.Play();
        await PlayReplicasFromIndexAsync(0);
    }
}
