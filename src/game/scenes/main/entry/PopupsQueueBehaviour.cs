/*
 * Initialize runs on an entry to the main screen and fills PopupManager's queue, so the order of
 * the calls here is the order of queueing. Timed offers may start first; then, once enough
 * pictures are complete, come rating requests, alerts and offers, and last the rewards.
 * IsFirstLaunch splits the work: the first entry of a run queues most alerts and reminds of offers
 * already running, while later entries may start new ones. What has been shown or reached is kept
 * in Storage, and Remotes and the user's purchases decide the rest.
 */
using System.Globalization;
using Kestrova.Tessaly.Scenes.Popups;
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>Decides which popups greet the player on the main screen, and queues them in their order. It shows none itself.</summary>
public sealed class PopupsQueueBehaviour : BehaviourBase
{
    /// <summary>
    /// Stays true until an Initialize runs to its end.
    /// </summary>
    private static readonly AppLocal<bool> IsFirstLaunch = new(() => true);

    // One rating question at a time: the app's waits this long after the chapter's, so that the end of a chapter is not followed,
    // a picture later, by a second question.
    private static readonly TimeSpan RatingRest = TimeSpan.FromDays(1);

    /// <summary>
    /// Either of the two products counts as owning the double offer, though its timer runs under
    /// OfferDouble1 alone.
    /// </summary>
    private static bool HasDoubleOffer => User.Owns(Store.OfferDouble1) || User.Owns(Store.OfferDouble2);

    public async Task Initialize()
    {
        InitializeOffers();
        // The threshold is one picture higher when the prologue has a second picture. The timed
        // offers above do not wait for it.
        if (User.PuzzlesComplete.Count >= (Remotes.SecondPicturePrologueEnabled ? 3 : 2))
        {
            var hasDelivery = await HasDeliveryItem();
            // The screen may be gone after the wait for the server. Returning here leaves
            // IsFirstLaunch true, so the next entry still gets the popups of a first one.
            if (IsDestroyed)
            {
                return;
            }

            QueueRequestsAndOffers(IsFirstLaunch.Value);
            QueueRewards(hasDelivery);
        }

        IsFirstLaunch.Value = false;
    }

    private static void QueueRequestsAndOffers(bool isFirstLaunch)
    {
        var isSubscriber = User.HasAnySubscription();
        if (Storage.RateChapterId.Length > 0 && Remotes.RateChapterEnabled)
        {
            // The counting method is passed along as a callback and not run here; the same goes
            // for the counters below.
            PopupManager.PutInQueue<RateChapterPopup>(CountRatingRequest);
        }

        if (isFirstLaunch && !isSubscriber && Remotes.ShouldRenderSubscriptionAlert(Storage))
        {
            PopupManager.PutInQueue<SubscriptionPopup>(
                SubscriptionHelper.GetPopupName(), () => Storage.SubscriptionAlertRenderedCount++);
        }

        if (isFirstLaunch && Remotes.ShouldRenderPremiumBookOffer(User))
        {
            PopupManager.PutInQueue<BookOfferPopup>(() => Storage.PremiumBookOfferAlertRenderedCount++);
        }

        if (isFirstLaunch && IsDailyRewardAvailable(User.NextDailyGiftAvailableAt))
        {
            PopupManager.PutInQueue<DailyGiftPopup>();
        }

        if (isFirstLaunch && !isSubscriber && !User.Owns(Store.NoAds) && Remotes.ShouldRenderNoAdsAlert(Storage))
        {
            PopupManager.PutInQueue<NoAdsPopup>(() => Storage.NoAdsAlertRenderedCount++);
        }

        // Asks only after a gameplay scene, at least a day (86,400,000 ms) after the last rating
        // request of either kind, and not twice at the same puzzle level. This one does not need a
        // first launch.
        if (Storage.GameplaySceneWasActive
            && RichTime.UnixTime() - Storage.LastRatingRequestAt >= (long)RatingRest.TotalMilliseconds
            && Storage.LastPuzzleProgressLevelWhenRateUsAlert != User.PuzzleProgressLevel
            && Remotes.ShouldRenderRateUsAlert(Storage, User))
        {
            PopupManager.PutInQueue<RateUsPopup>(CountAppRatingRequest);
        }

        if (isFirstLaunch)
        {
            QueueOffers();
        }
    }

    private static void QueueOffers()
    {
        if (!User.Owns(Store.OfferTriple) && Remotes.ShouldRenderTripleOffer(Storage))
        {
            PopupManager.PutInQueue<OfferTriplePopup>(() => Storage.TripleOfferAlertRenderedCount++);
        }

        if (!User.Owns(Store.OfferStarter) && Remotes.ShouldRenderStarterOffer(Storage))
        {
            PopupManager.PutInQueue<OfferStarterPopup>(() => Storage.StarterOfferAlertRenderedCount++);
        }

        // Offers already running are only brought back to mind here. As QueueOffers runs on a
        // first launch and InitializeOffers returns on one, a single entry can't queue the same
        // offer from both.
        Remind<OfferEnergyPopup>(Store.OfferEnergy, User.Owns(Store.OfferStarter) && !User.Owns(Store.OfferEnergy));
        Remind<OfferArtistPopup>(Store.OfferArtist, !User.Owns(Store.OfferArtist));
        Remind<OfferDoublePopup>(Store.OfferDouble1, !HasDoubleOffer);
    }

