/*
 * Drives the house, decor, artifact and delivery routes as a guest and checks the answers against
 * the catalogue and the server's own clock. A test creates a guest at a chosen level, sets its
 * balances, sends requests, then reads the state back through OnSale, Owned and Installed.
 * Requests whose effect must count a single time go through DoTwice, and the balances asserted
 * afterwards contain one charge or one grant. Order matters throughout, because a refusal is
 * checked just before the step that makes the same request succeed.
 */
namespace Kestrova.Tessaly.Server.Tests;

public sealed class HouseTests : ServerTest
{
    [Fact]
    public async Task The_whole_house_is_there_with_every_default_installed()
    {
        var guest = await Server.NewGuest();
        var (decors, house) = (await OnSale(guest), (await guest.Ask<HouseWrapper>("GET house")).House);

        // The slice drops the lowest enum value, which no area may carry. Without Distinct here or
        // for the artifacts, a type that occurs twice fails as surely as a missing one.
        Assert.Equal(Enum.GetValues<RoomAreaType>()[1..], house.RoomAreas.Select(area => area.Type).Order());
        Assert.Equal(Enum.GetValues<RoomArtifactType>()[1..], house.Artifacts.Select(artifact => artifact.ArtifactType).Order());
        Assert.Equal(Enum.GetValues<RoomItemType>()[1..], decors.Select(decor => decor.RoomItemType).Distinct().Order());
        Assert.All(decors.GroupBy(decor => (decor.RoomType, decor.RoomItemType)), slot => Assert.True(slot.Count() >= 4));
        // Neither side is sorted, so the installed decors must come back in the order in which the
        // catalogue lists its defaults.
        Assert.Equal(decors.Where(decor => decor.IsDefault).Select(decor => decor.Id), await Installed(guest));
        Assert.All(await Owned(guest), item => Assert.True(item is { KeysReceived: true, IsPurchased: false } && item.DeliveryAt < Server.Now));
    }

    /// <summary>
    /// Follows the fireplace slot from refusal through purchase to swapping. The cupboard costs no
    /// gold and brings one key, which is the 1 in the expected key count.
    /// </summary>
    [Fact]
    public async Task One_price_buys_every_style_and_a_slot_gives_its_keys_once()
    {
        var guest = await Server.NewGuest(level: 3);
        await guest.Do("GET user/me/install/decors/CupboardProvence");
        var loft = (await OnSale(guest)).Single(decor => decor.Id == "FireplaceLoft");
        // One gold short of the price, so the later PaymentRequired marks the exact boundary;
        // setting the full price afterwards must leave 0.
        await guest.Set(new() { Gold = loft.PriceGold - 1 });
        await guest.IsRefused(Forbidden, "GET user/me/install/decors/FireplaceLoft");
        await guest.IsRefused(PaymentRequired, "GET shop/decors/FireplaceLoft");
        await guest.Set(new() { Gold = loft.PriceGold });

        await guest.DoTwice("GET shop/decors/FireplaceLoft");
        // The balance is already 0 here, so this succeeds only if the first fireplace style paid
        // for the others.
        await guest.DoTwice("GET shop/decors/FireplaceArtdeco");
        await guest.DoTwice("GET user/me/install/decors/FireplaceLoft");
        var user = await guest.Do("POST user/me/install/decors/", new { decorsId = new[] { "FireplaceProvence" } });

        // The keys are the cupboard's 1 plus those of a single fireplace, although three fireplace
        // styles are now owned. The loft record was read before the purchase, since the slot
        // offers 0 keys afterwards.
        Assert.Equal((0, 1 + loft.Keys), (user.Gold, user.Keys));
        Assert.Equal(["CupboardProvence", "FireplaceProvence"], (await Installed(guest)).Where(id => !id.EndsWith("Default")).Order());
        var owned = (await Owned(guest)).Where(item => !item.Id.EndsWith("Default")).OrderBy(item => item.Id).ToList();
        // Only the style that was paid for counts as purchased; Artdeco came through the shop too,
        // but free of charge.
        Assert.Equal(
            [("CupboardProvence", false), ("FireplaceArtdeco", false), ("FireplaceLoft", true), ("FireplaceProvence", false)],
            owned.Select(item => (item.Id, item.IsPurchased)));
        Assert.All(owned, item => Assert.True(item.DeliveryAt < Server.Now));
        Assert.All((await OnSale(guest)).Where(decor => decor.ObjectId == "Fireplace"), decor => Assert.Equal(0, decor.Keys));

        await guest.Do("GET user/me/install/decors/FireplaceDefault");
        Assert.Equal("FireplaceDefault", Assert.Single(await Installed(guest), id => id.StartsWith("Fireplace")));
    }

