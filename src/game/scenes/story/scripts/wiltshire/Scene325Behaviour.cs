using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Olivia, gagged in the room under the barrow. Tamsel rings John first, and holds the phone to Olivia's ear: lines 16 to 22
/// are that call. Then the rope and the gag come off, for energy, and she sits free in her chair.
/// </summary>
public sealed class Scene325Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        var gagObject = Stage.Actor("gag").Node;
        var ropeObject = Stage.Actor("rope").Node;
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 1);
        if (Player.Playback.PhoneEnabled)
        {
            await OpenPhoneAsync();
            if (await RequestPhoneAppAsync<MessengerAppBehaviour>() is { } messenger)
            {
                await messenger.MakeCallAsync(ContactOf("john", _.GetString("John"))).WaitAsync(Ended);
            }

            await PlayReplicasAsync(16, 22);
            await ClosePhoneAsync();
        }

        await PlayReplicasAsync(2, 5);
        if (Player.Playback.ActionsEnabled)
        {
            await RequestActionAsync(_.GetString("Remove the gag"));
        }

        ropeObject.SetActive(false);
        gagObject.SetActive(false);
        await PlayReplicasAsync(6, 15);
    }
}
