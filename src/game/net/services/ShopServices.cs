using Reqo.Requests.Awaiters;

namespace Kestrova.Tessaly.Net.Services;

/// <summary>
/// The shop: its catalogue, purchases for gold or an advert, and the grants of products, which take <see
/// cref="PurchaseArgs"/> and may carry a <see cref="GrantKey"/>, by which the server knows a repeat.
/// </summary>
public interface IShopService
{
    IAwaitable<UserWrapper> PurchaseDecor(string decorId);

    IAwaitable<UserWrapper> PurchaseEffects(string effectId);

    IAwaitable<UserWrapper> PurchaseBoost(string resourceId);

    IAwaitable<PurchaseWrapper> PurchaseBoost(string resourceId, PurchaseArgs args, string? key = null);

    IAwaitable<PurchaseWrapper> PurchaseStatus(string statusId, PurchaseArgs args, string? key = null);

    IAwaitable<PurchaseWrapper> PurchasePack(string packId, PurchaseArgs args, string? key = null);

    IAwaitable<PurchaseWrapper> PurchaseSubscription(string productId, PurchaseArgs args, string? key = null);

    IAwaitable<PurchaseWrapper> PurchaseSafe(string safeId, PurchaseArgs args, string? key = null);

    IAwaitable<PurchaseWrapper> PurchasePass(string passId, PurchaseArgs args, string? key = null);

    IAwaitable<PurchaseWrapper> PurchaseBook(string bookId, PurchaseArgs args, string? key = null);

    IAwaitable<PurchaseWrapper> PurchaseWheel(string wheelId, PurchaseArgs args, string? key = null);

    /// <summary>Asked once a run.</summary>
    IAwaitable<ShopWrapper> Shop();

    IAwaitable<InnerDecors> ShopDecors(TimeSpan cacheSpan = default);

    IAwaitable<SubscriptionsWrapper> Subscriptions();

    IAwaitable<SingleDailyReward> ReceiveSubscriptionRewards(string productId);

    IAwaitable<PurchaseWrapper> CancelSubscription(string productId);

    IAwaitable<PurchasePuzzleWrapper> PurchasePuzzleLives(string puzzleId, int idx);

    IAwaitable<PurchasePuzzleWrapper> PurchasePuzzleTime(string puzzleId, int idx);
}

/// <summary>The house: its decor, deliveries, keys and room rewards.</summary>
public interface IDecorService
{
    IAwaitable<UserWrapper> InstallDecor(string decorId);

    IAwaitable<UserWrapper> InstallDecors(IEnumerable<string> decorIds);

    /// <summary>Speeds up a delivery, for an advert or for gold.</summary>
    IAwaitable<DecorItemsWrapper> SetDecor(string decorId, bool isAds);

    IAwaitable<HouseWrapper> House();

    IAwaitable<HouseWrapper> AddKeys(string artifactId);

    IAwaitable<HouseRewardWrapper> GetRewards();

    IAwaitable<UserWrapper> TakeReward(string rewardId);
}
