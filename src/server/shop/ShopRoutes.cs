/*
 * Binds the shop's paths to the rules that grant each kind of product. Product registers a kind's
 * purchase path, and its requests run through Purchase, which finds the item, makes a purchase id
 * and calls the kind's grant under the turn's Once. Effects, and boosts asked for without a body,
 * skip Purchase and go directly to their rules.
 */
namespace Kestrova.Tessaly.Server;

/// <summary>The shop. No money changes hands: asking for a product grants it.</summary>
internal static class ShopRoutes
{
    public static void Map(Api api)
    {
        var shop = api.Catalogue.Economy.Shop;

        api.Ask("GET shop", (_, _) => new ShopWrapper { Shop = shop });
        api.Act("GET shop/effects/{id}", (turn, call) => turn.TakeEffect(Item(shop.Effects, call)));

        // One path, two operations: a product comes with a body, an item for gold or an advert without.
        api.Ask("POST shop/boosts/{id}", (turn, call) =>
        {
            // Without a body there is no grant key in play: each request calls BuyBoost, paying
            // and granting again.
            if (call.HasBody)
            {
                return Purchase(turn, call, shop.Boosts, (turn, boost, _) => turn.BuyBoost(boost));
            }

            turn.BuyBoost(Item(shop.Boosts, call));
            return turn.User;
        });
        Product("packs", shop.Packs, (turn, pack, _) => turn.BuyPack(pack));
        Product("statuses", shop.Statuses, (turn, status, _) => turn.BuyStatus(status));
        // The item must be listed but is not passed on, since either level empties the whole safe.
        Product("safes", shop.Safes, (turn, _, _) => turn.OpenSafe());
        Product("book_packs", shop.BookPacks, ShopRules.BuyBook);
        Product("passes", shop.Passes, BattlePassRules.BuyTicket);
        Product("wheels", shop.Wheels, WheelRules.BuySpin);
        Product("subscriptions", shop.Subscriptions, SubscriptionRules.Subscribe);

        api.Ask("GET shop/subscriptions", (_, _) => new SubscriptionsWrapper { Subscriptions = shop.Subscriptions });
        api.Ask("PATCH shop/subscriptions/{id}/reward", (turn, call) =>
            new SingleDailyReward { Reward = turn.TakeSubscriberReward(Item(shop.Subscriptions, call)) });
        // Needs no Once: a second cancel finds no subscription and changes nothing.
        api.Ask("POST shop/subscriptions/{id}/cancel", (turn, call) =>
            new PurchaseWrapper { Result = turn.CancelSubscription(Item(shop.Subscriptions, call)) });

        void Product<T>(string kind, IReadOnlyList<T> items, Action<Turn, T, string> grant) where T : InnerSubject =>
            api.Ask($"POST shop/{kind}/{{id}}", (turn, call) => Purchase(turn, call, items, grant));
    }

    private static T Item<T>(IReadOnlyList<T> items, Call call) where T : InnerSubject =>
        items.Find("shop item", item => item.Id == call.Id);

    /// <summary>
    /// The grant gets the same purchase id that the answer carries, and BuyBook and Subscribe store
    /// it. If the book or plan is already held, they store nothing, though the answer still has a
    /// new id.
    /// </summary>
    private static PurchaseWrapper Purchase<T>(Turn turn, Call call, IReadOnlyList<T> items, Action<Turn, T, string> grant)
        where T : InnerSubject
    {
        // Only its form matters: what can be had again is the server's to say.
        call.Body<PurchaseArgs>();

        // Looked up before Once, so the grant only ever runs with an item from this kind's own
        // list.
        var item = Item(items, call);
        return turn.Once(call.GrantKey, call.Request, () =>
        {
            var purchaseId = RandomIds.Id();
            grant(turn, item, purchaseId);
            return new PurchaseWrapper { Result = new PurchaseResult { Id = purchaseId, ProductId = item.ProductId } };
        });
    }
}
