namespace Kestrova.Tessaly.Models;

/// <summary>Texts, settings and snapshots in one answer.</summary>
public sealed record SettingsWrapper : IJsonSerializable
{
    [JsonProperty("dictionary")] public IReadOnlyList<L10nString> Strings { get; init; } = [];
    [JsonProperty("base")] public RemoteSettings Remote { get; init; } = new();
    [JsonProperty("snapshots")] public IReadOnlyList<Snapshot> Snapshots { get; init; } = [];
}

/// <summary>The settings alone.</summary>
public sealed record CommonWrapper : IJsonSerializable
{
    [JsonProperty("settings")] public RemoteSettings Settings { get; init; } = new();
}

/// <summary>The snapshots alone.</summary>
public sealed record SnapshotsWrapper : IJsonSerializable
{
    [JsonProperty("settings")] public IReadOnlyList<Snapshot> Snapshots { get; init; } = [];
}

/// <summary>Which content server serves a version of the game.</summary>
public sealed record Snapshot
{
    [JsonProperty("version")] public string Version { get; init; } = "";
    [JsonProperty("url")] public string Url { get; init; } = "";
}

/// <summary>Whether the server accepts a version of the game.</summary>
public sealed record VersionWrapper : IJsonSerializable
{
    [JsonProperty("isValid")] public bool IsValid { get; init; }
}
