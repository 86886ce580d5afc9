namespace Kestrova.Tessaly.Server;

/// <summary>A new player, and what players may set or see of accounts by themselves.</summary>
internal static class AccountRules
{
    private const int MaxAge = 150;
    private const int MaxTextLength = 1000;

    public static void Enrol(this Turn turn)
    {
        turn.User = new ReadOnlyUser { Id = RandomIds.Id(), CreatedAt = turn.Now };
        turn.Grant(turn.Economy.Settings.Start);
    }

    /// <summary>Counts are absolute, and what is absent stays. The age is always sent, as 0 when it is not known.</summary>
    public static void Update(this Turn turn, MutableUser update)
    {
        var user = turn.User;
        turn.User = user with
        {
            Name = update.Name is { } name ? CheckedText(name, "name") : user.Name,
            Age = Wallet.Checked(update.Age, "age", MaxAge) > 0 ? update.Age : user.Age,
            Zooms = Wallet.Checked(update.Zooms ?? user.Zooms, "zooms"),
            Fills = Wallet.Checked(update.Fills ?? user.Fills, "fills"),
            Gold = Wallet.Checked(update.Gold ?? user.Gold, "gold"),
            GoldInSafe = Wallet.Checked(update.GoldInSafe ?? user.GoldInSafe, "goldInSafe"),
            Stars = Wallet.Checked(update.Stars ?? user.Stars, "stars"),
            TotalStars = Wallet.Checked(update.TotalStars ?? user.TotalStars, "totalStars"),
            Keys = Wallet.Checked(update.Keys ?? user.Keys, "keys"),
            Energy = Wallet.Checked(update.Energy ?? user.Energy, "energy"),
        };
        turn.RecoverEnergy();
    }

    /// <summary>The id cannot be verified here, so it only labels the caller's own account and never opens another.</summary>
    public static void LinkFacebook(this Turn turn, string facebookId) => turn.User = turn.User with
    {
        FacebookId = facebookId.Length > 0
            ? CheckedText(facebookId, "facebookId")
            : throw Refusal.BadRequest("\"facebookId\" is missing."),
    };

    /// <summary>Of someone else, only what is public. Above all not the id, which is enough to take the account over.</summary>
    public static ReadOnlyUser AsSeenByPlayer(this Turn turn, ReadOnlyUser other) => other.Id == turn.User.Id
        ? turn.User
        : new ReadOnlyUser { Name = other.Name, FacebookId = other.FacebookId, PuzzleProgressLevel = other.PuzzleProgressLevel };

    private static string CheckedText(string text, string name) =>
        text.Length <= MaxTextLength ? text : throw Refusal.BadRequest($"\"{name}\" is longer than {MaxTextLength} characters.");
}
