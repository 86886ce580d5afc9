using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Olivia's phone has made a chat and put John into it; Tamsel opens its photograph when Dorran asks for it. Tamsel rings
/// whichever of them the player picks first, then the other; neither picks up. Line 9 is the first call, and lines 7 and 8 come
/// after both, with the new message coming in on the held phone before Dorran points at it.
/// </summary>
public sealed class Scene298Behaviour : SceneBehaviour
{
    private const int FirstCall = 9;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 4);
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasAsync(5, 6);
        await UsePhoneAsync<MessengerAppBehaviour>(RingBothAsync);
        await PlayReplicaAtIndexAsync(7);
        await PlayAssetAtIndexAsync(2);
        await PlayReplicaAtIndexAsync(8);
    }

    private async Task RingBothAsync(MessengerAppBehaviour messenger)
    {
        var john = ContactOf("john", _.GetString("John"), _.GetString("Added to the chat"));
        var olivia = ContactOf("olivia", _.GetString("Olivia"), _.GetString("Made the chat"));
        var picked = await messenger.RingOutAsync(john, olivia);
        await PlayReplicaAtIndexAsync(FirstCall);
        await messenger.RingOutAsync(picked?.Title == john.Title ? olivia : john);
    }
}
