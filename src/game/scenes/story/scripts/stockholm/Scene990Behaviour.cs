using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Behind the club, at a steel door with no handle and a lock box on the wall: Tamsel rings the one man who has read the plan.</summary>
public sealed class Scene990Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
        if (Player.Playback.PhoneEnabled)
        {
            await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.MakeCallAsync(ContactOf("ridoz", _.GetString("Ridoz"))));
        }
    }
}
