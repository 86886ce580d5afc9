/*
 * Sends the properties of a start to analytics in two steps. ApplyAnalyticsProperties needs only
 * local storage and the session count, so it can run before sign-in; ApplyUserAnalyticsProperties
 * reads the account and must come after it. Both pass their pairs to Report, which turns each
 * value into text.
 */
namespace Kestrova.Tessaly.Scenes.Root;

/// <summary>The user properties that every start reports: first those of the install, then those of the account.</summary>
internal static class StartupAnalytics
{
    private static PrefsStorage Storage => PrefsStorage.Instance;

    public static void ApplyAnalyticsProperties()
    {
        // Zero means not yet set. The first start writes today's day and year, and later starts
        // keep them: a stored day 45 stays 45.
        Storage.CohortDay = Storage.CohortDay != 0 ? Storage.CohortDay : Clock.UtcNow.DayOfYear;
        Storage.CohortYear = Storage.CohortYear != 0 ? Storage.CohortYear : Clock.UtcNow.Year;
        Report(
            (Properties.Source, Storage.Source),
            (Properties.CohortDay, Storage.CohortDay),
            (Properties.CohortYear, Storage.CohortYear),
            (Properties.SessionNumber, PublisherSdk.Instance.SessionCount));
    }

    public static async Task ApplyUserAnalyticsProperties()
    {
        try
        {
            await Db.Instance.SyncBattlePass();
        }
        catch (Exception error)
        {
            Events.Caught(error);
            // Without the battle pass sync none of the account's properties are sent, not only the
            // season.
            return;
        }

        // Levels are reported from 1, so a progress level of 0 is sent as 1. An empty name and an
        // age below 1 are sent as fixed words.
        var user = Db.Instance.User;
        Report(
            (Properties.PlayerId, user.Id),
            (Properties.PlayerName, string.IsNullOrEmpty(user.Name) ? "NONAME" : user.Name),
            (Properties.PlayerAge, user.Age < 1 ? "NOAGE" : user.Age),
            (Properties.FillBooster, user.Fills),
            (Properties.ZoomBooster, user.Zooms),
            (Properties.SkipLevelCount, Storage.SkipLevelCount),
            (Properties.CurrentCutscene, user.CurrentCutScene),
            (Properties.CurrentLevel, user.PuzzleProgressLevel + 1),
            (Properties.CurrentChapter, user.CurrentChapter));
        if (Db.Instance.BattlePass?.Current is { } season)
        {
            Report((Properties.CurrentBattlePass, season.Number));
        }
    }

    private static void Report(params IEnumerable<(string Key, object? Value)> properties)
    {
        foreach (var (key, value) in properties)
        {
            AnalyticsWrapper.Property(key, value?.ToString());
        }
    }
}
