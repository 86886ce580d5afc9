using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel rings Vantrell from the kitchen, and puts him on the table to talk to them both.</summary>
public sealed class Scene330Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.PhoneEnabled)
        {
            await UsePhoneAsync<MessengerAppBehaviour>(messenger =>
                messenger.MakeCallAsync(ContactOf("vantrell", _.GetString("Vantrell"))));
        }

        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
    }
}
