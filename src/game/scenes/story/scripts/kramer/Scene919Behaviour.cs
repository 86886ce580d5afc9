namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Backstage after the show: Gerbert Kramer wants the black, and reads the runes under it as a Danish stone's.</summary>
public sealed class Scene919Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 16, Wheel.SetCharacter);
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasAsync(17, 18, Wheel.SetCharacter);
        await PlayAssetAtIndexAsync(2);
        await PlayReplicasAsync(19, 29, Wheel.SetCharacter);
    }
}
