namespace Kestrova.Tessaly.Models;

/// <summary>How far the user is through a story day: step <see cref="Index"/> of <see cref="Count"/>.</summary>
public sealed record CutsceneReward : IJsonSerializable
{
    [JsonProperty("day")] public int Day { get; init; }
    [JsonProperty("index")] public int Index { get; init; }
    [JsonProperty("count")] public int Count { get; init; }
    [JsonProperty("rewards")] public IReadOnlyList<RewardInfo> Rewards { get; init; } = [];
}

/// <summary>One of a story day's rewards, by name.</summary>
public sealed record RewardInfo : IJsonSerializable
{
    [JsonProperty("name")] public string Name { get; init; } = "";
    [JsonProperty("count")] public int Count { get; init; }
}
