using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes;

/// <summary>An offer that is shown to a player who is short of something, before the plain ways to get more.</summary>
public enum NeedMoreOffer
{
    StarterPack,
    Starter,
    Energy,
    Triple,
}

/// <summary>What a player who is short of a currency is offered.</summary>
public static class NeedMoreRules
{
    /// <summary>The offers that suit a currency and that the user does not own, in the order in which they are shown.</summary>
    public static IEnumerable<NeedMoreOffer> Offers(ReadOnlyUser user, CurrencyType type)
    {
        if (type is CurrencyType.Gold or CurrencyType.Fills or CurrencyType.Zooms && !StarterPack.IsOwned(user))
        {
            yield return NeedMoreOffer.StarterPack;
        }

        if (type == CurrencyType.Energy && !user.Owns(Store.OfferStarter))
        {
            yield return NeedMoreOffer.Starter;
        }
        else if (type == CurrencyType.Energy && !user.Owns(Store.OfferEnergy))
        {
            yield return NeedMoreOffer.Energy;
        }

        if (type == CurrencyType.Gold && !user.Owns(Store.OfferTriple))
        {
            yield return NeedMoreOffer.Triple;
        }
    }

    /// <summary>The shop's items for a currency. Gold and energy are only offered free, for an advert.</summary>
    public static IEnumerable<InnerSubject> GetInners(InnerShop shop, CurrencyType type) => shop.Boosts.Where(item => type switch
    {
        CurrencyType.Gold => item.Id.Contains("coins") && string.IsNullOrEmpty(item.ProductId) && item is { Gold: >= 1, Price: < 1 },
        CurrencyType.Energy => item.Id.Contains("resource") && item is { Energy: > 0, Price: <= 0 },
        CurrencyType.Fills => item.Id.Contains("fills"),
        CurrencyType.Zooms => item.Id.Contains("zooms"),
        CurrencyType.Bomb => item.Id.Contains("bombs"),
        _ => false,
    });

    /// <summary>During the first picture nothing costs gold, and the second item of zooms is held back.</summary>
    public static bool IsShown(InnerSubject item, int index, CurrencyType type, bool isFirstPicture) =>
        !isFirstPicture || (item.Price < 1 && (type, index) != (CurrencyType.Zooms, 1));
}
