namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The interstitial before a picture or a cut scene. It never keeps the player from either.</summary>
internal static class StartAdvert
{
    private const string NoAdsId = "com.tessaly.iap.noads";

    public static async Task Show(AdUnitType unit, string goal)
    {
        if (Db.Instance.User.Owns(NoAdsId) || Db.Instance.User.HasAnySubscription())
        {
            return;
        }

        try
        {
            await ServerCall.Busy(() => AdsWrapper.Instance.InterstitialAsync(unit), hasBackground: true);
            AnalyticsWrapper.Event(Ads.AdsWatched, ("goal", goal));
        }
        catch (Exception error)
        {
            Log.Warning("[No Ads]: {Exception}", error.Message);
            Events.Caught(error);
        }
    }
}
