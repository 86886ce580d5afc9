/*
 * Checks accounts through the HTTP API: what a new guest has, which updates are taken or refused,
 * what the tokens open, and how energy comes back. A test signs in its own guests with
 * Server.NewGuest and sends requests through them, so it depends on no account of another test.
 * Time passes by Server.Wait on the server's own clock, which lets the energy tests cross days and
 * half periods at once and expect exact numbers.
 */
using System.Net;

namespace Kestrova.Tessaly.Server.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task Each_guest_is_new_and_starts_without_age_or_boosters()
    {
        var (one, other) = (await (await Server.NewGuest()).Me(), await (await Server.NewGuest()).Me());

        Assert.NotEqual(one.Id, other.Id);
        Assert.Equal((0, 0, 0, 0, 100), (one.Age, one.Zooms, one.Fills, one.PuzzleProgressLevel, one.Energy));
    }

    /// <summary>
    /// The second update sends zooms alone: they go from 4 to 2, not to 6, and the other five
    /// values stay as the first update left them.
    /// </summary>
    [Fact]
    public async Task An_update_sets_absolute_amounts_and_keeps_what_it_leaves_out()
    {
        var guest = await Server.NewGuest();
        await guest.Set(new() { Name = "Ada", Age = 30, Gold = 7, Zooms = 4, GoldInSafe = 5, TotalStars = 9 });

        var user = await guest.Set(new() { Zooms = 2 });

        Assert.Equal(("Ada", 30, 7, 2, 5, 9), (user.Name, user.Age, user.Gold, user.Zooms, user.GoldInSafe, user.TotalStars));
    }

    [Theory]
    [InlineData("PATCH user/me", "gold", 1_000_000_000)]
    [InlineData("PATCH user/me", "age", 150)]
    [InlineData("PATCH user/me", "name", 1000)]
    [InlineData("PATCH auth/facebook", "facebookId", 1000)]
    public async Task A_value_at_its_limit_is_taken_and_one_past_it_refused(string route, string field, int limit)
    {
        var guest = await Server.NewGuest();
        // A limit means length for the text fields and value for the numbers: a name at 1000 is a
        // thousand letters, while an age at 150 is the number itself.
        string Body(int value) => field is "name" or "facebookId"
            ? $"{{\"{field}\":\"{new string('x', value)}\"}}"
            : $"{{\"{field}\":{value}}}";

        // The value past the limit goes first, so the guest still has its starting values when it
        // is refused: 151 years fail, then 150 pass.
        await guest.IsRefused(BadRequest, route, Body(limit + 1));
        await guest.Do(route, Body(limit));
    }

    /// <summary>
    /// The Facebook route is sent without a body, which a known token would not get away with. The
    /// answer is still 501, so the token is looked at before the body.
    /// </summary>
    [Theory]
    [InlineData("GET user/me")]
    [InlineData("GET shop")]
    [InlineData("GET story/chapters")]
    [InlineData("GET setting/localization")]
    [InlineData("GET user?facebookId=1&limit=20")]
    [InlineData("PUT utils/change_account?id=1")]
    [InlineData("PATCH auth/facebook")]
    [InlineData("POST utils/review", "{\"text\":\"Lovely\"}")]
    public async Task An_unknown_token_is_answered_with_501(string route, string? body = null)
    {
        var guest = await Server.NewGuest();

        Assert.Equal(NotImplemented, await guest.With("nobody").Status(route, body));
        // An empty token counts as unknown, too, and gets the same status.
        Assert.Equal(NotImplemented, await guest.With("").Status(route, body));
    }

    /// <summary>
    /// The rows cover broken JSON, a wrong shape, missing fields, values out of range and ids that
    /// do not exist. Zooms of 9 beside gold of -1 show that a good field must not be kept when its
    /// neighbour is refused. Fills of 3000000000 do not fit an int, whose largest value is
    /// 2147483647, and must end in a reason as well.
    /// </summary>
    [Theory]
    [InlineData(BadRequest, "PATCH user/me", "{\"gold\":")]
    [InlineData(BadRequest, "PATCH user/me", "[1]")]
    [InlineData(BadRequest, "PATCH user/me", null)]
    [InlineData(BadRequest, "PATCH user/me", "{\"zooms\":9,\"gold\":-1}")]
    [InlineData(BadRequest, "PATCH user/me", "{\"gold\":2147483647}")]
    [InlineData(BadRequest, "PATCH user/me", "{\"gold\":99999999999999999999999}")]
    [InlineData(BadRequest, "POST auth/guest", "{}")]
    [InlineData(BadRequest, "PATCH auth/facebook", "{\"facebookId\":\"\"}")]
    [InlineData(BadRequest, "POST utils/review", "{\"text\":null}")]
    [InlineData(BadRequest, "POST puzzles/P1/use/hints", "{\"fills\":-5}")]
    [InlineData(BadRequest, "POST puzzles/P1/use/hints", "{\"fills\":3000000000}")]
    [InlineData(BadRequest, "POST puzzles/P1/execute", "{\"streakNumber\":-1}")]
    [InlineData(BadRequest, "GET puzzles/P1/ad/reward?coefficient=2000000000", null)]
    [InlineData(BadRequest, "GET puzzles/Lives/lives/info?purchaseNumber=-1", null)]
    [InlineData(BadRequest, "GET puzzles/P1/time/info?purchaseNumber=1", null)]
    [InlineData(BadRequest, "PATCH story/puzzles/Scene_1", "{}")]
    [InlineData(BadRequest, "PATCH daily_gift/current?isAd=maybe", null)]
    [InlineData(NotFound, "GET puzzles/P0';--/open", null)]
    [InlineData(NotFound, "PATCH story/puzzles/nothing", "{\"sceneId\":\"Scene_1\"}")]
    [InlineData(NotFound, "POST user/me/install/decors/", "{\"decorsId\":[\"CupboardProvence\",null]}")]
    [InlineData(NotFound, "GET boxes/99999999999/gold/take", null)]
    [InlineData(NotFound, "GET missions/none/reward", null)]
    [InlineData(NotFound, "GET travelers_tournaments/none/rewards/none", null)]
    [InlineData(NotFound, "PUT house/rooms/all/rewards/Kitchen-0", null)]
    [InlineData(NotFound, "PUT utils/change_account?id=nobody", null)]
    [InlineData(NotFound, "GET no/such/path", null)]
    public async Task Bad_input_gets_a_reason_and_changes_nothing(HttpStatusCode status, string route, string? body) =>
        await (await Server.NewGuest()).IsRefused(status, route, body);

    [Fact]
    public async Task An_oversized_body_is_refused() =>
        await (await Server.NewGuest())
            .IsRefused(RequestEntityTooLarge, "POST utils/review", new { text = new string('x', 70_000) });

    /// <summary>
    /// A search by Facebook id blanks the id of a stranger's account but shows the searcher its
    /// own. This matters because the account's id is what change_account asks for before it moves a
    /// token.
    /// </summary>
    [Fact]
    public async Task A_token_can_be_moved_to_another_account_but_a_search_never_gives_away_its_id()
    {
        var (guest, other) = (await Server.NewGuest(), await Server.NewGuest());
        await other.Set(new() { Name = "Other" });
        var otherId = (await other.Do("PATCH auth/facebook", new FacebookPayload { FacebookId = "42" })).Id;

        var found = Assert.Single((await guest.Ask<FacebookUsers>("GET user?facebookId=42&limit=20")).Users);
        Assert.Equal(("Other", ""), (found.Name, found.Id));
        var guestId = (await guest.Do("PATCH auth/facebook", new FacebookPayload { FacebookId = "7" })).Id;
        Assert.Equal(guestId, Assert.Single((await guest.Ask<FacebookUsers>("GET user?facebookId=7&limit=20")).Users).Id);
        Assert.Equal(otherId, (await guest.Do($"PUT utils/change_account?id={otherId}")).Id);
    }

    /// <summary>
    /// The refresh token is refused as an access token, works once for a renewal, and is refused
    /// with 501 when it is sent again.
    /// </summary>
    [Fact]
    public async Task A_refresh_token_gives_one_new_pair_and_opens_nothing_itself()
    {
        var client = await Server.NewGuest();
        var login = await client.Ask<AuthResult>("POST auth/guest", new { deviceId = "ab" });
        var renewal = new { refreshToken = login.RefreshToken };
        Assert.Equal(NotImplemented, await client.With(login.RefreshToken!).Status("GET user/me"));

        var renewed = await client.Ask<AuthResult>("PUT auth/refresh", renewal);

        // The new access token must lead to the account of the device login, not to a new one.
        Assert.Equal(login.ReadOnlyUser.Id, (await client.With(renewed.AccessToken).Me()).Id);
        Assert.Equal(NotImplemented, await client.Status("PUT auth/refresh", renewal));
    }

    [Fact]
    public async Task Energy_comes_back_point_by_point_up_to_the_maximum_and_grants_may_pass_it()
    {
        var guest = await Server.NewGuest();
        var period = TimeSpan.FromSeconds((await guest.Ask<CommonWrapper>("GET setting/common")).Settings.EnergyRecovery);
        // A day at full energy must not be saved up. If it were, the energy that opening the
        // picture costs would be back at once.
        Server.Wait(TimeSpan.FromDays(1));
        await guest.Do("GET puzzles/P1/open");

        Server.Wait(period * 2.5);
        var check = await guest.Ask<UserEnergy>("GET user/me/energy/check");
        // Opening costs 10 of the 100 points, and two whole periods give back 2: 100 - 10 + 2 =
        // 92. The half period left over is not lost, so the next point is due in another half.
        Assert.Equal(92, check.User.Energy);
        Assert.Equal(Server.Now + period / 2, DateTimeOffset.Parse(check.EnergyUpdateAt!).UtcDateTime);

        Server.Wait(TimeSpan.FromDays(400));
        // However long the wait, recovery stops at the maximum. The grant that follows is added on
        // top of it.
        Assert.Equal(check.MaxEnergy, (await guest.Me()).Energy);
        Assert.Equal(120, (await guest.Do("POST shop/boosts/resource.ad")).Energy);
    }

    [Fact]
    public async Task The_wait_for_a_point_of_energy_begins_with_the_change_and_is_not_put_off_by_requests()
    {
        var guest = await Server.NewGuest();
        var period = TimeSpan.FromSeconds((await guest.Ask<CommonWrapper>("GET setting/common")).Settings.EnergyRecovery);
        Server.Wait(TimeSpan.FromDays(1));
        await guest.Ask<object>("PATCH user/me", new MutableUser { Energy = 98 });

        Server.Wait(period / 2);
        // Half a period gives nothing yet. This read must not start the wait anew, or the point
        // expected after the next half would be late.
        Assert.Equal(98, (await guest.Me()).Energy);
        Server.Wait(period / 2);
        Assert.Equal(99, (await guest.Me()).Energy);

        // The last point comes due during a request that spends energy: the wait for the next begins then.
        Server.Wait(period * 1.5);
        await guest.Ask<object>("GET puzzles/P1/open");
        Server.Wait(period / 2);
        Assert.Equal(90, (await guest.Me()).Energy);
        Server.Wait(period / 2);
        Assert.Equal(91, (await guest.Me()).Energy);
    }
}
