/*
 * Works out which gift of a repeating calendar the player is on, and pays it once. The number of
 * gifts taken, kept on the account, picks the gift, while the date of the next one, kept on the
 * user, tells whether a gift is waiting. GiftCalendar reads both and TakeGift moves both on, so
 * they must change together.
 */
namespace Kestrova.Tessaly.Server;

/// <summary>One gift on each of the player's calendar days, round and round the calendar.</summary>
internal static class DailyGiftRules
{
    public static DailyGiftsWrapper GiftCalendar(this Turn turn)
    {
        var gifts = turn.Economy.DailyGifts.Gifts;
        // While a gift waits, the number taken is its index; once it is taken, the number is one
        // ahead and is stepped back. With 7 gifts and 7 taken, a waiting gift is day 1, and with
        // none waiting today is still day 7.
        var today = turn.Account.DailyGiftsTaken - (turn.IsGiftWaiting() ? 0 : 1);
        return new DailyGiftsWrapper
        {
            Day = today % gifts.Count + 1,
            Gifts = [.. gifts.Select((gift, index) => new DailyGift { Day = index + 1, Reward = gift, AdReward = Doubled(gift) })],
        };
    }

    /// <summary>Returns today's gift, whether it is granted now or has been.</summary>
    public static DailyGift TakeGift(this Turn turn, bool isDoubled)
    {
        var calendar = turn.GiftCalendar();
        var gift = calendar.Gifts[calendar.Day - 1];
        if (turn.IsGiftWaiting())
        {
            turn.Account = turn.Account with { DailyGiftsTaken = turn.Account.DailyGiftsTaken + 1 };
            turn.User = turn.User with { NextDailyGiftAvailableAt = turn.Tomorrow.AsText() };
            turn.Grant(isDoubled ? Doubled(gift.Reward) : gift.Reward);
        }

        return gift;
    }

    private static bool IsGiftWaiting(this Turn turn) =>
        turn.User.NextDailyGiftAvailableAt is not { } next || next.AsDate() <= turn.Now;

    private static Reward Doubled(Reward gift) =>
        new() { Gold = gift.Gold * 2, Energy = gift.Energy * 2, Zooms = gift.Zooms * 2, Fills = gift.Fills * 2 };
}

/// <summary><c>daily-gifts.yaml</c>: the calendar.</summary>
internal sealed record DailyGiftPlan : IPlan
{
    public IReadOnlyList<Reward> Gifts { get; init; } = [];

    public void Check(Audit audit)
    {
        audit.Require(Gifts.Count > 0, "The calendar needs a gift.");
        audit.PlainRewards(Gifts);
    }
}
