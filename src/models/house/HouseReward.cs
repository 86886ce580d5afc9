namespace Kestrova.Tessaly.Models;

/// <summary>One room's progress towards its rewards, whose steps ascend.</summary>
public sealed record HouseReward : IJsonSerializable
{
    [JsonProperty("roomId")] public string RoomId { get; init; } = "";
    [JsonProperty("count")] public int Progress { get; init; }
    [JsonProperty("streak")] public IReadOnlyList<RewardStreak> Streaks { get; init; } = [];

    [JsonIgnore] public RoomType RoomType => HouseIds.Parse<RoomType>(RoomId);

    public sealed record RewardStreak : IJsonSerializable
    {
        [JsonProperty("count")] public int Threshold { get; init; }
        [JsonProperty("reward")] public Reward Reward { get; init; } = new();
    }
}

/// <summary>The progress of every room, and the user after the call.</summary>
public sealed record HouseRewardWrapper : IJsonSerializable
{
    [JsonProperty("progresses")] public IReadOnlyList<HouseReward> Progresses { get; init; } = [];
    [JsonProperty("user")] public ReadOnlyUser? User { get; init; }
}
