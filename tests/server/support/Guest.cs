using System.Net;

namespace Kestrova.Tessaly.Server.Tests;

/// <summary>A signed-in client. A route is a verb and an API path; a body is a record, or a text sent as it is.</summary>
internal sealed class Guest(Func<Uri> address, string token)
{
    public static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public string Token => token;

    public static async Task<Guest> SignIn(Func<Uri> address)
    {
        var login = await new Guest(address, "").Ask<AuthResult>("POST auth/guest", new { deviceId = "0123456789ab" });
        return new Guest(address, login.AccessToken);
    }

    public Guest With(string otherToken) => new(address, otherToken);

    /// <param name="key">A grant's key, sent as the game sends it.</param>
    public async Task<(HttpStatusCode Status, string Body)> Send(string route, object? body = null, string? key = null)
    {
        var parts = route.Split(' ');
        using var request = new HttpRequestMessage(new HttpMethod(parts[0]), new Uri(address(), "/api/v1/" + parts[1]));
        request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + token);
        if (key is not null)
        {
            request.Headers.TryAddWithoutValidation(GrantKey.Header, key);
        }

        request.Content = body is null ? null : new StringContent(body as string ?? Json.AsJsonStringUnsafe(body));
        using var response = await Http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async Task<HttpStatusCode> Status(string route, object? body = null) => (await Send(route, body)).Status;

    public async Task<T> Ask<T>(string route, object? body = null)
    {
        var (status, answer) = await Send(route, body);
        Assert.True(status == OK, $"{route}: {status} {answer}");
        return Json.FromJsonUnsafe<T>(answer);
    }

    /// <summary>Sends a request that must succeed, and reads the user afterwards.</summary>
    public async Task<ReadOnlyUser> Do(string route, object? body = null)
    {
        await Ask<object>(route, body);
        return await Me();
    }

    /// <summary>Like <see cref="Do"/>, and proves that sending the request again succeeds and changes nothing.</summary>
    public async Task<ReadOnlyUser> DoTwice(string route, object? body = null)
    {
        var first = await Do(route, body);
        Assert.Equal(first.AsJsonString(), (await Do(route, body)).AsJsonString());
        return first;
    }

    /// <summary>Proves that a request is refused with this status and a reason, and that it changes nothing.</summary>
    public async Task IsRefused(HttpStatusCode expected, string route, object? body = null)
    {
        var before = (await Me()).AsJsonString();
        var (status, answer) = await Send(route, body);
        Assert.True(status == expected, $"{route}: {status} {answer}");
        Assert.StartsWith("{\"error\":", answer);
        Assert.Equal(before, (await Me()).AsJsonString());
    }

    public async Task<ReadOnlyUser> Me() => (await Ask<UserWrapper>("GET user/me")).ReadOnlyUser!;

    public Task<ReadOnlyUser> Set(MutableUser update) => Do("PATCH user/me", update);

    public Task<ReadOnlyUser> Finish(string pictureId, MutablePuzzleResult? result = null) =>
        Do($"POST puzzles/{pictureId}/execute", result ?? new MutablePuzzleResult());

    public Task<ReadOnlyUser> Buy(string kind, string productId) => Do($"POST shop/{kind}/{productId}", new PurchaseArgs());
}
