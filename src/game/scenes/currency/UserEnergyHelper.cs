using System.Globalization;

namespace Kestrova.Tessaly.Scenes;

/// <summary>The rules of energy that need no widget.</summary>
public static class UserEnergyHelper
{
    private const string InfiniteEnergyId = "com.tessaly.iap.energy";

    /// <summary>Whether the main screen may offer infinite energy: once for each install, and not while it runs.</summary>
    public static bool ReadyRenderInfiniteEnergy() =>
        Db.Instance.User.PuzzleProgressLevel >= Remotes.Instance.InfinityEnergyLevel
        && PrefsStorage.Instance.InfinityEnergyCount < 1
        && InfiniteEnergyLeft(Db.Instance.User) <= TimeSpan.Zero;

    /// <summary>Zero or less unless infinite energy is running.</summary>
    public static TimeSpan InfiniteEnergyLeft(ReadOnlyUser? user) =>
        Until(user?.Effects.FirstOrDefault(effect => effect.Id == InfiniteEnergyId)?.FinishesAt);

    /// <summary>The time until a moment that the server wrote; zero when it wrote none.</summary>
    internal static TimeSpan Until(string? moment) =>
        DateTimeOffset.TryParse(moment, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var parsed)
            ? Countdown.Until(parsed.UtcDateTime)
            : TimeSpan.Zero;
}
