/*
 * Tests Db, the cache of the user's data, through a client that records its requests and can make
 * them fail. Authorize comes first and gives the user that later calls depend on; the Sync methods
 * then fill one part each. Request counts show when the cache answers by itself, and object
 * identity shows whether a part was replaced.
 */
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Tests.Saving;

/// <summary>The model cache against the real server, with no scene running that would make calls of its own.</summary>
public sealed class DbTests
{
    private static Db Cache => Db.Instance;

    [Fact]
    public void A_first_run_makes_a_guest_with_both_boosters_and_a_second_run_is_the_same_user()
    {
        using var client = new Client();
        client.Run(Cache.Authorize());
        client.Run(Cache.Initialize());
        // Taken before the restart, since Cache and PrefsStorage then lead to new state. The old
        // id is compared with the new user's, and the token is searched for in the log.
        var (guest, start, token) = (Cache.User, Cache.Content.Remote, PrefsStorage.Instance.AccessToken);

        Assert.True(start is { StartZooms: > 0, StartFills: > 0 });
        Assert.Equal((start.StartZooms, start.StartFills), (guest.Zooms, guest.Fills));
        Assert.NotEmpty(Cache.Content.Puzzles);
        Assert.NotEmpty(Cache.Books.Books);

        client.Restart();
        var before = client.Network.Requests.Count;
        client.Run(Cache.Authorize());

        Assert.Equal(guest.Id, Cache.User.Id);
        // A stored token makes the second run a single read of the user, with no login and no
        // second grant of boosters.
        Assert.Equal(["GET /api/v1/user/me"], client.Network.Requests.Skip(before));
        Assert.DoesNotContain(client.Platform.Lines, line => line.Contains(token));
    }

    [Fact]
    public void A_login_that_fails_before_the_boosters_are_granted_is_made_afresh()
    {
        using var client = new Client();
        // Breaks the login at the step that grants the boosters. The half-finished sign-in must
        // not count as done, or the next Authorize would return a guest without them.
        client.Network.FailNext("PATCH /api/v1/user/me");

        Assert.Throws<HttpException>(() => client.Run(Cache.Authorize()));
        client.Run(Cache.Authorize());

        Assert.True(Cache.User is { Zooms: > 0, Fills: > 0 });
    }

    [Fact]
    public void A_token_that_cannot_be_decrypted_is_a_lost_sign_in_and_not_a_new_account()
    {
        using var client = new Client();
        Preferences.Current.SetString("access_token", "not what we wrote!");

        Assert.Throws<SignInLostException>(() => client.Run(Cache.Authorize()));
        // No request at all has gone out, so no new guest can have taken the place of the player's
        // account.
        Assert.Empty(client.Network.Requests);
    }

    [Fact]
    public void The_server_date_is_measured_once_and_then_follows_the_device()
    {
        using var client = new Client();
        client.Run(Cache.Authorize());
        client.Run(Cache.SyncDate());
        var requests = client.Network.Requests.Count;

        // Five hours pass and the second sync sends nothing, yet the date is right to within a
        // second: it is moved on by the device's clock.
        client.Skip(TimeSpan.FromHours(5));
        client.Run(Cache.SyncDate());

        Assert.Equal(requests, client.Network.Requests.Count);
        Assert.Equal(Clock.UtcNow, Cache.Date!.UtcDate, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Every_part_is_read_and_a_failed_read_keeps_the_old_one()
    {
        using var client = new Client();
        client.Run(Cache.Authorize());
        client.Run(Cache.SetHouse());
        client.Run(Task.WhenAll(Cache.SyncShop(), Cache.SyncShopDecors(), Cache.SyncEnergy()));
        client.Run(Task.WhenAll(Cache.SyncBattlePass(), Cache.SyncTournament(), Cache.SyncDecors()));
        // Read only after the last sync, so that these are the very objects that the failed calls
        // below must leave in place.
        var (user, energy) = (Cache.User, Cache.Energy);

        Assert.NotEmpty(Cache.House!.RoomAreas);
        Assert.NotEmpty(Cache.Shop!.Boosts);
        Assert.NotEmpty(Cache.ShopDecors!.Decors);
        // The energy refers to the cached user object itself and not to a copy.
        Assert.Same(energy!.User, user);
        // Having no battle pass or tournament is a normal answer: the syncs succeed and leave null
        // and false.
        Assert.Equal((null, false), (Cache.BattlePass, Cache.HasTournament));
        Assert.Equal((2, 1), (client.Network.Count("me/decors"), client.Network.Count("me/decors/sync")));

        client.Network.IsOffline = true;
        Assert.Throws<HttpException>(() => client.Run(Cache.SyncEnergy()));
        // A change that fails must not leave its five gold in the cache. The user is still the
        // same object afterwards, as is the energy.
        Assert.Throws<HttpException>(() => client.Run(Cache.User.Enrich(new Gold(5))));
        Assert.Same(energy, Cache.Energy);
        Assert.Same(user, Cache.User);
    }
}
