/*
 * Prepares the shop's catalogue for sale and checks that it fits the rest of the game's data.
 * Construction gives every product an id through Named, and Check then works on that result, not
 * on what was written. It compares the products with the catalogue's books, seasons and wheel
 * rolls, so that what the rules expect to be on sale is there.
 */
namespace Kestrova.Tessaly.Server;

/// <summary><c>shop.yaml</c>: the catalogue as the game reads it, once each product has its product id for an id.</summary>
internal sealed class ShopPlan(InnerShop written) : IPlan
{
    public InnerShop Shop { get; } = written with
    {
        BookPacks = Named(written.BookPacks),
        Boosts = Named(written.Boosts),
        Effects = Named(written.Effects),
        Packs = Named(written.Packs),
        Passes = Named(written.Passes),
        Safes = Named(written.Safes),
        Statuses = Named(written.Statuses),
        Subscriptions = Named(written.Subscriptions),
        Wheels = Named(written.Wheels),
    };

    public void Check(Audit audit)
    {
        var economy = audit.Catalogue.Economy;
        InnerSubject[] items =
        [
            .. Shop.BookPacks, .. Shop.Boosts, .. Shop.Effects, .. Shop.Packs, .. Shop.Passes,
            .. Shop.Safes, .. Shop.Statuses, .. Shop.Subscriptions, .. Shop.Wheels,
        ];
        // Named has already run, so an empty id here means that the product id was empty too.
        audit.Require(items.All(item => item.Id.Length > 0), "Every item needs an id or a productId.");
        // Ids must differ across all kinds together: a boost and a pack cannot share one.
        audit.Unique(items.Select(item => item.Id));
        // OpenSafe takes the first safe's gold as the least that opens it, so the smallest must
        // come first.
        audit.Rising(Shop.Safes.Select(safe => safe.Gold), "The safes' amounts");
        audit.Require(Shop.Subscriptions.All(item => item.DeliveryTimeBoost >= 1), "A deliveryTimeBoost must be 1 or more.");
        // The duration is in milliseconds from the purchase; at 0 the effect would already count
        // as expired.
        audit.Require(Shop.Effects.All(effect => effect.Duration > 0), "An effect needs a duration.");

        var premiumBooks = audit.Catalogue.Books.Where(book => book.IsPremium).Select(book => book.Id).ToList();
        // Checked both ways: a pack must lead to a premium book, and a premium book must have a
        // pack, or RequireAccess would refuse its pictures with nothing to buy.
        audit.Known(Shop.BookPacks.Select(pack => pack.BookId), premiumBooks, "premium book");
        audit.Known(premiumBooks, Shop.BookPacks.Select(pack => pack.BookId), "pack for the book");
        // Seasons count from 1, so three seasons need passes numbered 1, 2 and 3.
        audit.Known(
            Enumerable.Range(1, economy.BattlePass.Seasons.Count),
            Shop.Passes.Select(pass => pass.SeasonNumber),
            "pass for season");
        audit.Known(
            economy.Wheel.Rolls.Where(roll => roll.IsPaid).Select(roll => roll.Name),
            Shop.Wheels.Select(wheel => wheel.Name),
            "product for the wheel");
    }

    /// <summary>
    /// A written id wins, and an empty one takes the product id. The copy made by "with" keeps the
    /// item's runtime type, so the cast back to T holds and the fields of the derived record
    /// survive.
    /// </summary>
    private static IReadOnlyList<T> Named<T>(IEnumerable<T> items) where T : InnerSubject =>
        [.. items.Select(item => item.Id.Length > 0 ? item : (T)((InnerSubject)item with { Id = item.ProductId }))];
}
