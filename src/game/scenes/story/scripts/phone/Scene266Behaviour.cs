using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel asks Ridoz about Chiara. Line 2 is what she writes, and is never spoken; without the phone, nothing is sent.</summary>
public sealed class Scene266Behaviour : SceneBehaviour
{
    private const int ToRidoz = 2;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, ToRidoz - 1);
        var message = LineText(ToRidoz);
        await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.ChatAsync(
            [Message.Out(message)], ContactOf("ridoz", _.GetString("Ridoz"))));

        await PlayAssetAtIndexAsync(0);
    }
}
