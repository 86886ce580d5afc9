namespace Kestrova.Tessaly.Server;

/// <summary>
/// One request's view of one player at one instant. Rules are extension methods that replace its account with changed
/// copies; the last copy is stored if the request succeeds, so a rule may refuse at any point.
/// </summary>
internal sealed class Turn(Account account, Catalogue catalogue, DateTime now, TimeZoneInfo zone, Random chance)
{
    public Account Account { get; set; } = account;

    public ReadOnlyUser User
    {
        get => Account.User;
        set => Account = Account with { User = value };
    }

    public Catalogue Catalogue => catalogue;

    public Economy Economy => catalogue.Economy;

    public DateTime Now => now;

    public Random Chance => chance;

    public int Level => User.PuzzleProgressLevel;

    /// <summary>The player's next midnight. Counted on from now, because in some zones a day can begin at one o'clock.</summary>
    public DateTime Tomorrow => now - Local(now).TimeOfDay + TimeSpan.FromDays(1);

    public bool IsToday(DateTime utc) => Local(utc).Date == Local(now).Date;

    public bool HasClaimed(string key) => Account.Claimed.Contains(key);

    /// <summary>True only the first time for each key, which is what makes a repeated request harmless.</summary>
    public bool Claim(string key)
    {
        if (HasClaimed(key))
        {
            return false;
        }

        Account = Account with { Claimed = Account.Claimed.Add(key) };
        return true;
    }

    /// <summary>Applies what has happened by the mere passing of time.</summary>
    public void CatchUp()
    {
        this.DropExpiredProducts();
        this.RecoverEnergy();
        this.CloseTournamentIfOver();
    }

    private DateTime Local(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, zone);
}
