using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel rings Michael Miller in Boston from the police launch; what he says follows the call.</summary>
public sealed class Scene776Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.MakeCallAsync(ContactOf("michael", _.GetString("Michael"))));
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
    }
}