    /// <summary>
    /// Both guests hold 5000 gold, so the refusals come from level, season or ownership and not
    /// from a lack of money.
    /// </summary>
    [Fact]
    public async Task Locked_seasonal_and_subscribers_decor_cannot_be_had_early()
    {
        var early = await Server.NewGuest(level: 4);
        await early.Set(new() { Gold = 5000 });
        await early.IsRefused(Conflict, "GET shop/decors/LampLoft");
        var guest = await Server.NewGuest(level: 8);
        await guest.Set(new() { Gold = 5000 });

        await guest.IsRefused(Conflict, "GET shop/decors/FridgeLoft");
        await guest.Do("GET shop/decors/LampPinUp");
        // A PinUp decor could be bought just before this request and another is refused just after
        // it, so the two purchases cannot change places.
        await guest.Ask<BattlePassWrapper>(EventTests.Switch);
        await guest.IsRefused(Conflict, "GET shop/decors/VasePinUp");
        await guest.IsRefused(Forbidden, "GET user/me/install/decors/CarpetPinUp");
    }

    /// <summary>
    /// The bar counts slots, not styles: cupboard, vase and plant make 3, and the second cupboard
    /// style adds nothing. The reward appears with the third slot, which is why the vase's answer
    /// must still show none.
    /// </summary>
    [Fact]
    public async Task Purchases_fill_the_rooms_bar_and_its_reward_is_taken_once()
    {
        var guest = await Server.NewGuest(level: 3);
        Assert.Equal(1, (await guest.Do("GET user/me/install/decors/CupboardProvence")).Keys);
        await guest.Do("GET user/me/install/decors/CupboardLoft");
        Assert.Empty((await guest.Do("GET shop/decors/VaseLoft")).RoomsRewards);
        // This answer is taken after the plant was paid for, so its gold plus the reward's gold is
        // the expected final balance.
        var before = await guest.Do("GET shop/decors/PlantLoft");
        var reward = Assert.Single(before.RoomsRewards);

        var user = await guest.DoTwice($"PUT house/rooms/all/rewards/{reward.Id}");

        Assert.Equal((RoomType.Livingroom, 0), (reward.RoomType, reward.Index));
        Assert.Equal((before.Gold + reward.Gold, 0), (user.Gold, user.RoomsRewards.Count));
        Assert.Equal(3, (await guest.Ask<HouseRewardWrapper>("GET house/rooms/all/progress")).Progresses[0].Progress);
    }

    [Fact]
    public async Task An_artifact_from_a_box_gives_its_keys_once()
    {
        var guest = await Server.NewGuest(level: 4);
        await guest.IsRefused(Forbidden, "PUT house/artifacts/BirdArtifact/keys");
        await guest.Do("GET boxes/1/level/take");

        var user = await guest.DoTwice("PUT house/artifacts/BirdArtifact/keys");

        // The list pattern demands exactly one artifact, so a second copy from the box would fail
        // as well.
        Assert.True(user is { Keys: 1, Artifacts: [{ Id: "BirdArtifact", KeysReceived: true }] });
    }

    /// <summary>
    /// The minutes are the wait expected straight after ordering: the configured 3600000 is 60
    /// minutes in milliseconds, and a subscriber waits half of that.
    /// </summary>
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 30)]
    public async Task With_a_delivery_time_decor_arrives_sooner_for_a_subscriber_an_advert_and_at_once_for_gold(
        bool isSubscriber, int minutes)
    {
        Server.Edit("economy/house.yaml", "deliveryTime: 0", "deliveryTime: 3600000");
        var guest = await Server.NewGuest(level: 3);
        if (isSubscriber)
        {
            await guest.Do($"POST shop/subscriptions/{Vip}", new PurchaseArgs());
        }

        var ordered = await guest.Do("GET shop/decors/VaseLoft");
        var order = (await Owned(guest)).Single(item => item.Id == "VaseLoft");
        // An ordered decor answers Conflict, unlike the Forbidden for one that is not owned. The
        // other vase style is blocked too while the order is under way.
        await guest.IsRefused(Conflict, "GET user/me/install/decors/VaseLoft");
        await guest.IsRefused(Conflict, "GET user/me/install/decors/VaseProvence");

        // Takes the last item as the vase, which relies on the newest order closing the list. The
        // cost of fast delivery must be read from this answer, because the gold request that
        // follows is charged by the time left after the advert.
        var item = (await guest.Ask<DecorItemsWrapper>("GET user/me/delivery/decors/VaseLoft?type=ad")).Items[^1];
        var user = await guest.DoTwice("GET user/me/delivery/decors/VaseLoft?type=gold");
        await guest.Do("GET user/me/install/decors/VaseLoft");

        Assert.Equal(Server.Now.AddMinutes(minutes), order.DeliveryAt);
        // The clock has not moved during the test, so the advert alone accounts for the 15
        // minutes: 60 becomes 45 and 30 becomes 15.
        Assert.Equal((Server.Now.AddMinutes(minutes - 15), ordered.Gold - item.FastDeliveryCost), (item.DeliveryAt, user.Gold));
    }

    private static async Task<IReadOnlyList<InnerDecor>> OnSale(Guest guest) =>
        (await guest.Ask<InnerDecors>("GET shop/decors")).Decors;

    private static async Task<IReadOnlyList<DecorItem>> Owned(Guest guest) =>
        (await guest.Ask<DecorItemsWrapper>("GET user/me/decors")).Items;

    /// <summary>
    /// Keeps the order of the owned items, on which the comparison with the catalogue defaults
    /// depends.
    /// </summary>
    private static async Task<IEnumerable<string>> Installed(Guest guest) =>
        (await Owned(guest)).Where(item => item.Installed).Select(item => item.Id);
}
