using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel rings five people, in whatever order the player likes.</summary>
public sealed class Scene51Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicaAtIndexAsync(0);
        await UsePhoneAsync<MessengerAppBehaviour>(CallEveryone);
    }

    private static Contact Stranger(string name) => new(name, _.GetString("Added to contacts"), Icons.Avatar);

    private async Task CallEveryone(MessengerAppBehaviour messenger)
    {
        OrderedDictionary<Contact, (int First, int Last)> calls = new()
        {
            [Stranger(_.GetString("James Moore"))] = (1, 7),
            [Stranger(_.GetString("David Smith"))] = (8, 12),
            [Stranger(_.GetString("Michael Miller"))] = (13, 18),
            [Stranger(_.GetString("Andrew Johnson"))] = (19, 19),
            [Stranger(_.GetString("Olivia Brown"))] = (20, 20),
        };
        while (await messenger.MakeCallAsync(calls.Keys) is { } called && calls.Remove(called, out var lines))
        {
            await PlayReplicasAsync(lines.First, lines.Last);
        }
    }
}
