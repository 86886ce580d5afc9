using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel rings Dorran at his hotel from Weiner's hall; he is coming over anyway.</summary>
public sealed class Scene711Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicaAtIndexAsync(0);
        await OpenPhoneAsync();
        if (await RequestPhoneAppAsync<MessengerAppBehaviour>() is { } messenger)
        {
            await messenger.MakeCallAsync(ContactOf("dorran", _.GetString("Dorran"))).WaitAsync(Ended);
        }

        await ClosePhoneAsync();
        await PlayReplicasFromIndexAsync(1);
    }
}
