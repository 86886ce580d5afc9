/*
 * Changes the balances on a turn's user by replacing the record with a copy: Grant adds and Pay
 * subtracts. Both then call RecoverEnergy, so that the wait for the next point fits the new
 * energy. Grant ends by passing the rest of the reward to the season, tournament, artifact and
 * decor rules.
 */
namespace Kestrova.Tessaly.Server;

/// <summary>The only two ways in which rules move a balance: a grant and a payment.</summary>
internal static class Wallet
{
    /// <summary>No balance or amount goes beyond this, so no sum of two overflows.</summary>
    public const int MaxAmount = 1_000_000_000;

    /// <summary>
    /// The sum is a long and is cut to MaxAmount before the cast: 999,999,990 plus 50 gives
    /// 1,000,000,000, and the other 40 are lost.
    /// </summary>
    public static int Add(int balance, long amount) => (int)Math.Min(balance + amount, MaxAmount);

    /// <summary>An amount that the client sent, once it has proved sane.</summary>
    public static int Checked(int amount, string name, int max = MaxAmount) =>
        amount >= 0 && amount <= max ? amount : throw Refusal.BadRequest($"\"{name}\" must be between 0 and {max}.");

    public static void Grant(this Turn turn, Reward reward)
    {
        var user = turn.User;
        // The last safe's gold is the limit: if that is 1,000 and the user holds 900, a grant of
        // 250 adds 100. Max keeps a user already over the limit from losing gold.
        var roomInSafe = Math.Max(0, turn.Economy.Shop.Safes[^1].Gold - user.GoldInSafe);
        turn.User = user with
        {
            Gold = Add(user.Gold, (long)reward.Gold + reward.BonusGold),
            GoldInSafe = user.GoldInSafe + Math.Min(reward.SafeGold, roomInSafe),
            Stars = Add(user.Stars, reward.Stars),
            TotalStars = Add(user.TotalStars, reward.Stars),
            Energy = Add(user.Energy, reward.Energy),
            Zooms = Add(user.Zooms, reward.Zooms),
            Fills = Add(user.Fills, reward.Fills),
            PuzzlesOpened = user.PuzzlesOpened.With(reward.Puzzles),
        };
        turn.RecoverEnergy();
        turn.AddSeasonPoints(reward.BattlePassPoints);
        turn.AddTournamentPoints(reward.TournamentPoints);
        turn.GiveArtifacts(reward.Artifacts);
        turn.GiveDecors(reward.Decors);
    }

    public static void Pay(this Turn turn, int gold = 0, int energy = 0, int stars = 0, int keys = 0, int zooms = 0, int fills = 0)
    {
        var user = turn.User;
        // A Take that refuses throws before the assignment, so a payment short of one currency
        // takes none of the others. With unlimited energy, the energy price is neither taken nor
        // checked.
        turn.User = user with
        {
            Gold = Take(user.Gold, gold, nameof(gold)),
            Energy = turn.HasUnlimitedEnergy() ? user.Energy : Take(user.Energy, energy, nameof(energy)),
            Stars = Take(user.Stars, stars, nameof(stars)),
            Keys = Take(user.Keys, keys, nameof(keys)),
            Zooms = Take(user.Zooms, zooms, nameof(zooms)),
            Fills = Take(user.Fills, fills, nameof(fills)),
        };
        turn.RecoverEnergy();
    }

    private static int Take(int balance, int price, string currency) =>
        price <= balance ? balance - price : throw Refusal.ShortOf(currency);
}
