using System.Globalization;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;

namespace Kestrova.Tessaly.Server;

/// <summary>What a request says, parsed on demand. Anything missing or malformed is refused with 400.</summary>
internal sealed class Call(HttpRequest request, byte[] body)
{
    private const string BearerPrefix = "Bearer ";

    /// <summary>The scheme and host by which the client knows this server.</summary>
    public string Origin => $"{request.Scheme}://{request.Host}";

    public bool EndsWithSlash => request.Path.Value is [.., '/'];

    public bool HasBody => body.Length > 0;

    public string Token =>
        request.Headers.Authorization.ToString() is var header && header.StartsWith(BearerPrefix, StringComparison.Ordinal)
            ? header[BearerPrefix.Length..]
            : throw Refusal.UnknownToken();

    /// <summary>The verb and the path, as a key for a grant names what it was sent with.</summary>
    public string Request => $"{request.Method} {request.Path}";

    /// <summary>The game's key for a grant that it may ask for again; null when it sent none.</summary>
    public string? GrantKey => request.Headers[Models.GrantKey.Header] switch
    {
        { Count: 0 } => null,
        [{ Length: > 0 and <= Models.GrantKey.MaxLength } key] when key.All(c => char.IsAsciiLetterOrDigit(c) || c == '-') => key,
        _ => throw Refusal.BadRequest($"\"{Models.GrantKey.Header}\" must be one word of letters, digits and dashes."),
    };

    /// <summary>The path's <c>{id}</c>.</summary>
    public string Id => this["id"];

    public string this[string pathParameter] => (string)request.RouteValues[pathParameter]!;

    public static async ValueTask<Call> ReadAsync(HttpRequest request)
    {
        if (HttpMethods.IsGet(request.Method) && request.ContentLength is null or 0)
        {
            return new Call(request, []);
        }

        using var buffer = new MemoryStream();
        await request.Body.CopyToAsync(buffer);
        return new Call(request, buffer.ToArray());
    }

    public string Query(string name) =>
        request.Query[name] is [{ Length: > 0 } value] ? value : throw Refusal.BadRequest($"The query needs one \"{name}\".");

    public int QueryNumber(string name) =>
        int.TryParse(Query(name), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Refusal.BadRequest($"\"{name}\" must be a whole number, not negative.");

    /// <summary>A query parameter that is one of two words.</summary>
    public bool QueryFlag(string name, string yes = "true", string no = "false") =>
        Query(name) is var word && (word == yes || word == no)
            ? word == yes
            : throw Refusal.BadRequest($"\"{name}\" must be {yes} or {no}.");

    public T Body<T>() where T : class
    {
        try
        {
            return Json.FromJsonUnsafe<T?>(body) ?? throw Refusal.BadRequest("The request needs a JSON body.");
        }
        catch (JsonException exception)
        {
            throw Refusal.BadRequest($"The body cannot be read: {exception.Message[..Math.Min(exception.Message.Length, 160)]}");
        }
    }
}
