namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The board's party in the cellar: the room's talk rises, the camera crosses the tables, and the Collector takes offers.</summary>
public sealed class Scene994_0Behaviour : SceneBehaviour
{
    private AudioSource crowdSound = null!;

    protected override Node Template() => crowdSound = new AudioSource(Clip("crowd")) { Loop = true };

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        crowdSound.Play();
        await ClockWait(1.2);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0, Wheel.SetCharacter);
    }
}
