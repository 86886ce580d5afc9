namespace Kestrova.Tessaly.Models;

/// <summary>A mission of the main screen: bring <see cref="Value"/> up to <see cref="Count"/> before it ends.</summary>
public sealed record Mission : IJsonSerializable
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("subject")] public string? Subject { get; init; }
    [JsonProperty("count")] public int Count { get; init; }
    [JsonProperty("value")] public int Value { get; init; }
    [JsonProperty("isCollectedReward")] public bool CollectedReward { get; init; }
    [JsonProperty("reward")] public Reward Reward { get; init; } = new();
    [JsonProperty("startAt")] public DateTime StartAt { get; init; }
    [JsonProperty("finishAt")] public DateTime FinishAt { get; init; }
}

/// <summary>The current missions, and the user after the call.</summary>
public sealed record MissionsWrapper : IJsonSerializable
{
    [JsonProperty("missions")] public IReadOnlyList<Mission> Missions { get; init; } = [];
    [JsonProperty("user")] public ReadOnlyUser? User { get; init; }
}

/// <summary>The missions that the game knows how to show.</summary>
public enum MissionType
{
    None,
    Bombs,
}

/// <summary>Tells missions apart by what they count.</summary>
public static class MissionExtension
{
    public static MissionType Type(this Mission mission) => mission.Subject == "bomb" ? MissionType.Bombs : MissionType.None;
}
