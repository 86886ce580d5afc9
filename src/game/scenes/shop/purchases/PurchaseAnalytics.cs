/*
 * Turns a granted shop item into analytics events. SendAnalytics takes one branch: an item with a
 * product id is reported by its product, kind and currencies, and any other by the first known
 * word in its id. ShopPurchases calls it after the grant, while its book and safe flows call
 * SendProduct directly and add events of their own.
 */
using static Kestrova.Tessaly.Services.Analytics.AnalyticsWrapper;

namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The events that report a granted shop item.</summary>
internal static class PurchaseAnalytics
{
    private const string Source = "purchases";

    public static void SendAnalytics(InnerSubject inner)
    {
        if (inner.ProductId.Length > 0)
        {
            SendProduct(inner.ProductId);
            SendProductKind(inner.ProductId);
            // Sends one event per currency that the item really holds: amounts of 500, 3 and 0
            // give two events.
            foreach (var type in InnerContents.Currencies.Where(type => inner.AmountOf(type) > 0))
            {
                ResourceReceivedEvent(type, inner.AmountOf(type), Source);
            }
        }
        else if (inner.Id.Contains("resource"))
        {
            Event(Purchases.Energy, ("energyType", inner.Id));
            ResourceSpentEvent(CurrencyType.Gold, inner.Price, "energy");
        }
        else if (inner.Id.Contains("zooms"))
        {
            SendBooster(inner, Meta.ZoomBoosterPopup, CurrencyType.Zooms, "gameplayZooms");
        }
        else if (inner.Id.Contains("fills"))
        {
            SendBooster(inner, Meta.FillBoosterPopup, CurrencyType.Fills, "gameplayFills");
        }
        else if (inner.Id.Contains("bombs"))
        {
            SendBooster(inner, Meta.BombBoosterPopup, received: null, "gameplayBomb");
        }
    }

    public static void SendProduct(string productId) => Event(Purchases.MakePurchases, ("purchaseId", productId));

    private static void SendProductKind(string productId)
    {
        // The first match wins, so a product is counted under one kind at most. One that matches
        // none has only the event from SendProduct.
        if (productId.IsNoAds())
        {
            Event(Purchases.NoAds);
        }
        else if (productId.IsPack())
        {
            Event(Purchases.StarterPack);
        }
        else if (productId.IsOffer())
        {
            Event(Purchases.Offer);
        }
        else if (productId.IsGold())
        {
            Event(Purchases.Gold, ("goldType", productId));
        }
        else if (productId.IsBundle())
        {
            Event(Purchases.Booster, ("boosterType", productId));
        }
    }

    private static void SendBooster(InnerSubject inner, string eventName, CurrencyType? received, string target)
    {
        // A price of 0 reports "ads" and no spending; a price of 50 reports "gold" and 50 gold
        // spent on the target.
        var isAdvert = inner.Price < 1;
        Event(eventName, ("button", isAdvert ? "ads" : "gold"));
        if (received is { } type)
        {
            ResourceReceivedEvent(type, inner.AmountOf(type), isAdvert ? "ads" : Source);
        }

        if (!isAdvert)
        {
            ResourceSpentEvent(CurrencyType.Gold, inner.Price, target);
        }
    }
}
