namespace Kestrova.Tessaly.Models;

/// <summary>The answer of the energy check: the user, where regeneration stops, and when the next point arrives.</summary>
public sealed record UserEnergy : IJsonSerializable
{
    [JsonProperty("user")] public ReadOnlyUser User { get; set; } = new();
    [JsonProperty("maxEnergy")] public int MaxEnergy { get; init; }
    [JsonProperty("energyUpdateAt")] public string? EnergyUpdateAt { get; init; }

    public UserEnergy SyncUser(ReadOnlyUser user)
    {
        User = user;
        return this;
    }
}
