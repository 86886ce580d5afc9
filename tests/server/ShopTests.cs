/*
 * Buys everything the shop offers and checks balances, effects, subscriptions and the safe against
 * the catalogue the server itself returns. Server.Wait moves the clock where a grant runs out or
 * renews, so time-dependent results need no real waiting.
 */
namespace Kestrova.Tessaly.Server.Tests;

public sealed class ShopTests : ServerTest
{
    [Fact]
    public async Task Every_boost_and_pack_costs_and_gives_what_the_catalogue_says()
    {
        var guest = await Server.NewGuest();
        var shop = (await guest.Ask<ShopWrapper>("GET shop")).Shop;
        await guest.Set(new() { Gold = 99 });
        await guest.IsRefused(PaymentRequired, "POST shop/boosts/resource.small");

        foreach (var item in shop.Boosts.Concat(shop.Packs))
        {
            // With gold at exactly the price and the rest at zero, whatever the guest holds
            // afterwards is what the item gave.
            await guest.Set(new() { Gold = item.Price, Energy = 0, Zooms = 0, Fills = 0 });
            // An empty product id marks an item sold for gold under its own id; the others go
            // through the route of their category.
            var user = item.ProductId.Length == 0
                ? await guest.Do($"POST shop/boosts/{item.Id}")
                : await guest.Buy(shop.Packs.Contains(item) ? "packs" : "boosts", item.ProductId);
            Assert.Equal((item.Gold, item.Energy, item.Zooms, item.Fills), (user.Gold, user.Energy, user.Zooms, user.Fills));
        }

        // Packs are remembered in the order of buying, while the boosts bought before them leave
        // no entry.
        Assert.Equal(shop.Packs.Select(pack => pack.ProductId), (await guest.Me()).Packs);
        var owner = await guest.DoTwice("POST shop/statuses/com.tessaly.iap.noads", new PurchaseArgs());
        Assert.True(owner.Owns("com.tessaly.iap.noads"));
    }

    [Fact]
    public async Task Unlimited_energy_makes_pictures_free_for_an_hour_and_is_given_once()
    {
        const string Take = "GET shop/effects/com.tessaly.iap.energy";
        var guest = await Server.NewGuest();
        await guest.DoTwice(Take);
        Assert.Equal(100, (await guest.Do("GET puzzles/P1/open")).Energy);

        Server.Wait(TimeSpan.FromHours(1));

        // The hour is over and asking again brings no new effect, so the next picture costs 10
        // energy. It has to be P2, because P1 is already open.
        Assert.Empty((await guest.Do(Take)).Effects);
        Assert.Equal(90, (await guest.Do("GET puzzles/P2/open")).Energy);
    }

    [Fact]
    public async Task A_subscription_doubles_the_energy_and_pays_once_each_local_day_until_cancelled()
    {
        const string Take = $"PATCH shop/subscriptions/{Vip}/reward";
        var guest = await Server.NewGuest();
        await guest.IsRefused(Forbidden, Take);
        await guest.DoTwice($"POST shop/subscriptions/{Vip}", new PurchaseArgs());
        Assert.Equal(200, (await guest.Ask<UserEnergy>("GET user/me/energy/check")).MaxEnergy);

        Assert.Equal(200, (await guest.DoTwice(Take)).Gold);
        // Twelve hours are enough for a second 100 gold, because the local date counts and not a
        // span of 24 hours.
        Server.Wait(TimeSpan.FromHours(12));
        Assert.True(await guest.DoTwice(Take) is { Gold: 300, Energy: 200 });

        Assert.False((await guest.DoTwice($"POST shop/subscriptions/{Vip}/cancel")).HasAnySubscription());
    }

    [Fact]
    public async Task The_safe_fills_to_its_cap_and_either_product_pays_all_of_it_once()
    {
        const string Open = $"POST shop/safes/{Iap}safe.level1";
        var early = await Server.NewGuest(level: 1);
        await early.IsRefused(Conflict, Open, new PurchaseArgs());
        await early.Set(new() { GoldInSafe = 150, Gold = 0 });
        // Tuple elements are evaluated from left to right, so the safe is read after it was
        // opened.
        Assert.Equal((150, 0), ((await early.Do(Open, new PurchaseArgs())).Gold, (await early.Me()).GoldInSafe));
        var guest = await Server.NewGuest(Fixture.Levels);
        // The cap is the gold of the last safe in the catalogue, and it is paid in full although
        // the level1 product is used.
        var (before, cap) = (await guest.Me(), (await guest.Ask<ShopWrapper>("GET shop")).Shop.Safes[^1].Gold);

        var user = await guest.DoTwice(Open, new PurchaseArgs());

        Assert.Equal((cap, 0, before.Gold + cap), (before.GoldInSafe, user.GoldInSafe, user.Gold));
    }
}
