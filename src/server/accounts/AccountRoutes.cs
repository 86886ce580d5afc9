/*
 * Binds the sign-in, user and utility routes to the account store and the account rules. Handlers
 * given to Ask and Act receive a turn and work on its user; those given to Open receive only the
 * call, and pass its token to the store where the caller matters.
 */
using Newtonsoft.Json;

namespace Kestrova.Tessaly.Server;

/// <summary>Sign-in, the user record and the utilities.</summary>
internal static class AccountRoutes
{
    public static void Map(Api api)
    {
        var accounts = api.Accounts;

        // Only an empty id is refused here; a missing one already fails while the body is read.
        api.Open("POST auth/guest", call => call.Body<GuestLogin>().DeviceId.Length > 0
            ? accounts.CreateGuest()
            : throw Refusal.BadRequest("\"deviceId\" is empty."));
        api.Open("PUT auth/refresh", call => accounts.Renew(call.Body<Renewal>().RefreshToken));
        // The link is made inside the turn that SignIn supplies, and LinkFacebook refuses an empty
        // id.
        api.Open("PATCH auth/facebook", call =>
            accounts.SignIn(call.Token, turn => turn.LinkFacebook(call.Body<FacebookPayload>().FacebookId)));

        api.Ask("GET user/me", (turn, _) => turn.User);
        api.Act("PATCH user/me", (turn, call) => turn.Update(call.Body<MutableUser>()));
        api.Ask("GET user/me/energy/check", (turn, _) => turn.CheckEnergy());
        api.Open("GET user", call => new FacebookUsers
        {
            Users = accounts.FindByFacebookId(call.Token, call.Query("facebookId"), call.QueryNumber("limit")),
        });

        // Read from the API's clock, not the system's, so a substituted clock shows here too.
        api.Open("GET utils/date", _ => new ServerDate { Date = api.Clock.GetUtcNow().UtcDateTime });
        api.Open("PUT utils/change_account", call => accounts.Rebind(call.Token, call.Query("id")));
        api.Open("POST utils/review", call =>
        {
            // A review has no answer, yet the handler must return a value, hence the null below.
            accounts.AddReview(call.Token, call.Body<Review>().Text);
            return null;
        });
    }

    // The device id is new at each login, so it names nothing and is not kept.
    private sealed record GuestLogin([property: JsonRequired] string DeviceId);

    /// <summary>
    /// JsonRequired makes Json.NET reject a body in which the property is missing or null, so
    /// handlers need no null check.
    /// </summary>
    private sealed record Renewal([property: JsonRequired] string RefreshToken);

    private sealed record Review([property: JsonRequired] string Text);
}
