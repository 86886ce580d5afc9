using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel rings Nancy, who is watching the road from her rock above the goat path. With the phone switched off, nothing.</summary>
public sealed class Scene530Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        if (!Player.Playback.PhoneEnabled)
        {
            return;
        }

        PlayBackgroundAudioAtIndex(0);
        await UsePhoneAsync<MessengerAppBehaviour>(messenger =>
            messenger.MakeCallAsync(ContactOf("nancy", _.GetString("Nancy"), _.GetString("Was added to the chat"))));
    }
}
