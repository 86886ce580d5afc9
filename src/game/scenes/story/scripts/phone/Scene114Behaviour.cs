/*
 * Shows the scene's two lines as incoming messages in a messenger chat, the second with a photo;
 * with the phone disabled the script returns before even the background audio starts, and neither
 * line is shown.
 */
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Ridoz writes, and sends a photo. The scene's two lines are his messages.</summary>
public sealed class Scene114Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        if (!Player.Playback.PhoneEnabled)
        {
            return;
        }

        PlayBackgroundAudioAtIndex(0);
        await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.ChatAsync(
            [Message.In(LineText(0)), Message.In(LineText(1), Sprite.Load(Stock.Prop("boat-photo")))],
            ContactOf("ridoz", _.GetString("Ridoz"), _.GetString("A few minutes ago"))));
    }
}
