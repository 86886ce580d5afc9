namespace Kestrova.Tessaly.Services;

/// <summary>The products that the game knows, and the server call that grants each.</summary>
public static class Store
{
    public const string Gold1 = "com.kestrova.tessaly.iap.coins1";
    public const string Gold2 = "com.kestrova.tessaly.iap.coins2";
    public const string Gold3 = "com.kestrova.tessaly.iap.coins3";
    public const string Gold4 = "com.kestrova.tessaly.iap.coins4";
    public const string Gold5 = "com.kestrova.tessaly.iap.coins5";
    public const string Gold6 = "com.kestrova.tessaly.iap.coins6";
    public const string Bundle1 = "com.kestrova.tessaly.iap.bundle1";
    public const string Bundle2 = "com.kestrova.tessaly.iap.bundle2";
    public const string Bundle3 = "com.kestrova.tessaly.iap.bundle3";
    public const string Bundle4 = "com.kestrova.tessaly.iap.bundle4";
    public const string Bundle5 = "com.kestrova.tessaly.iap.bundle5";
    public const string Bundle6 = "com.kestrova.tessaly.iap.bundle6";
    public const string StarterPack = "com.tessaly.iap.starterpack1";
    public const string StarterPackDiscount = "com.tessaly.iap.starterpack2";
    public const string NoAds = "com.tessaly.iap.noads";
    public const string WeeklySubscription = "com.tessaly.subscription.vip1";
    public const string MonthlySubscription = "com.tessaly.subscription.vip2";
    public const string AnnualSubscription = "com.tessaly.subscription.vip3";
    public const string SafeLevel1 = "com.kestrova.tessaly.iap.safe.level1";
    public const string SafeLevel2 = "com.kestrova.tessaly.iap.safe.level2";
    public const string BookPack1 = "com.kestrova.tessaly.iap.pack.level1";
    public const string BookPack2 = "com.kestrova.tessaly.iap.pack.level2";
    public const string Pass1 = "com.kestrova.tessaly.iap.pass1";
    public const string Pass2 = "com.kestrova.tessaly.iap.pass2";
    public const string Wheel1 = "com.kestrova.tessaly.iap.wheel";
    public const string Wheel2 = "com.kestrova.tessaly.iap.wheel2";
    public const string OfferStarter = "com.kestrova.tessaly.iap.offer.starter1";
    public const string OfferTriple = "com.kestrova.tessaly.iap.offer.special1";
    public const string OfferEnergy = "com.kestrova.tessaly.iap.offer.energy";
    public const string OfferArtist = "com.kestrova.tessaly.iap.offer.artist";
    public const string OfferDouble1 = "com.kestrova.tessaly.iap.offer.double1";
    public const string OfferDouble2 = "com.kestrova.tessaly.iap.offer.double2";

    /// <summary>An effect that a user can own, not a product.</summary>
    public const string InfiniteEnergy = "com.tessaly.iap.energy";

    /// <summary>The gold ticket of a battle-pass season; empty for a season that has none.</summary>
    public static string GetPassId(int seasonNumber) => seasonNumber switch
    {
        1 => Pass1,
        2 => Pass2,
        _ => "",
    };

    /// <summary>
    /// Has the server grant a product that the player chose. The caller re-reads the user afterwards. With a key, an answer
    /// that is lost or cannot be read, or a status that passes, is asked for again by itself, a few times, before the failure
    /// is thrown: the grant may well have been made, and the same key gets it without making it twice.
    /// </summary>
    /// <param name="itemId">The shop item's own id, which tells apart the book packs that share a product.</param>
    /// <param name="key">The grant's key from <see cref="GrantKeys"/>, by which a repeat after a lost answer grants nothing more.</param>
    public static async Task<PurchaseWrapper> GrantAsync(string productId, string? itemId = null, string? key = null)
    {
        try
        {
            return key is null
                ? await Grant(productId, itemId, key)
                : await HttpExceptionExtensions.Retried(
                    () => Grant(productId, itemId, key), CancellationToken.None, error => error.MayHaveSucceeded() || error.IsPassing());
        }
        catch (Exception error)
        {
            Events.Caught(error);
            throw;
        }
    }

    private static async Task<PurchaseWrapper> Grant(string productId, string? itemId, string? key)
    {
        var shop = ServiceFactory.GetService<IShopService>();
        var args = new PurchaseArgs { IsConsumable = productId.IsConsumable() };
        return await (productId switch
        {
            _ when productId.IsSubscription() => shop.PurchaseSubscription(productId, args, key),
            _ when productId.IsNoAds() => shop.PurchaseStatus(productId, args, key),
            _ when productId.IsPack() || productId.IsOffer() => shop.PurchasePack(productId, args, key),
            _ when productId.IsSafe() => shop.PurchaseSafe(productId, args, key),
            _ when productId.IsPass() => shop.PurchasePass(productId, args, key),
            _ when productId.IsBookPack() => shop.PurchaseBook(itemId ?? throw new ArgumentNullException(nameof(itemId)), args, key),
            _ when productId.IsWheel() => shop.PurchaseWheel(productId, args, key),
            _ => shop.PurchaseBoost(productId, args, key),
        });
    }
}
