namespace Kestrova.Tessaly.Models;

/// <summary>The numbers with which the server tunes the game.</summary>
public sealed record RemoteSettings : IJsonSerializable
{
    [JsonProperty("userStartZooms")] public int StartZooms { get; init; }
    [JsonProperty("userStartFills")] public int StartFills { get; init; }
    [JsonProperty("streakPoints")] public int StreakPoints { get; init; }
    [JsonProperty("streakProgressByRegion")] public int StreakProgressByRegion { get; init; }
    [JsonProperty("streakProgressLosePerSecond")] public int StreakProgressLosePerSecond { get; init; }
    [JsonProperty("bombProgress")] public IReadOnlyList<BombProgress> BombProgress { get; init; } = [];
    [JsonProperty("bombCooldownStartIndex")] public int BombCooldownStartIndex { get; init; }
    [JsonProperty("passAdditionalEnergy")] public int PassAdditionalEnergy { get; init; }
    [JsonProperty("premiumGalleryTutorialLevel")] public int PremiumGalleryTutorialLevel { get; init; }
    [JsonProperty("wheelTwistRounds")] public int WheelTwistRounds { get; init; }
    [JsonProperty("hintBubblePerLevel")] public int HintBubblePerLevel { get; init; }

    /// <summary>Seconds for one point of energy to come back.</summary>
    [JsonProperty("energyRecovery")] public double EnergyRecovery { get; init; }

    // The rest are milliseconds, whatever the wire calls them.
    [JsonProperty("bombDelayBeforeCooldown")] public int BombDelayBeforeCooldown { get; init; }
    [JsonProperty("deliveryAdPrice")] public int DeliveryAdTime { get; init; }
    [JsonProperty("wheelTwistTime")] public int WheelTwistTime { get; init; }
    [JsonProperty("wheelPeriod")] public int WheelPeriod { get; init; }
    [JsonProperty("hintBubbleCooldownMin")] public float HintBubbleCooldownMin { get; init; }
    [JsonProperty("hintBubbleCooldownMax")] public float HintBubbleCooldownMax { get; init; }
}

/// <summary>A tier of the bomb meter: from which picture on, how many shapes fill it, and in how many milliseconds it drains.</summary>
public sealed record BombProgress : IJsonSerializable
{
    [JsonProperty("index")] public int Index { get; init; }
    [JsonProperty("shapeCount")] public int ShapeCount { get; init; }
    [JsonProperty("time")] public float Time { get; init; }
}
