namespace Kestrova.Tessaly.Models;

/// <summary>The answer of the user calls and of most grants: the whole user after the call.</summary>
public sealed record UserWrapper : IJsonSerializable
{
    [JsonProperty("user")] public ReadOnlyUser? ReadOnlyUser { get; init; }
}

/// <summary>The answer of a search for users by their social accounts.</summary>
public sealed record FacebookUsers : IJsonSerializable
{
    [JsonProperty("users")] public IReadOnlyList<ReadOnlyUser> Users { get; init; } = [];
}

/// <summary>A count of keys on its own.</summary>
public sealed record UserKeys : IJsonSerializable
{
    [JsonProperty("keys")] public int Count { get; init; }
}
