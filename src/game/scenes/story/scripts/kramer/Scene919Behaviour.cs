namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Backstage after the show: Gerbert Kramer wants the black, and reads the runes under it as a Danish stone's.</summary>
public sealed class Scene919Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 29, Wheel.SetCharacter);
    }
}
