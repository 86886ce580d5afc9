using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel rings Michael Miller in Boston from the police launch; what he says follows the call.</summary>
public sealed class Scene776Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await OpenPhoneAsync();
        if (await RequestPhoneAppAsync<MessengerAppBehaviour>() is { } messenger)
        {
            await messenger.MakeCallAsync(ContactOf("michael", _.GetString("Michael"))).WaitAsync(Ended);
        }

        await ClosePhoneAsync();
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
    }
}
