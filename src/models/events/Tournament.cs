namespace Kestrova.Tessaly.Models;

/// <summary>The travellers' tournament. Its players come in leaderboard order.</summary>
public sealed record Tournament : IJsonSerializable
{
    [JsonProperty("createdAt")] public DateTime CreatedAt { get; init; }
    [JsonProperty("endTakeAt")] public DateTime EndTakeAt { get; init; }
    [JsonProperty("finishAt")] public DateTime FinishAt { get; init; }
    [JsonProperty("lastUpdatedAt")] public DateTime LastUpdatedAt { get; init; }
    [JsonProperty("users")] public IReadOnlyList<TournamentPlayer> Players { get; init; } = [];
    [JsonProperty("prizes")] public IReadOnlyList<TournamentPrizeReward> Prizes { get; init; } = [];
    [JsonProperty("usersCount")] public int TravelUsersCount { get; init; }
    [JsonProperty("version")] public int Version { get; init; }
    [JsonProperty("id")] public string Id { get; init; } = "";
}

/// <summary>The answer of the tournament calls.</summary>
public sealed record TournamentWrapper : IJsonSerializable
{
    [JsonProperty("travelersTournament")] public Tournament? Tournament { get; init; }
}

/// <summary>A participant. One without a name is left off the leaderboard.</summary>
public sealed record TournamentPlayer : IJsonSerializable
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("name")] public string? Name { get; init; }
    [JsonProperty("countryCode")] public string? CountryCode { get; init; }
    [JsonProperty("points")] public int Points { get; init; }
}

/// <summary>The prize of every place in a range, both ends included.</summary>
public sealed record TournamentPrizeReward : IJsonSerializable
{
    [JsonProperty("fromPlace")] public int FromPlace { get; init; }
    [JsonProperty("toPlace")] public int ToPlace { get; init; }
    [JsonProperty("reward")] public Reward Reward { get; init; } = new();
}

/// <summary>A prize that the user has won and not yet taken.</summary>
public sealed record TournamentReward : Reward
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("travelersTournamentId")] public string TournamentId { get; init; } = "";
    [JsonProperty("place")] public int Place { get; init; }
}

/// <summary>The user's streak in the tournament of that id.</summary>
public sealed record TournamentStreakReward : IJsonSerializable
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("streak")] public IReadOnlyList<StreakReward> Streaks { get; init; } = [];
}
