using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>John writes from inside the stones. The scene's last line is his message, and is shown only in the chat.</summary>
public sealed class Scene345Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlaceBubbles(6.2f);                                         // over the badger and the cider pram in the crowd
        await PlayAssetAtIndexAsync(0);
        if (Player.Playback.PhoneEnabled)
        {
            await PlayDelay(1);
            await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.ChatAsync(
                [Message.In(LineText(Script.Replicas.Count - 1))],
                ContactOf("john", _.GetString("John"), _.GetString("A few minutes ago"))));
        }

        await PlayReplicasAsync(0, 5);
        PlayAssetAtIndex(1);
        await PlayReplicasAsync(6, 8);
    }
}
