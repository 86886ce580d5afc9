using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Tamsel rings Dorran at his hotel from Weiner's hall; he had meant to come over, and stays away. She holds the call out on the
/// speaker, his name on its screen, so that his lines hang from the phone beside her and not over her head.
/// </summary>
public sealed class Scene711Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicaAtIndexAsync(0);
        await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.MakeCallAsync(ContactOf("dorran", _.GetString("Dorran"))));
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(1);
    }
}
