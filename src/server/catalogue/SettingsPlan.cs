/*
 * Holds the starting grant, the energy limits and the game's settings as read from YAML, and tests
 * them in Check, which stops at the first broken rule because Audit throws.
 */
namespace Kestrova.Tessaly.Server;

/// <summary><c>settings.yaml</c>: a new account, the energy limits, and the settings that the game reads.</summary>
internal sealed record SettingsPlan : IPlan
{
    public Reward Start { get; init; } = new();

    public int MaxEnergy { get; init; }

    public int SubscriberMaxEnergy { get; init; }

    public RemoteSettings Game { get; init; } = new();

    public void Check(Audit audit)
    {
        audit.PlainRewards([Start]);
        audit.Require(MaxEnergy > 0 && SubscriberMaxEnergy >= MaxEnergy, "maxEnergy must be between 1 and subscriberMaxEnergy.");
        // RecoverEnergy divides by this period, so a zero would make it fail there.
        audit.Require(Game.EnergyRecovery is >= 1 and <= 86_400, "energyRecovery must be between a second and a day.");
        audit.Require(Game is { StartZooms: > 0, StartFills: > 0 }, "The tutorial needs a starting zoom and a starting fill.");
        audit.Require(Game is { StreakPoints: > 0, StreakProgressLosePerSecond: > 0 }, "The streak needs points and a drain.");
        audit.Rising(Game.BombProgress.Select(tier => tier.Index), "The indices of bombProgress");
        // Rising has already refused an empty list, so the first tier exists here. Indices 2 and 5
        // pass Rising but fail this.
        audit.Require(
            Game.BombProgress[0].Index == 1 && Game.BombProgress.All(tier => tier.ShapeCount > 0),
            "bombProgress must start at index 1, and every tier needs a shapeCount.");
    }
}
