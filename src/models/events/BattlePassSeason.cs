namespace Kestrova.Tessaly.Models;

/// <summary>A battle-pass season and the points that the user has collected in it.</summary>
public sealed record BattlePassSeason : IJsonSerializable
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("number")] public int Number { get; init; }
    [JsonProperty("days")] public IReadOnlyList<BattlePassDay> Days { get; init; } = [];
    [JsonProperty("collectedPoints")] public int CollectedPoints { get; init; }
    [JsonProperty("finishAt")] public DateTime FinishAt { get; init; }
}

/// <summary>The answer of every battle-pass call that returns a season.</summary>
public sealed record BattlePassWrapper : IJsonSerializable
{
    [JsonProperty("season")] public BattlePassSeason? Current { get; init; }
}

/// <summary>A level of a season, with the rewards of both tracks.</summary>
public sealed record BattlePassDay : IJsonSerializable
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("offerType")] public string? OfferType { get; init; }
    [JsonProperty("level")] public int Level { get; init; }
    [JsonProperty("requiredPoints")] public int RequiredPoints { get; init; }
    [JsonProperty("rewards")] public IReadOnlyList<BattlePassDayReward> Rewards { get; init; } = [];
}

/// <summary>A reward of the free track or of the gold ticket's.</summary>
public sealed record BattlePassDayReward : Reward
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("type")] public string Type { get; init; } = "";
    [JsonProperty("isCollected")] public bool IsCollected { get; init; }
}

/// <summary>A season with the server's bookkeeping.</summary>
public sealed record Season : IJsonSerializable
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("userId")] public string UserId { get; init; } = "";
    [JsonProperty("number")] public int Number { get; init; }
    [JsonProperty("days")] public IReadOnlyList<BattlePassDay> Levels { get; init; } = [];
    [JsonProperty("daysCount")] public int LevelsCount { get; init; }
    [JsonProperty("collectedPoints")] public int CollectedPoints { get; init; }
    [JsonProperty("createdAt")] public DateTime CreatedAt { get; init; }
    [JsonProperty("lastUpdatedAt")] public DateTime LastUpdatedAt { get; init; }
    [JsonProperty("finishAt")] public DateTime FinishAt { get; init; }
    [JsonProperty("version")] public int Version { get; init; }
}
