namespace Kestrova.Tessaly.Models;

/// <summary>An offer on a failed picture: extra lives or milliseconds, for a price in gold.</summary>
public sealed record StressInfo : IJsonSerializable
{
    [JsonProperty("lives")] public int Lives { get; init; }
    [JsonProperty("time")] public int Time { get; init; }
    [JsonProperty("cost")] public int Cost { get; init; }
}

/// <summary>The answer of buying extra lives or time.</summary>
public sealed record PurchasePuzzleWrapper : IJsonSerializable
{
    [JsonProperty("purchase")] public StressInfo Result { get; init; } = new();
}
