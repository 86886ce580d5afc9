/*
 * Shows a banner or a full-screen advert around a picture, once the same check has ruled out
 * players who are spared adverts. Both entry points await the advert and catch whatever it throws,
 * so a failed advert ends in a log line and the caller carries on.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The adverts around a picture. There are none for those who have paid, and none may ever stop the game.</summary>
public static class PictureAdverts
{
    private const string NoAdsWarning = "[No Ads]: {Exception}";

    private static ReadOnlyUser User => Db.Instance.User;

    public static async Task TryShowBanner(PicturePuzzle puzzle)
    {
        // A player who has not completed a picture yet gets no banner. The interstitial has no
        // such condition.
        if (User.PuzzlesComplete.Count == 0 || !Remotes.Instance.AdsBannerEnabled || IsFreeOfAdverts(puzzle))
        {
            return;
        }

        try
        {
            await AdsWrapper.Instance.BannerAsync();
        }
        catch (Exception error)
        {
            Log.Warning(NoAdsWarning, error);
        }
    }

    /// <param name="goal">The place's name in analytics.</param>
    public static async Task TryShowInterstitial(PicturePuzzle? puzzle, AdUnitType type, string goal)
    {
        if (IsFreeOfAdverts(puzzle))
        {
            return;
        }

        try
        {
            await ServerCall.Busy(() => AdsWrapper.Instance.InterstitialAsync(type), hasBackground: true);
            // Reached only when the call above returns without throwing, so a failed advert is not
            // counted as watched.
            AnalyticsWrapper.Event(Ads.AdsWatched, ("goal", goal));
        }
        catch (Exception error)
        {
            Log.Warning(NoAdsWarning, error);
            Events.Caught(error);
        }
    }

    private static bool IsFreeOfAdverts(PicturePuzzle? puzzle) =>
        User.Owns(Store.NoAds) || User.HasAnySubscription() || IsCurrentPictureOfPremiumBook(puzzle);

    /// <summary>
    /// The pattern fails on null as well as on a book that is not premium, so neither spares the
    /// player.
    /// </summary>
    private static bool IsCurrentPictureOfPremiumBook(PicturePuzzle? puzzle) =>
        Db.Instance.Books.GetBook(puzzle?.Book) is { IsPremium: true };
}
