namespace Kestrova.Tessaly.Models;

/// <summary>The answer of a login.</summary>
public sealed record AuthResult : IJsonSerializable
{
    [JsonProperty("user")] public ReadOnlyUser ReadOnlyUser { get; init; } = new();
    [JsonProperty("accessToken")] public string AccessToken { get; init; } = "";
    [JsonProperty("refreshToken")] public string? RefreshToken { get; init; }

    // A record prints every member, and the tokens must not reach a log.
    public override string ToString() => $"{nameof(AuthResult)} of {ReadOnlyUser.Id}";
}
