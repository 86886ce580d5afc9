namespace Kestrova.Tessaly.Models;

/// <summary>What a grant gives: counts, and the ids of artifacts, pictures and decor.</summary>
public record Reward : IJsonSerializable
{
    [JsonProperty("stars")] public int Stars { get; init; }
    [JsonProperty("energy")] public int Energy { get; init; }
    [JsonProperty("gold")] public int Gold { get; init; }
    [JsonProperty("bonusGold")] public int BonusGold { get; init; }
    [JsonProperty("safeGold")] public int SafeGold { get; init; }
    [JsonProperty("battlePassPoints")] public int BattlePassPoints { get; init; }
    [JsonProperty("zooms")] public int Zooms { get; init; }
    [JsonProperty("fills")] public int Fills { get; init; }
    [JsonProperty("compasses")] public int Compasses { get; init; }
    [JsonProperty("tickets")] public int Tickets { get; init; }
    [JsonProperty("travelersTournamentPoints")] public int TournamentPoints { get; init; }
    [JsonProperty("artifacts")] public IReadOnlyList<string> Artifacts { get; init; } = [];
    [JsonProperty("puzzles")] public IReadOnlyList<string> Puzzles { get; init; } = [];
    [JsonProperty("decors")] public IReadOnlyList<string> Decors { get; init; } = [];
}

/// <summary>A book's reward that waits to be taken; the index is that of its step in <see cref="Book.Streaks"/>.</summary>
public sealed record BookReward : Reward
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("bookId")] public string BookId { get; init; } = "";
    [JsonProperty("index")] public int Index { get; init; }
}

/// <summary>A story day's reward that waits to be taken.</summary>
public sealed record ProgressReward : Reward
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("day")] public int Day { get; init; }
}

/// <summary>A room's reward that waits to be taken; the index is that of its step in <see cref="HouseReward.Streaks"/>.</summary>
public sealed record UserHouseReward : Reward
{
    [JsonProperty("index")] public int Index { get; init; }
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("roomId")] public string RoomId { get; init; } = "";

    [JsonIgnore] public RoomType RoomType => HouseIds.Parse<RoomType>(RoomId);
}
