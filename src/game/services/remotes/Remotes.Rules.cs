/*
 * Decides when ads, popups and the house may appear, by comparing session, cutscene and puzzle
 * counts with thresholds from the configuration. The interstitial rules build on one session gate;
 * those for cutscenes add a count of their own, and a flag then switches each placement. The popup
 * rules combine a first session, a period and a show limit. They only read the counts in
 * PrefsStorage, so showing a popup has to be recorded elsewhere.
 */
namespace Kestrova.Tessaly.Services;

public sealed partial class Remotes
{
    public bool AdsBannerEnabled => Sessions >= Long("ads_banner_enabled_after_sessions");

    /// <summary>
    /// With the default of 2, a session count of 1 gives false and 2 gives true.
    /// </summary>
    public bool AdsInterstitialSessionsEnabled => Sessions >= Long("ads_interstitial_enabled_after_sessions");

    public bool AdsFinishInterstitialEnabled => AdsInterstitialSessionsEnabled && Bool("ads_finish_interstitial_enabled");

    public bool AdsRewardInterstitialEnabled => AdsInterstitialSessionsEnabled && Bool("ads_reward_interstitial_enabled");

    private static long Sessions => Sdk.SessionCount;

    public bool AdsInterstitialCutscenesEnabled(ReadOnlyUser user) =>
        AdsInterstitialSessionsEnabled && user.CutScenes.Count >= Long("ads_interstitial_enabled_after_cutscenes");

    public bool AdsStartCutsceneEnabled(ReadOnlyUser user) =>
        AdsInterstitialCutscenesEnabled(user) && Bool("ads_start_cutscene_enabled");

    public bool AdsFinishCutsceneEnabled(ReadOnlyUser user) =>
        AdsInterstitialCutscenesEnabled(user) && Bool("ads_finish_cutscene_enabled");

    public bool IsHouseReady(ReadOnlyUser user) => user.PuzzleProgressLevel >= HouseUnlockLevel;

    public bool ShouldRenderNoAdsAlert(PrefsStorage storage) => IsDue("no_ads_alert", storage.NoAdsAlertRenderedCount);

    public bool ShouldRenderSubscriptionAlert(PrefsStorage storage) =>
        IsDue("subscription_alert", storage.SubscriptionAlertRenderedCount);

    public bool ShouldRenderTripleOffer(PrefsStorage storage) => IsDue("triple_offer_alert", storage.TripleOfferAlertRenderedCount);

    public bool ShouldRenderStarterOffer(PrefsStorage storage) =>
        IsDue("starter_offer_alert", storage.StarterOfferAlertRenderedCount);

    /// <summary>
    /// Level 0 is excluded because 0 % 5 is 0 and would count as on the period. With the defaults,
    /// levels 5 and 10 qualify, while the earlier showings number 0 to 2.
    /// </summary>
    public bool ShouldRenderRateUsAlert(PrefsStorage storage, ReadOnlyUser user) =>
        Sessions >= Long("rate_us_alert_start_session")
        && user.PuzzleProgressLevel != 0
        && IsOnPeriod(user.PuzzleProgressLevel, "rate_us_alert_every_puzzles")
        && Long("rate_us_alert_max_shows") >= storage.RateUsAlertRenderedCount
        && !storage.RateUsCompleted;

    public bool ShouldRenderPremiumBookOffer(ReadOnlyUser user) =>
        user.Chapters.Count > 1 && IsOnPeriod(Sessions, "premium_book_offer_alert_every_sessions");

    // The limit is inclusive: a popup shows once more than its "max_shows".
    private bool IsDue(string popup, int shownCount) =>
        Sessions >= Long($"{popup}_start_session")
        && IsOnPeriod(Sessions, $"{popup}_every_sessions")
        && Long($"{popup}_max_shows") >= shownCount;

    /// <summary>
    /// A period of 0, which a missing key also gives, means never, and is tested first because
    /// count % 0 would throw. With period 3, session 6 is due and 7 is not.
    /// </summary>
    private bool IsOnPeriod(long count, string periodKey) => Long(periodKey) is var period and not 0 && count % period == 0;
}
