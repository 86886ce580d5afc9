/*
 * Plays the scene's asset and then makes the call in the messenger, with the lines spoken inside
 * the callback so that they run while the app is in use.
 */
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel calls Wilson.</summary>
public sealed class Scene66Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        // Checked before anything starts, so without the phone neither the audio nor the asset
        // plays.
        if (!Player.Playback.PhoneEnabled)
        {
            return;
        }

        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await UsePhoneAsync<MessengerAppBehaviour>(async messenger =>
        {
            await messenger.MakeCallAsync(ContactOf("wilson", _.GetString("Wilson")));
            await PlayReplicasFromIndexAsync(0);
        });
    }
}
