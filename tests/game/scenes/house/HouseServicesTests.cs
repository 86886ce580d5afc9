/*
 * Checks what the house allows a player: which decor can be had, which keys are within reach, what
 * is installed and what is still locked. Furnished signs in a guest, buys a vase and fills the
 * caches, and the tests then alter the cached user or install a decor and ask HouseServices. These
 * answers come from the shared Db instance, so the caches must be read again after a change on the
 * server, as Install does.
 */
using Kestrova.Tessaly.Scenes.House;
using Reqo.Requests.Awaiters;

namespace Kestrova.Tessaly.Tests;

/// <summary>The house's rules, read from the model cache of a guest of the real server.</summary>
public sealed class HouseServicesTests
{
    private static Db Cache => Db.Instance;

    /// <summary>
    /// LampPinUp needs a season played and 250 gold, and one gold less or no season puts it out of
    /// reach. LampLoft needs no season, just its 70 gold.
    /// </summary>
    [Theory]
    [InlineData("LampPinUp", 0, 250, false)]
    [InlineData("LampPinUp", 1, 250, true)]
    [InlineData("LampPinUp", 1, 249, false)]
    [InlineData("LampLoft", 0, 70, true)]
    [InlineData("LampLoft", 0, 69, false)]
    public void Keys_are_within_reach_of_a_past_seasons_decor_that_the_player_can_afford_and_ordinary_decor_is_of_none(
        string id, int seasonsPlayed, int gold, bool isWithinReach)
    {
        using var client = Furnished();
        // Zero seasons give an empty array, and one gives "season-1".
        string[] seasons = [.. Enumerable.Range(1, seasonsPlayed).Select(number => $"season-{number}")];
        Cache.SyncUser(Cache.User with { BattlePassSeasons = seasons, Gold = gold });

        Assert.Equal(isWithinReach, HouseServices.HasKeysWithinReach(Decor(id)));
    }

    [Fact]
    public void One_purchase_frees_every_style_of_its_kind_in_the_slot_and_its_keys_wait_until_it_is_installed()
    {
        using var client = Furnished();
        // Without gold nothing more can be bought, so the vases that count as available do so
        // through the purchase made in Furnished. VasePinUp stays unavailable although it is a
        // vase too.
        Cache.SyncUser(Cache.User with { Gold = 0 });
        Assert.True(HouseServices.HasAvailableAnyRoomItem(RoomType.Livingroom, RoomItemType.Vase));
        Assert.Equal(
            [("CupboardProvence", true), ("CupboardLoft", false), ("VaseLoft", true), ("VaseProvence", true), ("VasePinUp", false)],
            new[] { "CupboardProvence", "CupboardLoft", "VaseLoft", "VaseProvence", "VasePinUp" }
                .Select(id => (id, HouseServices.IsInnerDecorAvailable(Decor(id)))));

        Install(client, "VaseArtdeco");

        // The slot counted as available before the vase was installed and no longer does, though
        // the purchase itself has not changed.
        Assert.False(HouseServices.HasAvailableAnyRoomItem(RoomType.Livingroom, RoomItemType.Vase));
        Assert.Equal("VaseArtdeco", HouseServices.GetInstalledInnerDecor(RoomType.Livingroom, RoomItemType.Vase)?.Id);
        // The vase has replaced its default, while the fireplace, which nobody touched, still has
        // its own.
        Assert.Equal(
            (false, true),
            (HouseServices.IsCurrentDecorDefault(RoomType.Livingroom, RoomItemType.Vase),
                HouseServices.IsCurrentDecorDefault(RoomType.Livingroom, RoomItemType.Fireplace)));
        Assert.Equal(
            ["FireplaceDefault", "VaseArtdeco"],
            HouseServices.GetInstalledInnerDecors(RoomType.Livingroom).Select(decor => decor.Id)
                .Where(id => id.StartsWith("Fireplace") || id.StartsWith("Vase")).Order());
    }

    /// <summary>
    /// Level 5 is the first that opens both: at 4 they are locked and the out value names 5, and at
    /// 5 they are open and it is 0.
    /// </summary>
    [Theory]
    [InlineData(4, true, true)]
    [InlineData(5, false, false)]
    public void An_area_and_a_slot_open_at_their_level(int level, bool isAreaLocked, bool isSlotLocked)
    {
        using var client = Furnished();
        Cache.SyncUser(Cache.User with { PuzzleProgressLevel = level });

        Assert.Equal(
            (isAreaLocked, isAreaLocked ? 5 : 0),
            (HouseServices.IsRoomAreaLocked(RoomAreaType.Armchair, out var areaLevel), areaLevel));
        Assert.Equal(
            (isSlotLocked, isSlotLocked ? 5 : 0),
            (HouseServices.IsDecorLocked(RoomType.Livingroom, RoomItemType.Armchair, out var slotLevel), slotLevel));
        Assert.False(HouseServices.IsRoomAreaLocked(RoomAreaType.Fireplace));
        // Covers two things at once: the lamp slot must be open, and its out level must be 0.
        Assert.False(HouseServices.IsDecorLocked(RoomType.Livingroom, RoomItemType.Lamp, out var lampLevel) || lampLevel != 0);
    }

    /// <summary>
    /// Throws with the id instead of returning null, so a misspelt id in the test data is reported
    /// by name.
    /// </summary>
    private static InnerDecor Decor(string id) =>
        HouseServices.TryGetInnerDecor(id, out var decor) ? decor : throw new KeyNotFoundException(id);

    /// <summary>A guest who has bought the Art Deco vase, and whose house has been read.</summary>
    private static Client Furnished()
    {
        // The purchase comes before the three reads, so that what they bring into the cache
        // already includes it. The caller owns the client and has to dispose it.
        var client = Client.SignedIn();
        client.Run(ServiceFactory.GetService<IShopService>().PurchaseDecor("VaseArtdeco").AsTask());
        client.Run(Cache.SyncHouse());
        client.Run(Cache.SyncShopDecors());
        client.Run(Cache.SyncDecors());
        return client;
    }

    private static void Install(Client client, string id)
    {
        // The server is changed first and both decor lists are read afterwards; without the reads
        // HouseServices would answer from the lists of before.
        client.Run(ServiceFactory.GetService<IDecorService>().InstallDecor(id).AsTask());
        client.Run(Cache.SyncShopDecors());
        client.Run(Cache.SyncDecors());
    }
}
