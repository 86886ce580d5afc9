namespace Kestrova.Tessaly.Models;

/// <summary>A timed product in force, such as unlimited energy. Its id is the product's.</summary>
public sealed record UserEffect : IJsonSerializable
{
    [JsonProperty("name")] public string Id { get; init; } = "";
    [JsonProperty("type")] public string? Type { get; init; }
    [JsonProperty("createdAt")] public string? CreatedAt { get; init; }
    [JsonProperty("finishAt")] public string? FinishesAt { get; init; }
}

/// <summary>A status that the user owns, such as freedom from adverts. Its id is the product's.</summary>
public sealed record UserStatus : IJsonSerializable
{
    [JsonProperty("name")] public string Id { get; init; } = "";
    [JsonProperty("createdAt")] public string? CreatedAt { get; init; }
    [JsonProperty("finishAt")] public string? FinishesAt { get; init; }
}

/// <summary>A battle-pass gold ticket that the user owns.</summary>
public sealed record UserPass : IJsonSerializable
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("productId")] public string ProductId { get; init; } = "";
    [JsonProperty("seasonNumber")] public int SeasonNumber { get; init; }
    [JsonProperty("createdAt")] public string? CreatedAt { get; init; }
    [JsonProperty("purchaseId")] public string? PurchaseId { get; init; }
}

/// <summary>A premium picture book that the user owns.</summary>
public sealed record BookPack : IJsonSerializable
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("productId")] public string ProductId { get; init; } = "";
    [JsonProperty("createdAt")] public DateTime CreatedAt { get; init; }
    [JsonProperty("purchaseId")] public string? PurchaseId { get; init; }
    [JsonProperty("bookId")] public string BookId { get; init; } = "";
}

/// <summary>The subscription in force. The server spells its start "createAt", without the d.</summary>
public sealed record CurrentSubscription : IJsonSerializable
{
    [JsonProperty("productId")] public string ProductId { get; init; } = "";
    [JsonProperty("createAt")] public string? CreatedAt { get; init; }
    [JsonProperty("purchaseId")] public string? PurchaseId { get; init; }
}

/// <summary>A picture that the user has completed, with what it paid.</summary>
public sealed record CompletePuzzle : IJsonSerializable
{
    [JsonProperty("puzzleId")] public string Id { get; init; } = "";
    [JsonProperty("time")] public int TimeSpent { get; init; }
    [JsonProperty("reward")] public Reward Reward { get; init; } = new();
    [JsonProperty("winReward")] public Reward? WinReward { get; init; }
    [JsonProperty("adReward")] public Reward? AdsReward { get; init; }
    [JsonProperty("specialReward")] public Reward? SpecialReward { get; init; }
}

/// <summary>A riddle that the user has unlocked, by the id of its scene or of its blocks puzzle.</summary>
public sealed record ScenePuzzle : IJsonSerializable
{
    [JsonProperty("puzzleId")] public string Id { get; init; } = "";
}
