/*
 * Works out which room rewards are due and hands them out, and does the same for artifact keys.
 * RoomProgress counts from the decor owned, OfferRoomRewards turns the counts into the user's list
 * of waiting rewards, and TakeRoomReward pays one and renews the list. DecorRules renews it too,
 * after each item it adds. Artifacts need no claim, as each owned one carries its own KeysReceived
 * flag.
 */
namespace Kestrova.Tessaly.Server;

/// <summary>What the house gives back: rewards for refurnishing a room, and the keys of artifacts.</summary>
internal static class RoomRules
{
    /// <summary>A room's progress is the number of its objects for which the player owns more than the default.</summary>
    public static IReadOnlyList<HouseReward> RoomProgress(this Turn turn)
    {
        // An object owned in three styles counts once, and it counts from the moment it is owned,
        // installed or not.
        var refurnished = turn.Catalogue.House.Decors
            .Where(decor => turn.Item(decor) is not null)
            .DistinctBy(decor => decor.ObjectId)
            .ToList();
        return
        [
            .. turn.Economy.House.Rooms.Select(room => new HouseReward
            {
                RoomId = room.Id.ToString(),
                Progress = refurnished.Count(decor => decor.RoomType == room.Id),
                Streaks = room.Steps,
            }),
        ];
    }

    /// <summary>
    /// Rewrites the whole list. With progress 5 and thresholds 3, 5 and 8, steps 0 and 1 are
    /// offered unless claimed. The id holds the step's position, so reordering a room's steps would
    /// tie old claims to other rewards.
    /// </summary>
    public static void OfferRoomRewards(this Turn turn) => turn.User = turn.User with
    {
        RoomsRewards =
        [
            .. from room in turn.RoomProgress()
               from step in room.Streaks.Index()
               let id = $"{room.RoomId}-{step.Index}"
               where step.Item.Threshold <= room.Progress && !turn.HasClaimed(Key(id))
               select step.Item.Reward.As<UserHouseReward>() with { Id = id, RoomId = room.RoomId, Index = step.Index },
        ],
    };

    public static void TakeRoomReward(this Turn turn, string id)
    {
        if (turn.Claim(Key(id)))
        {
            // The reward is read from the list before the renewal below drops it as claimed.
            turn.Grant(turn.User.RoomsRewards.Find("room reward", reward => reward.Id == id));
            turn.OfferRoomRewards();
        }
    }

    public static void GiveArtifacts(this Turn turn, IEnumerable<string> ids)
    {
        foreach (var id in ids.Where(id => !turn.User.Artifacts.Any(artifact => artifact.Id == id)))
        {
            // Gives no keys yet; those wait for TakeArtifactKeys.
            var artifact = new Artifact { Id = id, CreatedAt = turn.Now.AsText(), Installed = true };
            turn.User = turn.User with { Artifacts = [.. turn.User.Artifacts, artifact] };
        }
    }

    public static void TakeArtifactKeys(this Turn turn, HouseArtifact artifact)
    {
        var owned = turn.User.Artifacts.FirstOrDefault(owned => owned.Id == artifact.Id) ?? throw Refusal.NotOwned("the artifact");
        if (!owned.KeysReceived)
        {
            // Keys and flag change in one assignment, so a repeated call finds the flag set and
            // pays nothing.
            turn.User = turn.User with
            {
                Keys = Wallet.Add(turn.User.Keys, artifact.KeysCount),
                Artifacts = turn.User.Artifacts.Replacing(owned, owned with { KeysReceived = true }),
            };
        }
    }

    private static string Key(string rewardId) => $"room:{rewardId}";
}
