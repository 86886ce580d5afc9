namespace Kestrova.Tessaly.Models;

/// <summary>A step of a book's progress or of a tournament's streak.</summary>
public sealed record StreakReward : IJsonSerializable
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("count")] public int Threshold { get; init; }
    [JsonProperty("isRewardCollected")] public bool IsCollected { get; init; }
    [JsonProperty("reward")] public Reward Reward { get; init; } = new();
}
