namespace Kestrova.Tessaly.Models;

/// <summary>The body of the call that links a social account.</summary>
public sealed record FacebookPayload : IJsonSerializable
{
    [JsonProperty("oldUserId")] public string? OldUserId { get; init; }
    [JsonProperty("facebookId")] public string FacebookId { get; init; } = "";
    [JsonProperty("facebookFriends")] public IReadOnlyList<string> Friends { get; init; } = [];
    [JsonProperty("platform")] public string Platform { get; init; } = "";
    [JsonProperty("appsflyerId")] public string AppsFlyerId { get; init; } = "";
}

/// <summary>Where an install came from, as an attribution service tells it.</summary>
public sealed record AppsFlyerConversion : IJsonSerializable
{
    [JsonProperty("af_status")] public string? Status { get; init; }
    [JsonProperty("af_message")] public string? Message { get; init; }
    [JsonProperty("is_first_launch")] public bool FirstLaunch { get; init; }

    [JsonIgnore] public bool Organic => string.Equals(Status, "Organic", StringComparison.OrdinalIgnoreCase);
}
