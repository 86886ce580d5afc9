namespace Kestrova.Tessaly.Models;

/// <summary>Where the user stands in a season.</summary>
public static class BattlePassSeasonExtension
{
    /// <summary>The first day that is not passed yet; the last one when all are.</summary>
    public static BattlePassDay? CurrentDay(this BattlePassSeason season) => season.Days.ElementAtOrDefault(season.CurrentDayIdx());

    public static int CurrentDayIdx(this BattlePassSeason season) =>
        season.Days.SkipLast(1).TakeWhile(day => day.RequiredPoints <= season.CollectedPoints).Count();

    public static BattlePassDay? PrevDay(this BattlePassSeason season) =>
        season.CurrentDay() is { } current ? season.Days.FirstOrDefault(day => day.Level + 1 == current.Level) : null;

    /// <summary>Whether the season is begun, not completed and not over.</summary>
    public static bool IsValid(this BattlePassSeason season, DateTime now) =>
        season.FinishAt > now
        && season.CollectedPoints > 0
        && season.Days is [.., var last]
        && season.CollectedPoints < last.RequiredPoints;
}

/// <summary>Tells the two tracks of rewards apart.</summary>
public static class BattlePassDayRewardExeptions
{
    public const string PremiumType = "premium";

    public static bool IsPremium(this BattlePassDayReward reward) => reward.Type == PremiumType;
}
