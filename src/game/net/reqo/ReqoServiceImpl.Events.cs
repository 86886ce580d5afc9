/*
 * Maps battle pass, tournament, wheel and blocks puzzle calls onto server paths. Reads that take a
 * cacheSpan may be answered from memory within that span, while a zero span goes to the server.
 * Where both a record and a status code can be cached for one resource, their addresses must stay
 * different, since the cache tells entries apart by URL.
 */
using System.Globalization;
using Reqo.Requests.Awaiters;

namespace Kestrova.Tessaly.Net.Reqo;

public sealed partial class ReqoServiceImpl : IBattlePassService, ITournamentService, IWheelService, IBlocksPuzzleService
{
    public IAwaitable<BattlePassWrapper> GetSeason(string seasonId) =>
        Api($"battle_pass/seasons/{seasonId}").Get<BattlePassWrapper>();

    /// <summary>
    /// The "s" format is culture-free and stops at whole seconds. It writes no offset, so the
    /// server gets the clock time of the date just as the caller passed it.
    /// </summary>
    public IAwaitable<BattlePassWrapper> PatchSeason(string seasonId, int points, DateTime date) =>
        Api($"battle_pass/seasons/{seasonId}")
            .Fields(new { collectedPoints = points, finishAt = date.ToString("s", CultureInfo.InvariantCulture) })
            .Patch<BattlePassWrapper>();

    // The memory cache goes by URL: only the trailing slash keeps a record apart from its status code, here and below.
    public IAwaitable<BattlePassWrapper> CurrentSeason(TimeSpan cacheSpan) =>
        Api("battle_pass/seasons/current/").CachedFor(cacheSpan).Get<BattlePassWrapper>();

    public IAwaitable<int> CurrentSeasonCode(TimeSpan cacheSpan) =>
        Api("battle_pass/seasons/current").CachedFor(cacheSpan).Status().Get<int>();

    public IAwaitable<BattlePassWrapper> DayReward(string seasonId, string dayId, string rewardId) =>
        Api($"battle_pass/seasons/{seasonId}/days/{dayId}/rewards/{rewardId}").Get<BattlePassWrapper>();

    public IAwaitable<BattlePassWrapper> Rewards(string seasonId) =>
        Api($"battle_pass/seasons/{seasonId}/rewards").Get<BattlePassWrapper>();

    public IAwaitable<BattlePassWrapper> Switch() => Api("battle_pass/seasons/next/switch").Get<BattlePassWrapper>();

    /// <summary>
    /// Shares its address with Switch without a clash, because neither of them is cached.
    /// </summary>
    public IAwaitable<int> SwitchCode() => Api("battle_pass/seasons/next/switch").Status().Get<int>();

    /// <summary>
    /// Here the status code has the slash and the record has none, the reverse of the season pair.
    /// Change one address only with the other in view.
    /// </summary>
    public IAwaitable<int> GetTournamentCode(TimeSpan cacheSpan) =>
        Api("travelers_tournaments/current/").CachedFor(cacheSpan).Status().Get<int>();

    public IAwaitable<TournamentWrapper> GetTournament(TimeSpan cacheSpan) =>
        Api("travelers_tournaments/current").CachedFor(cacheSpan).Get<TournamentWrapper>();

    public IAwaitable<TournamentWrapper> GetTournament(string tournamentId) =>
        Api($"travelers_tournaments/{tournamentId}").Get<TournamentWrapper>();

    public IAwaitable<UserWrapper> GetTournamentPrizeReward(string tournamentId, string rewardId) =>
        Api($"travelers_tournaments/{tournamentId}/rewards/{rewardId}").Get<UserWrapper>();

    public IAwaitable<UserWrapper> GetTournamentStreakReward(string tournamentId, string streakId) =>
        Api($"travelers_tournaments/{tournamentId}/streak/{streakId}/reward").Get<UserWrapper>();

    public IAwaitable<FortuneRolls> Rolls() => Api("wheel/rolls").Get<FortuneRolls>();

    /// <summary>
    /// Both extras are optional: a null result leaves the request without fields, and a null key
    /// leaves out the grant header. A repeat of the same grant needs the same key for the server to
    /// know it.
    /// </summary>
    public IAwaitable<FortuneReward> Twist(string rollName, PurchaseResult? result, string? key) =>
        Api($"wheel/twist/{rollName}").Fields(result).Keyed(key).Post<FortuneReward>();

    public IAwaitable<BlocksPuzzleLevelWrapper> GetBlocksPuzzleLevel(string levelId) =>
        Api($"blocks_puzzle/puzzles/{levelId}").Get<BlocksPuzzleLevelWrapper>();
}
