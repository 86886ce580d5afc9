/*
 * Checks how a key sent with a request lets the server recognise a retry of a grant that may
 * otherwise be had repeatedly. A test keeps the first answer and a JSON snapshot of the whole
 * user, repeats the request, and compares both. Comparing the complete snapshot catches a second
 * grant in whichever balance it would land.
 */
namespace Kestrova.Tessaly.Server.Tests;

public sealed class RepeatTests : ServerTest
{
    /// <summary>Grants that can be had again and again, which only a key tells apart from a retry.</summary>
    [Theory]
    [InlineData("POST shop/packs/com.tessaly.iap.starterpack1", true)]
    [InlineData("POST shop/boosts/com.kestrova.tessaly.iap.coins1", true)]
    [InlineData("POST wheel/twist/daily", false)]
    [InlineData("POST wheel/twist/extra", false)]
    public async Task A_keyed_grant_is_made_once_and_its_repeat_answered_as_the_first_time(string route, bool hasBody)
    {
        var guest = await Server.NewGuest();
        var body = hasBody ? new PurchaseArgs { IsConsumable = true } : null;

        var first = await Send("key-1");
        var granted = (await guest.Me()).AsJsonString();
        for (var repeat = 0; repeat < 3; repeat++)
        {
            Assert.Equal(first, await Send("key-1"));
        }

        Assert.Equal(granted, (await guest.Me()).AsJsonString());
        // Same route and body under a new key must change the user, which proves that the key
        // alone marked the earlier requests as repeats.
        await Send("key-2");
        Assert.NotEqual(granted, (await guest.Me()).AsJsonString());

        // Returns the answer as raw text so that repeats are compared exactly; a failed status
        // stops the test with the route and answer in the message.
        async Task<string> Send(string key)
        {
            var (status, answer) = await guest.Send(route, body, key);
            Assert.True(status == OK, $"{route}: {status} {answer}");
            return answer;
        }
    }

    [Fact]
    public async Task A_repeated_paid_spin_stops_where_the_first_did_and_a_key_belongs_to_one_request()
    {
        const string Spin = "POST wheel/twist/golden";
        var guest = await Server.NewGuest();
        var (bought, args) = ("POST shop/wheels/com.kestrova.tessaly.iap.wheel", new PurchaseArgs { IsConsumable = true });
        var purchase = Json.FromJsonUnsafe<PurchaseWrapper>((await guest.Send(bought, args, "bought")).Body).Result;
        Assert.Equal(purchase!.Id, Json.FromJsonUnsafe<PurchaseWrapper>((await guest.Send(bought, args, "bought")).Body).Result!.Id);

        var (_, won) = await guest.Send(Spin, purchase, "spun");
        Assert.Equal(won, (await guest.Send(Spin, purchase, "spun")).Body);
        // Even without a key the same purchase yields the same result, since one purchase pays for
        // one spin.
        Assert.Equal(won, (await guest.Send(Spin, purchase)).Body);

        var before = (await guest.Me()).AsJsonString();
        // This key already belongs to the wheel purchase, so another route may not use it.
        Assert.Equal(BadRequest, (await guest.Send("POST wheel/twist/daily", key: "bought")).Status);
        // Malformed keys: empty, with a space, with a semicolon, and one character over the
        // maximum length.
        foreach (var key in (string[])["", "with space", "semi;colon", new string('k', GrantKey.MaxLength + 1)])
        {
            Assert.Equal(BadRequest, (await guest.Send("POST wheel/twist/daily", key: key)).Status);
        }

        Assert.Equal(before, (await guest.Me()).AsJsonString());
    }
}
