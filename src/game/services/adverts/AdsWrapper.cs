namespace Kestrova.Tessaly.Services;

/// <summary>Shows adverts by placement. Whether the player should see one at all is for the caller to decide.</summary>
public sealed class AdsWrapper
{
    public static AdsWrapper Instance { get; } = new();

    private static IAdvertNetwork Network => PublisherSdk.Instance.Adverts;

    /// <summary>There is one banner, whatever the placement.</summary>
    public Task BannerAsync()
    {
        Network.SetBanner(true);
        return Task.CompletedTask;
    }

    public void DisposeBanner() => Network.SetBanner(false);

    /// <summary>Does not wait for the advert to close, and always gives false.</summary>
    public Task<bool> InterstitialAsync(AdUnitType type)
    {
        Offer(AdvertKind.Interstitial, type).Forget();
        return Task.FromResult(false);
    }

    /// <summary>True when an advert was available and the player watched it to its end.</summary>
    public Task<bool> VideoAsync(AdUnitType type) => Offer(AdvertKind.Rewarded, type);

    private static Task<bool> Offer(AdvertKind kind, AdUnitType type)
    {
        var placement = AdUnits.FetchUnitId(type);
        Network.RecordOffer(kind, placement);
        return Network.IsAvailable(kind, placement) ? Network.Show(kind, placement) : Task.FromResult(false);
    }
}
