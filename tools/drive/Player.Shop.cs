using Kestrova.Tessaly.Scenes.Popups;
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Drive;

public sealed partial class Player
{
    private const int FarOff = 1000;

    /// <summary>Turns down offers and rating requests, and claims the daily gift, until none has come for a second.</summary>
    public void CloseOffers()
    {
        while (TryUntil(() => ShownOffer() is not null, seconds: 1))
        {
            var popup = ShownOffer()!;
            if (popup is DeclineConfirmationPopup or RateUsPopup)
            {
                Tap(popup is RateUsPopup ? "Not now" : "Yes");
            }
            else
            {
                TapNode("Close");
            }

            Until(() => popup.IsDestroyed || ShownOffer() is DeclineConfirmationPopup, what: $"{popup.PopupName} to close");
        }
    }

    /// <summary>Leaves the account as if the player had been through all that greets them, with the balances untouched.</summary>
    private static async Task UseUpOffers()
    {
        var (storage, user) = (PrefsStorage.Instance, Db.Instance.User);
        storage.SubscriptionAlertRenderedCount = storage.NoAdsAlertRenderedCount = storage.RateUsAlertRenderedCount = FarOff;
        storage.SetOfferRenderNumber(Store.OfferArtist, FarOff);
        storage.SetOfferRenderNumber(Store.OfferDouble1, FarOff);
        await ServiceFactory.GetService<IDailyGiftService>().TakeDailyGift(isAd: false);
        await Db.Instance.Update(new() { Gold = user.Gold });
    }

    private ShopPopup? ShownOffer() => App.Scenes.FindAll<ShopPopup>(includeInactive: false)
        .LastOrDefault(popup => !popup.IsClosing && popup.Node.Get<CanvasGroup>()!.Alpha == 1);
}
