namespace Kestrova.Tessaly.Server;

/// <summary>A bought spin. Once spun it remembers its section, so that a repeated request gets the same answer.</summary>
internal sealed record PaidSpin(string PurchaseId, string Wheel, FortuneSection? Result);

/// <summary>The wheel of fortune. The wait between free spins is kept by the game alone.</summary>
internal static class WheelRules
{
    public static void BuySpin(this Turn turn, InnerWheel item, string purchaseId) => turn.Account = turn.Account with
    {
        // A player who buys again has seen the earlier results, so these need not be remembered any longer.
        PaidSpins = [.. turn.Account.PaidSpins.Without(spin => spin.Result is not null), new PaidSpin(purchaseId, item.Name, null)],
    };

    public static FortuneSection Spin(this Turn turn, RollPlan roll, PurchaseResult? purchase)
    {
        if (!roll.IsPaid)
        {
            return turn.Draw(roll);
        }

        var spin = turn.Account.PaidSpins.FirstOrDefault(spin => spin.PurchaseId == purchase?.Id && spin.Wheel == roll.Name)
            ?? throw Refusal.NotOwned("a bought spin");
        var result = spin.Result ?? turn.Draw(roll);
        turn.Account = turn.Account with { PaidSpins = turn.Account.PaidSpins.Replacing(spin, spin with { Result = result }) };
        return result;
    }

    private static FortuneSection Draw(this Turn turn, RollPlan roll)
    {
        var lot = turn.Chance.Next(roll.Sections.Sum(section => section.Weight));
        var index = 0;
        while (lot >= roll.Sections[index].Weight)
        {
            lot -= roll.Sections[index++].Weight;
        }

        turn.Grant(roll.Sections[index].Reward);
        return roll.AsRoll().Sections[index];
    }
}
