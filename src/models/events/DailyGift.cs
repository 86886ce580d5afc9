namespace Kestrova.Tessaly.Models;

/// <summary>One day's gift, taken plainly or after an advert.</summary>
public sealed record DailyGift : IJsonSerializable
{
    [JsonProperty("day")] public int Day { get; init; }
    [JsonProperty("reward")] public Reward Reward { get; init; } = new();
    [JsonProperty("adReward")] public Reward? AdReward { get; init; }
}

/// <summary>The run of gifts, and the day that the user has reached.</summary>
public sealed record DailyGiftsWrapper : IJsonSerializable
{
    [JsonProperty("day")] public int Day { get; init; }
    [JsonProperty("dailyGifts")] public IReadOnlyList<DailyGift> Gifts { get; init; } = [];
}

/// <summary>The gift just taken.</summary>
public sealed record DailyGiftWrapper : IJsonSerializable
{
    [JsonProperty("dailyGift")] public DailyGift Gift { get; init; } = new();
}

/// <summary>The subscriber's daily reward just granted.</summary>
public sealed record SingleDailyReward : IJsonSerializable
{
    [JsonProperty("reward")] public Reward Reward { get; init; } = new();
}
