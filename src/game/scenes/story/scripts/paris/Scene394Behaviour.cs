using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Ridoz on the phone, from line 7: the restorer's bill of 1930. The phone stays up while he talks.</summary>
public sealed class Scene394Behaviour : SceneBehaviour
{
    private const int CallFrom = 7;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayReplicaPlaceAtIndex(0);
        await PlayReplicasAsync(0, CallFrom - 1);
        if (Player.Playback.PhoneEnabled)
        {
            await OpenPhoneAsync();
            if (await RequestPhoneAppAsync<MessengerAppBehaviour>() is { } messenger)
            {
                await messenger.MakeCallAsync(ContactOf("ridoz", _.GetString("Ridoz"))).WaitAsync(Ended);
            }
        }

        await PlayReplicasFromIndexAsync(CallFrom);
        await ClosePhoneAsync();
    }
}
