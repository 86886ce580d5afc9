using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel rings Nancy, who is watching the road from her rock above the goat path, and holds her up on speaker to talk to them both.</summary>
public sealed class Scene530Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.PhoneEnabled)
        {
            await UsePhoneAsync<MessengerAppBehaviour>(messenger =>
                messenger.MakeCallAsync(ContactOf("nancy", _.GetString("Nancy"))));
        }

        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
    }
}
