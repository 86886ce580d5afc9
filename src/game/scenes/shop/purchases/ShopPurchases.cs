using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>
/// Every way of getting a shop item: for gold, for an advert, or as a product, which is granted as soon as it is chosen. A flow
/// reports its own failures, and gives true once the server has granted, the user is re-read and the grant popup is queued.
/// </summary>
public static class ShopPurchases
{
    private static readonly TimeSpan AdsCooldown = TimeSpan.FromMinutes(3);

    private static readonly ServerCall GoldCall = ServerCall.Optional with { HasBackground = true, OnPaymentRequired = AskForGold };

    private static readonly AppLocal<Subject<Unit>> FreeTimes = new(() => new());

    private static Db Db => Db.Instance;

    /// <summary>Sends when an item has been had for an advert, so that every card that shares its wait starts it too.</summary>
    public static Observable<Unit> FreeTimeChanged => FreeTimes.Value;

    public static async Task<bool> OnPurchaseAsync(InnerSubject inner)
    {
        if (Db.User.Gold < inner.Price)
        {
            AskForGold();
            return false;
        }

        var purchase = ServerCall.PayOnce(inner.Price, () => PurchaseBoost(inner));
        return await GoldCall.Run(purchase, () => Db.SyncUser(), () => RenderTakeRewards(inner));
    }

    /// <summary>Grants the item whether or not an advert was there to be seen. The cooldown is the caller's to keep.</summary>
    /// <remarks>An item whose wait is still running is not granted, whichever card was tapped.</remarks>
    public static Task<bool> OnWatchAdsAsync(InnerSubject inner) => GetFreeWait(inner) > TimeSpan.Zero ? Task.FromResult(false) : Attempt(
        async () =>
        {
            await AdsWrapper.Instance.VideoAsync(GetAdType(inner));
            await PurchaseBoost(inner);
            await Db.SyncUser();
            AnalyticsWrapper.Event(Ads.AdsWatched, ("goal", "shop"));
            SetFreeTime(inner);
            await RenderTakeRewards(inner);
        },
        error => _.GetString("No ads to show. Try again later"));

    /// <summary>
    /// After a failure, asking for the same item again repeats the first request, which the server grants only once. The grant
    /// and the re-read after it each ask again by themselves after a status that passes, before the player is told anything.
    /// </summary>
    public static Task<bool> OnStorePurchaseAsync(InnerSubject inner) => Attempt(
        () => GrantKeys.Run(inner.Id, async key =>
        {
            // One line a press, which a check of the server's grants can count them against.
            Log.Information("[Shop]: {Item} is asked for under the key {Key}", inner.Id, key);
            var (product, safeGold) = (inner.ProductId, Db.User.GoldInSafe);
            await Store.GrantAsync(product, inner.Id, key);
            await Net.HttpExceptionExtensions.Retried(() => Db.SyncUser(), CancellationToken.None, error => error.IsPassing());
            if (product.IsSubscription() || product.IsNoAds() || product.IsPack() || product.IsOffer())
            {
                ShopBehaviour.RefreshShop(inner);
            }

            await (product.IsSafe() ? RenderSafeRewards(product, safeGold)
                : inner is InnerBook book ? RenderInnerBookRewards(book)
                : RenderTakeRewards(inner));
        }),
        error => FailureText.OfPurchase(error, error is HttpException
            ? _.GetString("Internal server error. Failed to complete the purchase. Please contact us")
            : _.GetString("Something went wrong. Failed to complete the purchase. Please contact us")));

    /// <summary>When an item of this kind was last had for an advert.</summary>
    public static DateTime GetFreeTime(InnerSubject inner) => RichTime.FromUnixTime(AdvertKindOf(inner).Read(PrefsStorage.Instance));

    public static void SetFreeTime(InnerSubject inner)
    {
        AdvertKindOf(inner).Write(PrefsStorage.Instance, RichTime.UnixTime());
        FreeTimes.Value.OnNext(Unit.Default);
    }

    /// <summary>How long until an item of this kind may be had for an advert again; zero or less when it may.</summary>
    public static TimeSpan GetFreeWait(InnerSubject inner) => GetFreeTime(inner) + AdsCooldown - Clock.UtcNow;

    public static AdUnitType GetAdType(InnerSubject inner) => AdvertKindOf(inner).Placement;

    private static AdvertItemKind AdvertKindOf(InnerSubject inner) => inner switch
    {
        { Type: ShopBehaviour.BundleTypeKey } =>
            new(AdUnitType.AddBoostReward, s => s.LastFreeBooster, (s, t) => s.LastFreeBooster = t),
        { Energy: > 0 } => new(AdUnitType.AddEnergyReward, s => s.LastFreeEnergy, (s, t) => s.LastFreeEnergy = t),
        { Gold: > 0 } => new(AdUnitType.AddGoldReward, s => s.LastFreeGold, (s, t) => s.LastFreeGold = t),
        { Zooms: > 0 } => new(AdUnitType.AddZoomsReward, s => s.LastFreeZooms, (s, t) => s.LastFreeZooms = t),
        { Fills: > 0 } => new(AdUnitType.AddFillsReward, s => s.LastFreeFills, (s, t) => s.LastFreeFills = t),
        { Bombs: > 0 } => new(AdUnitType.AddBombReward, s => s.LastFreeBomb, (s, t) => s.LastFreeBomb = t),
        _ => new(AdUnitType.BannerCore, s => 0, (s, t) => { }),
    };

    private static void AskForGold() => NeedMorePopup.Show(CurrencyType.Gold).Forget();

    private static async Task PurchaseBoost(InnerSubject inner) =>
        await ServiceFactory.GetService<IShopService>().PurchaseBoost(inner.Id);

    private static async Task<bool> Attempt(Func<Task> flow, Func<Exception, string> messageFor)
    {
        try
        {
            await ServerCall.Busy(flow, hasBackground: true);
            return true;
        }
        catch (Exception error)
        {
            Events.Caught(error);
            AlertPopup.Inform(messageFor(error)).Forget();
            return false;
        }
    }

    private static Task RenderTakeRewards(InnerSubject inner)
    {
        PurchaseAnalytics.SendAnalytics(inner);
        return QueueGrant(inner.ProductId.IsNoAds() ? popup => popup.RenderNoAds() : popup => popup.RenderInner(inner));
    }

    private static Task RenderInnerBookRewards(InnerBook innerBook) => QueueGrant(popup =>
    {
        popup.RenderInnerBook(innerBook);
        AnalyticsWrapper.Event(Purchases.PremiumMandalaPack, ("category", innerBook.BookId));
        PurchaseAnalytics.SendProduct(innerBook.ProductId);
    });

    private static Task RenderSafeRewards(string id, int userSafeGold) => QueueGrant(popup =>
    {
        popup.RenderSafe(userSafeGold);
        PurchaseAnalytics.SendProduct(id);
        AnalyticsWrapper.ResourceReceivedEvent(CurrencyType.Gold, userSafeGold, "safe");
    });

    /// <summary>Shows what was granted, ahead of any popups that wait.</summary>
    internal static Task QueueGrant(Action<TakeResourcePopup> fill)
    {
        PopupManager.PutFirstInQueueAndRenderIfOneQueued<TakeResourcePopup>(async open =>
        {
            var popup = await open();
            fill(popup);
            return popup;
        });

        // A popup opens a frame later. The busy overlay stays until then, or a double click could slip in between and buy again.
        return Wait.NextFrame();
    }

    private sealed record AdvertItemKind(AdUnitType Placement, Func<PrefsStorage, long> Read, Action<PrefsStorage, long> Write);
}