    private static void QueueRewards(bool hasDelivery)
    {
        if (UserEnergyHelper.ReadyRenderInfiniteEnergy())
        {
            PopupManager.PutInQueue<InfiniteEnergyPopup>();
        }

        if (hasDelivery && Remotes.HouseDeliveryEnabled)
        {
            PopupManager.PutInQueue<DeliveryCompletePopup>();
        }

        if (IsNewLevelItemAvailable())
        {
            PopupManager.PutInQueue<LevelDecorPopup>();
        }
    }

    /// <summary>The timed offers that a level starts; never on the first entry of a run.</summary>
    private static void InitializeOffers()
    {
        if (IsFirstLaunch.Value)
        {
            return;
        }

        if (Db.HasTournament && !User.Owns(Store.OfferEnergy))
        {
            Start<OfferEnergyPopup>(Store.OfferEnergy, Remotes.OfferEnergyDuration);
        }

        // IsOfferAvailable stands first on purpose of its side effect: it moves the stored level
        // on even when the offer is owned. With the ownership check first, && would skip that.
        if (IsOfferAvailable(Remotes.OfferArtistCheckLevelNumber, Store.OfferArtist) && !User.Owns(Store.OfferArtist))
        {
            Start<OfferArtistPopup>(Store.OfferArtist, Remotes.OfferArtistDuration);
        }

        if (IsOfferAvailable(Remotes.OfferDoubleCheckLevelNumber, Store.OfferDouble1) && !HasDoubleOffer)
        {
            Start<OfferDoublePopup>(Store.OfferDouble1, Remotes.OfferDoubleDuration);
        }
    }

    private static void Start<TPopup>(string productId, int seconds)
        where TPopup : Popup, new()
    {
        // TryStart decides whether the timer begins; when it refuses, no popup is queued.
        if (OfferBehaviour.TryStart(productId, seconds))
        {
            PopupManager.PutInQueue<TPopup>();
        }
    }

    private static void Remind<TPopup>(string productId, bool isWanted)
        where TPopup : Popup, new()
    {
        // Needs a running timer, and skips a popup that is already open.
        if (isWanted && OfferBehaviour.IsActive(productId) && !PopupManager.IsOpened<TPopup>())
        {
            PopupManager.PutInQueue<TPopup>();
        }
    }

    /// <summary>
    /// Used for both rating popups, so a chapter's request also holds back the app's for the length
    /// of RatingRest.
    /// </summary>
    private static void CountRatingRequest() => Storage.LastRatingRequestAt = RichTime.UnixTime();

    private static void CountAppRatingRequest()
    {
        Storage.RateUsAlertRenderedCount++;
        Storage.LastPuzzleProgressLevelWhenRateUsAlert = User.PuzzleProgressLevel;
        CountRatingRequest();
    }

    /// <summary>True once for each multiple of a level that the player has reached, one multiple a call.</summary>
    private static bool IsOfferAvailable(int levelNumber, string productId)
    {
        // A stored 0 means no level is set yet, so the first goal is levelNumber itself. With
        // levelNumber 10, level 9 gives false and stores 10; level 10 gives true and stores 20. A
        // player at level 35 with 20 stored gets true twice, storing 30 and then 40, and then
        // false.
        var next = Storage.GetOfferRenderNumber(productId) is var stored and not 0 ? stored : levelNumber;
        var isReached = User.PuzzleProgressLevel >= next;
        Storage.SetOfferRenderNumber(productId, isReached ? next + levelNumber : next);
        return isReached;
    }

    /// <summary>
    /// No date means the gift is available now; a date that can't be read means it is not. A time
    /// without an offset is taken as UTC, and the moment itself must have passed.
    /// </summary>
    private static bool IsDailyRewardAvailable(string? nextDateString) =>
        string.IsNullOrEmpty(nextDateString)
        || (DateTimeOffset.TryParse(nextDateString, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var next)
            && Clock.UtcNow > next.UtcDateTime);

    /// <summary>
    /// False while the decor shop isn't loaded. Otherwise the decor noted in Storage must be on
    /// sale and its required level reached.
    /// </summary>
    private static bool IsNewLevelItemAvailable() => Db.ShopDecors is { } shop
        && shop.Decors.Any(decor => decor.RequiredLevel <= User.PuzzleProgressLevel && decor.ObjectId == Storage.NewLevelDecor);

    private static async Task<bool> HasDeliveryItem()
    {
        // With no delivery pending the server is not asked at all.
        if (Storage.DeliveryItems.Length == 0)
        {
            return false;
        }

        await ServerCall.Busy(async () =>
        {
            // The date is fetched on every call, as the comparison below depends on it, whereas
            // both decor lists are fetched only when absent.
            await Db.SyncDate();
            await (Db.Decors is null ? Db.SyncDecors() : Task.CompletedTask);
            await (Db.ShopDecors is null ? Db.SyncShopDecors() : Task.CompletedTask);
        });
        // Compares with the synced date and not the device's clock; an item due at exactly that
        // moment counts as delivered.
        return Db.Decors!.Items.Any(item => Storage.IsDeliveryItems(item.Id) && item.DeliveryAt <= Db.Date!.UtcDate);
    }
}
