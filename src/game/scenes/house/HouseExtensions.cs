namespace Kestrova.Tessaly.Scenes.House;

/// <summary>What a subscription and the battle pass mean for a decor.</summary>
public static class HouseExtensions
{
    /// <summary>In milliseconds, shortened by the user's subscription.</summary>
    public static int FetchDeliveryTime(this InnerDecor decor)
    {
        var db = Db.Instance;
        var subscription = db.Shop?.Subscriptions.FirstOrDefault(offered => offered.Id == db.User.Subscription?.ProductId);
        return subscription is { DeliveryTimeBoost: > 0 and var boost }
            ? (int)MathF.Round(decor.DefaultDeliveryTime / boost)
            : decor.DefaultDeliveryTime;
    }

    /// <summary>The share of the whole delivery that is still to go; 0 for a delivery that takes no time.</summary>
    public static float DeliveryShare(this InnerDecor decor, TimeSpan left) =>
        decor.FetchDeliveryTime() is > 0 and var total ? (float)(left.TotalMilliseconds / total) : 0;

    public static DecorPassStatus GetPassStatus(this InnerDecor decor)
    {
        var db = Db.Instance;
        if (decor.SeasonNumber > db.User.CurrentSeasonNumber)
        {
            return DecorPassStatus.Next;
        }

        if (decor.SeasonNumber != db.User.CurrentSeasonNumber
            || db.BattlePass?.Current is not { } season
            || !season.Days.SelectMany(day => day.Rewards).Any(reward => reward.Decors.Contains(decor.Id)))
        {
            return DecorPassStatus.None;
        }

        return season.CollectedPoints > 0 ? DecorPassStatus.OnAir : DecorPassStatus.Next;
    }
}
