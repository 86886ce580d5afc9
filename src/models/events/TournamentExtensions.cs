namespace Kestrova.Tessaly.Models;

/// <summary>The leaderboard and its prizes. Places count from 1; -1 stands for no place, or no player.</summary>
public static class TournamentExtensions
{
    private const int None = -1;

    public static TournamentPlayer? GetPlayer(this Tournament tournament, string playerId) =>
        tournament.Players.FirstOrDefault(player => player.Id == playerId);

    /// <summary>The leaderboard: the players who have a name.</summary>
    public static IEnumerable<TournamentPlayer> GetPlayers(this Tournament tournament) =>
        tournament.Players.Where(player => !string.IsNullOrEmpty(player.Name));

    public static int GetPlayerPoints(this Tournament tournament, string playerId) => tournament.GetPlayer(playerId)?.Points ?? None;

    public static int GetPlayersCount(this Tournament tournament) => tournament.Players.Count;

    public static int GetPlayerPlace(this Tournament tournament, string playerId)
    {
        var index = tournament.GetPlayers().ToList().FindIndex(player => player.Id == playerId);
        return index < 0 ? None : index + 1;
    }

    /// <summary>Where ranges overlap, the one that starts higher on the board holds.</summary>
    public static Reward? GetPrizeReward(this Tournament tournament, int place) =>
        place == None
            ? null
            : tournament.Prizes.Where(prize => prize.FromPlace <= place && place <= prize.ToPlace).MinBy(prize => prize.FromPlace)?.Reward;

    /// <summary>The last place that wins anything; 0 when there are no prizes.</summary>
    public static int GetMaxPrizeRewardPlace(this Tournament tournament) => tournament.Prizes.Max(prize => (int?)prize.ToPlace) ?? 0;
}

/// <summary>Wraps a tournament prize.</summary>
public static class TournamentRewardExtensions
{
    public static RewardsSetType GetRewardSet(this TournamentReward reward) => reward.Place switch
    {
        1 => RewardsSetType.GoldPrizePresent,
        2 => RewardsSetType.TurquoisePrizePresent,
        3 => RewardsSetType.GreenPrizePresent,
        _ => RewardsSetType.BluePrizePresent,
    };
}
