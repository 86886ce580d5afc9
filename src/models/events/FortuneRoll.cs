namespace Kestrova.Tessaly.Models;

/// <summary>A fortune wheel. Its type says how a spin is had ("free", "ad", "pay"), its kind how it looks.</summary>
public sealed record FortuneRoll : IJsonSerializable
{
    [JsonProperty("name")] public string Name { get; init; } = "";
    [JsonProperty("sections")] public IReadOnlyList<FortuneSection> Sections { get; init; } = [];
    [JsonProperty("type")] public string Type { get; init; } = "";
    [JsonProperty("kind")] public string? Kind { get; init; }
    [JsonProperty("productId")] public string? ProductId { get; init; }
}

/// <summary>The wheels, in the order in which they are offered.</summary>
public sealed record FortuneRolls : IJsonSerializable
{
    [JsonProperty("rolls")] public IReadOnlyList<FortuneRoll> Rolls { get; init; } = [];
}

/// <summary>A section of a wheel.</summary>
public sealed record FortuneSection : IJsonSerializable
{
    [JsonProperty("id")] public int Id { get; init; }
    [JsonProperty("reward")] public Reward Reward { get; init; } = new();
}

/// <summary>The answer of a spin: the section that the wheel stops at.</summary>
public sealed record FortuneReward : IJsonSerializable
{
    [JsonProperty("section")] public FortuneSection Section { get; init; } = new();
}
