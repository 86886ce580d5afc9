using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Behind the club, at a steel door with no handle and a lock box on the wall: Tamsel rings the one man who has read the plan.</summary>
public sealed class Scene990Behaviour : SceneBehaviour
{
    // The door's top and the lock box stand over their heads; the bubbles hang above the door's lamp, off what they talk about.
    private const float BubblesOverDoor = 6.4f;

    protected override async Task PlayScriptAsync()
    {
        PlaceBubbles(BubblesOverDoor);
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
        if (Player.Playback.PhoneEnabled)
        {
            await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.MakeCallAsync(ContactOf("ridoz", _.GetString("Ridoz"))));
        }
    }
}
