namespace Kestrova.Tessaly.Server;

/// <summary>Energy comes back one point at a time up to a maximum, which grants may pass.</summary>
internal static class EnergyRules
{
    public const string UnlimitedEffect = "com.tessaly.iap.energy";

    public static bool HasUnlimitedEnergy(this Turn turn) => turn.User.Effects.Any(effect => effect.Id == UnlimitedEffect);

    /// <summary>Adds the points that are due, and starts or stops the wait for the next. Follows every change of energy.</summary>
    public static void RecoverEnergy(this Turn turn)
    {
        var missing = turn.MaxEnergy() - turn.User.Energy;
        var period = turn.RecoveryPeriod();
        DateTime? next = null;
        if (missing > 0)
        {
            // A clock that was set back must not leave the player waiting for longer than one period.
            next = turn.Account.NextEnergyAt is { } planned && planned <= turn.Now + period ? planned : turn.Now + period;
            if (next <= turn.Now)
            {
                var due = (int)Math.Min(missing, (turn.Now - next.Value).Ticks / period.Ticks + 1);
                turn.User = turn.User with { Energy = turn.User.Energy + due };
                next = due < missing ? next + period * due : null;
            }
        }

        if (next != turn.Account.NextEnergyAt)
        {
            turn.Account = turn.Account with { NextEnergyAt = next };
        }
    }

    public static UserEnergy CheckEnergy(this Turn turn) => new()
    {
        User = turn.User,
        MaxEnergy = turn.MaxEnergy(),
        EnergyUpdateAt = (turn.Account.NextEnergyAt ?? turn.Now + turn.RecoveryPeriod()).AsText(),
    };

    private static TimeSpan RecoveryPeriod(this Turn turn) => TimeSpan.FromSeconds(turn.Economy.Settings.Game.EnergyRecovery);

    private static int MaxEnergy(this Turn turn)
    {
        var settings = turn.Economy.Settings;
        var hasTicket = turn.CurrentSeason() is { } season && turn.HasTicket(season.Number);
        return (turn.User.HasAnySubscription() ? settings.SubscriberMaxEnergy : settings.MaxEnergy)
            + (hasTicket ? settings.Game.PassAdditionalEnergy : 0);
    }
}
