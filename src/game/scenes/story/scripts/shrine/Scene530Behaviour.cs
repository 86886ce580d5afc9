using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Nancy rings from the jeep at the last bridge: Mr. Tao's car is on the mountain road. With the phone switched off, nothing.</summary>
public sealed class Scene530Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        if (!Player.Playback.PhoneEnabled)
        {
            return;
        }

        PlayBackgroundAudioAtIndex(0);
        await OpenPhoneAsync();
        if (await RequestPhoneAppAsync<MessengerAppBehaviour>() is { } messenger)
        {
            await messenger.MakeCallAsync(ContactOf("nancy", _.GetString("Nancy"), _.GetString("Was added to the chat"))).WaitAsync(Ended);
        }

        await ClosePhoneAsync();
    }
}
