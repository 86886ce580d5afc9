/*
 * Maps shop, decor and house calls onto server paths. Purchases that carry PurchaseArgs all go
 * through Grant, which gives them one shape: a path of kind and id, the arguments as body and an
 * optional key. The remaining calls build their own requests, and only the shop's main list and
 * its decors can come from the memory cache.
 */
using Reqo.Requests.Awaiters;

namespace Kestrova.Tessaly.Net.Reqo;

public sealed partial class ReqoServiceImpl : IShopService, IDecorService
{
    public IAwaitable<UserWrapper> PurchaseDecor(string decorId) => Api($"shop/decors/{decorId}").Get<UserWrapper>();

    public IAwaitable<UserWrapper> PurchaseEffects(string effectId) => Api($"shop/effects/{effectId}").Get<UserWrapper>();

    /// <summary>
    /// This overload posts no body and no key; the one with PurchaseArgs below uses the same path
    /// but goes through Grant.
    /// </summary>
    public IAwaitable<UserWrapper> PurchaseBoost(string resourceId) => Api($"shop/boosts/{resourceId}").Post<UserWrapper>();

    public IAwaitable<PurchaseWrapper> PurchaseBoost(string resourceId, PurchaseArgs args, string? key) =>
        Grant("boosts", resourceId, args, key);

    public IAwaitable<PurchaseWrapper> PurchaseStatus(string statusId, PurchaseArgs args, string? key) =>
        Grant("statuses", statusId, args, key);

    public IAwaitable<PurchaseWrapper> PurchasePack(string packId, PurchaseArgs args, string? key) =>
        Grant("packs", packId, args, key);

    public IAwaitable<PurchaseWrapper> PurchaseSubscription(string productId, PurchaseArgs args, string? key) =>
        Grant("subscriptions", productId, args, key);

    public IAwaitable<PurchaseWrapper> PurchaseSafe(string safeId, PurchaseArgs args, string? key) =>
        Grant("safes", safeId, args, key);

    public IAwaitable<PurchaseWrapper> PurchasePass(string passId, PurchaseArgs args, string? key) =>
        Grant("passes", passId, args, key);

    /// <summary>
    /// The kind is the server's path segment and need not match the method's name: a book is bought
    /// under book_packs.
    /// </summary>
    public IAwaitable<PurchaseWrapper> PurchaseBook(string bookId, PurchaseArgs args, string? key) =>
        Grant("book_packs", bookId, args, key);

    public IAwaitable<PurchaseWrapper> PurchaseWheel(string wheelId, PurchaseArgs args, string? key) =>
        Grant("wheels", wheelId, args, key);

    /// <summary>
    /// Kept for the whole run, so a later call does not show what has changed on the server since
    /// the first.
    /// </summary>
    public IAwaitable<ShopWrapper> Shop() => Api("shop").CachedForRun().Get<ShopWrapper>();

    public IAwaitable<InnerDecors> ShopDecors(TimeSpan cacheSpan) => Api("shop/decors").CachedFor(cacheSpan).Get<InnerDecors>();

    public IAwaitable<SubscriptionsWrapper> Subscriptions() => Api("shop/subscriptions").Get<SubscriptionsWrapper>();

    public IAwaitable<SingleDailyReward> ReceiveSubscriptionRewards(string productId) =>
        Api($"shop/subscriptions/{productId}/reward").Patch<SingleDailyReward>();

    public IAwaitable<PurchaseWrapper> CancelSubscription(string productId) =>
        Api($"shop/subscriptions/{productId}/cancel").Post<PurchaseWrapper>();

    /// <summary>
    /// The number goes in the body as purchaseNumber, the name that LivesInfo and TimeInfo use in
    /// their queries.
    /// </summary>
    public IAwaitable<PurchasePuzzleWrapper> PurchasePuzzleLives(string puzzleId, int idx) =>
        Api($"shop/puzzle/{puzzleId}/lives").Fields(new { purchaseNumber = idx }).Post<PurchasePuzzleWrapper>();

    public IAwaitable<PurchasePuzzleWrapper> PurchasePuzzleTime(string puzzleId, int idx) =>
        Api($"shop/puzzle/{puzzleId}/time").Fields(new { purchaseNumber = idx }).Post<PurchasePuzzleWrapper>();

    public IAwaitable<UserWrapper> InstallDecor(string decorId) => Api($"user/me/install/decors/{decorId}").Get<UserWrapper>();

    /// <summary>
    /// The ids are turned into JSON while Post builds the chain, before this method returns. The
    /// sequence is therefore read at the call, and changing it before the await has no effect on
    /// the request.
    /// </summary>
    public IAwaitable<UserWrapper> InstallDecors(IEnumerable<string> decorIds) =>
        Api("user/me/install/decors/").Fields(new { decorsId = decorIds }).Post<UserWrapper>();

    /// <summary>
    /// The flag picks the type parameter: true sends type=ad, false sends type=gold.
    /// </summary>
    public IAwaitable<DecorItemsWrapper> SetDecor(string decorId, bool isAds) =>
        Api($"user/me/delivery/decors/{decorId}").Query("type", isAds ? "ad" : "gold").Get<DecorItemsWrapper>();

    public IAwaitable<HouseWrapper> House() => Api("house").Get<HouseWrapper>();

    public IAwaitable<HouseWrapper> AddKeys(string artifactId) => Api($"house/artifacts/{artifactId}/keys").Put<HouseWrapper>();

    public IAwaitable<HouseRewardWrapper> GetRewards() => Api("house/rooms/all/progress").Get<HouseRewardWrapper>();

    public IAwaitable<UserWrapper> TakeReward(string rewardId) => Api($"house/rooms/all/rewards/{rewardId}").Put<UserWrapper>();

    /// <summary>
    /// Kind "packs" with id "7" posts to shop/packs/7. A null key sends no header, so whoever
    /// repeats a grant must pass the key of the first try for the server to recognise it.
    /// </summary>
    private static IAwaitable<PurchaseWrapper> Grant(string kind, string id, PurchaseArgs args, string? key) =>
        Api($"shop/{kind}/{id}").Body(args).Keyed(key).Post<PurchaseWrapper>();
}
