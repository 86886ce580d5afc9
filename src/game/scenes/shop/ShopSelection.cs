namespace Kestrova.Tessaly.Scenes.Shop;

public enum ShopView
{
    /// <summary>A short selection.</summary>
    Default,
    Full,
    Energy,
}

/// <summary>What the shop shows in a view, given what the player owns and how many offers are running.</summary>
/// <param name="GoldCount">How many of the gold items, from the first.</param>
public sealed record ShopSelection(ShopView View, bool HasSubscription, bool HasNoAds, bool HasStarterPack, int GoldCount)
{
    private const int ShortListCards = 3;

    public static ShopSelection For(ShopView view, ReadOnlyUser user, int offerCount)
    {
        var offersSubscription = !user.HasAnySubscription();
        var offersNoAds = offersSubscription && !user.Owns(Store.NoAds);
        var offersStarterPack = !StarterPack.IsOwned(user);
        if (view == ShopView.Energy)
        {
            return new(view, offersSubscription, HasNoAds: false, HasStarterPack: false, GoldCount: 0);
        }

        if (view == ShopView.Full || !(offersSubscription || offersStarterPack))
        {
            return new(ShopView.Full, offersSubscription, offersNoAds, offersStarterPack, int.MaxValue);
        }

        var count = offerCount + (offersSubscription ? 1 : 0);
        var hasExtra = count < ShortListCards && (offersStarterPack || offersNoAds);
        var goldCount = (count + (hasExtra ? 1 : 0)) switch
        {
            <= 1 => 4,
            2 => 2,
            _ => 0,
        };
        return new(view, offersSubscription, hasExtra && !offersStarterPack, hasExtra && offersStarterPack, goldCount);
    }
}
