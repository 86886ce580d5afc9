namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The one-time pack, which is two products: the discounted one is offered for two days from the first launch.</summary>
public static class StarterPack
{
    private static readonly TimeSpan DiscountPeriod = TimeSpan.FromDays(2);

    public static DateTime DiscountEnd => RichTime.FromUnixTime(PrefsStorage.Instance.FirstLaunchAt) + DiscountPeriod;

    public static bool IsDiscounted => DiscountEnd > Clock.UtcNow;

    public static bool IsOwned(ReadOnlyUser user) => user.Owns(Store.StarterPack) || user.Owns(Store.StarterPackDiscount);

    /// <summary>The pack that is on offer now.</summary>
    public static InnerSubject? Find(InnerShop shop) =>
        shop.Packs.FirstOrDefault(pack => pack.ProductId == (IsDiscounted ? Store.StarterPackDiscount : Store.StarterPack));

    public static InnerSubject? FindRegular(InnerShop shop) => shop.Packs.FirstOrDefault(pack => pack.ProductId == Store.StarterPack);
}
