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
        // Two of the five never pick up: one number goes to a recorded greeting, the other to the network's own message.
        Dictionary<string, string> machines = new()
        {
            [_.GetString("Andrew Johnson")] = _.GetString("Voicemail"),
            [_.GetString("Olivia Brown")] = _.GetString("Unavailable"),
        };
        while (await messenger.MakeCallAsync(calls.Keys, called => machines.GetValueOrDefault(called.Title)) is { } called
            && calls.Remove(called, out var lines))
        {
            await PlayReplicasAsync(lines.First, lines.Last);
        }
    }
}
