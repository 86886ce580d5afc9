using Reqo.Requests.Awaiters;

namespace Kestrova.Tessaly.Net.Services;

/// <summary>The seasons of the battle pass.</summary>
public interface IBattlePassService
{
    IAwaitable<BattlePassWrapper> GetSeason(string seasonId);

    IAwaitable<BattlePassWrapper> PatchSeason(string seasonId, int points, DateTime date);

    IAwaitable<BattlePassWrapper> CurrentSeason(TimeSpan cacheSpan = default);

    /// <summary>204 when no season is running.</summary>
    IAwaitable<int> CurrentSeasonCode(TimeSpan cacheSpan = default);

    IAwaitable<BattlePassWrapper> DayReward(string seasonId, string dayId, string rewardId);

    /// <summary>The rewards of a season that is over.</summary>
    IAwaitable<BattlePassWrapper> Rewards(string seasonId);

    IAwaitable<BattlePassWrapper> Switch();

    /// <summary>Moves on to the next season; 204 when there is none.</summary>
    IAwaitable<int> SwitchCode();
}

/// <summary>The travellers' tournament.</summary>
public interface ITournamentService
{
    /// <summary>204 when no tournament is running.</summary>
    IAwaitable<int> GetTournamentCode(TimeSpan cacheSpan = default);

    IAwaitable<TournamentWrapper> GetTournament(TimeSpan cacheSpan = default);

    IAwaitable<TournamentWrapper> GetTournament(string tournamentId);

    IAwaitable<UserWrapper> GetTournamentPrizeReward(string tournamentId, string rewardId);

    IAwaitable<UserWrapper> GetTournamentStreakReward(string tournamentId, string streakId);
}

/// <summary>The fortune wheel.</summary>
public interface IWheelService
{
    IAwaitable<FortuneRolls> Rolls();

    /// <summary>Spins the wheel. A paid spin hands back the record of its grant; any other may carry a <see cref="GrantKey"/>.</summary>
    IAwaitable<FortuneReward> Twist(string rollName, PurchaseResult? result = null, string? key = null);
}

/// <summary>The levels of the blocks puzzle.</summary>
public interface IBlocksPuzzleService
{
    IAwaitable<BlocksPuzzleLevelWrapper> GetBlocksPuzzleLevel(string levelId);
}
