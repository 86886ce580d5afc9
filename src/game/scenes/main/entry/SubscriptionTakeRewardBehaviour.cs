using System.Globalization;

namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>Has the server grant a subscriber the day's bundle, and puts its popup at the head of the queue.</summary>
public sealed class SubscriptionTakeRewardBehaviour : BehaviourBase
{
    public async Task InitializeAsync()
    {
        try
        {
            if (User.HasAnySubscription() && IsDue(User.LastRewardAt, Clock.LocalNow, App.Current.Options.Time.LocalTimeZone))
            {
                await ServerCall.Busy(GetDailyBonus, hasBackground: true);
            }
        }
        catch (Exception error)
        {
            Events.Caught(error);
        }
    }

    /// <summary>Whether the last bundle came on another local day than today.</summary>
    /// <exception cref="FormatException">The server's date cannot be read.</exception>
    public static bool IsDue(string? lastRewardAt, DateTime localNow, TimeZoneInfo zone)
    {
        if (string.IsNullOrEmpty(lastRewardAt))
        {
            return true;
        }

        var last = DateTimeOffset.Parse(lastRewardAt, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
        return TimeZoneInfo.ConvertTime(last, zone).Date != localNow.Date;
    }

    private static async Task GetDailyBonus()
    {
        var grant = await ServiceFactory.GetService<IShopService>().ReceiveSubscriptionRewards(User.Subscription!.ProductId);
        PopupManager.PutFirstInQueue<TakeResourcePopup>(async open =>
        {
            var popup = await open();
            popup.RenderReward(grant.Reward, _.GetString("These are your daily rewards.\nClaim them!"));
            AnalyticsWrapper.RewardResourceReceivedEvent(grant.Reward, "subscriptionReward");
            try
            {
                await Db.SyncUser();
            }
            catch (Exception error)
            {
                Events.Caught(error);
            }

            return popup;
        });
    }
}
