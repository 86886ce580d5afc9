/*
 * Works out from the synced pass what a player has reached, may claim and has not yet seen, and
 * names the seasons. Almost all of it rests on CurrentDayIdx: the days before that index count as
 * passed, and the index itself is the level compared with the stored one.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>What a player is entitled to in a season.</summary>
public static class BattlePassServices
{
    public static bool GetHasGoldTicket() =>
        Db.Instance.BattlePass?.Current is { } season && Db.Instance.User.HasCurrentPass(Store.GetPassId(season.Number));

    /// <summary>
    /// The current day is not included: index 3 gives the days at 0, 1 and 2, and index 0 gives
    /// none.
    /// </summary>
    public static IEnumerable<BattlePassDay> PassedDays(this BattlePassSeason season) => season.Days.Take(season.CurrentDayIdx());

    /// <summary>
    /// A premium reward needs the ticket, a free one does not; collected or empty rewards never
    /// count.
    /// </summary>
    public static bool IsClaimable(this BattlePassDayReward reward, bool hasTicket) =>
        !reward.IsCollected && reward.HasAnyReward() && (hasTicket || !reward.IsPremium());

    public static IReadOnlyList<BattlePassDayReward> UnclaimedRewards(this BattlePassSeason season, bool hasTicket) =>
        [.. season.PassedDays().SelectMany(day => day.Rewards).Where(reward => reward.IsClaimable(hasTicket))];

    /// <summary>What the gold ticket would open at once.</summary>
    public static IEnumerable<BattlePassDayReward> PassedGoldRewards(this BattlePassSeason season) =>
        season.PassedDays().SelectMany(day => day.Rewards.Where(reward => reward.IsPremium() && reward.HasAnyReward()).Take(1));

    /// <summary>
    /// Index 0 is no level yet. With index 3 and a stored level of 2 this is true, until 3 has been
    /// stored.
    /// </summary>
    public static bool HasUnseenLevel(this BattlePassSeason season) =>
        season.CurrentDayIdx() is >= 1 and var index && index != PrefsStorage.Instance.CurrentBattlePassLevel;

    /// <summary>The very first level is not celebrated: it belongs to the tutorial.</summary>
    public static bool IsLevelUp(this BattlePassSeason season) =>
        season.HasUnseenLevel() && (season.CurrentDayIdx() > 1 || season.Number > 1);
}

/// <summary>The names of the seasons.</summary>
public static class BattlePassTitles
{
    public static string GetSeasonTitle(int number) => number switch
    {
        1 => _.GetString("French Season"),
        2 => _.GetString("Egypt Season"),
        _ => _.GetString("Unknown Season"),
    };
}
