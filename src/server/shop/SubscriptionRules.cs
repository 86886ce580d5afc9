/*
 * Starts, pays and ends the single subscription that a user record holds. The methods all go by
 * IsSubscribedTo, which compares the stored ProductId with the plan's Id, so Subscribe must store
 * that Id.
 */
namespace Kestrova.Tessaly.Server;

/// <summary>A subscription renews itself until it is cancelled, and pays once on each of the player's calendar days.</summary>
internal static class SubscriptionRules
{
    public static void Subscribe(this Turn turn, InnerSubscription plan, string purchaseId)
    {
        // Repeating the same plan keeps its start and purchase id; a different plan replaces the
        // current one.
        if (!turn.IsSubscribedTo(plan))
        {
            var begun = new CurrentSubscription { ProductId = plan.Id, CreatedAt = turn.Now.AsText(), PurchaseId = purchaseId };
            turn.User = turn.User with { Subscription = begun };
            turn.RecoverEnergy();
        }
    }

    public static Reward TakeSubscriberReward(this Turn turn, InnerSubscription plan)
    {
        if (!turn.IsSubscribedTo(plan))
        {
            throw Refusal.NotOwned("that subscription");
        }

        // The date belongs to the user, not the plan, so changing plans does not pay twice in a
        // day. None yet means the reward is due.
        if (turn.User.LastRewardAt is not { } last || !turn.IsToday(last.AsDate()))
        {
            turn.User = turn.User with { LastRewardAt = turn.Now.AsText() };
            turn.Grant(plan.Contents());
        }

        // Answered even when today's reward was already paid, so a repeat looks the same but
        // grants nothing.
        return plan.Contents();
    }

    public static PurchaseResult CancelSubscription(this Turn turn, InnerSubscription plan)
    {
        // Taken before the field is cleared, because the answer needs its purchase id; that id is
        // null if this plan was not active.
        var ended = turn.IsSubscribedTo(plan) ? turn.User.Subscription : null;
        if (ended is not null)
        {
            turn.User = turn.User with { Subscription = null };
        }

        return new PurchaseResult { Id = ended?.PurchaseId, ProductId = plan.ProductId };
    }

    private static bool IsSubscribedTo(this Turn turn, InnerSubscription plan) => turn.User.Subscription?.ProductId == plan.Id;
}
