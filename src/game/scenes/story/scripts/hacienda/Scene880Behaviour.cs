using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Weiner's men walk Tamsel and Jack across the patio to the henequen store. Jack talks gilding at them while she rings Dorran, and
/// a hand takes the phone as the call goes through; it falls on the stones.
/// </summary>
public sealed class Scene880Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 2, Wheel.SetCharacter);
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasAsync(3, 4, Wheel.SetCharacter);
        await PlayAssetAtIndexAsync(2);
        await PlayReplicaAtIndexAsync(5, Wheel.SetCharacter);
        await PlayAssetAtIndexAsync(3);
        await PlayReplicasAsync(6, 18, Wheel.SetCharacter);
        await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.MakeCallAsync(ContactOf("dorran", _.GetString("Dorran"))));
        PlayAudioClip(Clip("fall"));
        await PlayReplicasFromIndexAsync(19, Wheel.SetCharacter);
    }
}
