namespace Kestrova.Tessaly.Services;

/// <summary>The adverts of the publisher's SDK, by placement name.</summary>
public interface IAdvertNetwork
{
    void SetBanner(bool isShown);

    /// <summary>Records that an advert could have been shown here, whether or not one follows.</summary>
    void RecordOffer(AdvertKind kind, string placement);

    bool IsAvailable(AdvertKind kind, string placement);

    /// <summary>Ends when the advert closes; true when it was watched to its end.</summary>
    Task<bool> Show(AdvertKind kind, string placement);
}

public enum AdvertKind
{
    Interstitial,
    Rewarded,
}

/// <summary>A desktop's advert network: it never has one to show.</summary>
internal sealed class NoAdverts : IAdvertNetwork
{
    public void SetBanner(bool isShown)
    {
    }

    public void RecordOffer(AdvertKind kind, string placement) => Log.Debug("[Ads]: Offered {Kind} at {Placement}", kind, placement);

    public bool IsAvailable(AdvertKind kind, string placement) => false;

    public Task<bool> Show(AdvertKind kind, string placement) => Task.FromResult(false);
}
