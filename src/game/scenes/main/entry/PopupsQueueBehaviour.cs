using System.Globalization;

namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>Decides which popups greet the player on the main screen, and queues them in their order. It shows none itself.</summary>
public sealed class PopupsQueueBehaviour : BehaviourBase
{
    private const string NoAdsId = "com.tessaly.iap.noads";
    private const string SpecialOfferId = "com.kestrova.tessaly.iap.offer.special1";
    private const string StarterOfferId = "com.kestrova.tessaly.iap.offer.starter1";
    private const string EnergyOfferId = "com.kestrova.tessaly.iap.offer.energy";
    private const string ArtistOfferId = "com.kestrova.tessaly.iap.offer.artist";
    private const string DoubleOfferId = "com.kestrova.tessaly.iap.offer.double1";
    private const string SecondDoubleOfferId = "com.kestrova.tessaly.iap.offer.double2";

    private static readonly AppLocal<bool> IsFirstLaunch = new(() => true);

    private static bool HasDoubleOffer => User.Owns(DoubleOfferId) || User.Owns(SecondDoubleOfferId);

    public async Task Initialize()
    {
        InitializeOffers();
        if (User.PuzzlesComplete.Count >= (Remotes.SecondPicturePrologueEnabled ? 3 : 2))
        {
            var hasDelivery = await HasDeliveryItem();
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
            // TODO(shop): PopupManager.PutInQueue<RateChapterPopup>();
        }

        if (isFirstLaunch && !isSubscriber && Remotes.ShouldRenderSubscriptionAlert(Storage))
        {
            // TODO(shop): PopupManager.PutInQueue<SubscriptionPopup>(SubscriptionHelper.GetPopupName(), () => Storage.SubscriptionAlertRenderedCount++);
        }

        if (isFirstLaunch && Remotes.ShouldRenderPremiumBookOffer(User))
        {
            // TODO(shop): PopupManager.PutInQueue<BookOfferPopup>(() => Storage.PremiumBookOfferAlertRenderedCount++);
        }

        if (isFirstLaunch && IsDailyRewardAvailable(User.NextDailyGiftAvailableAt))
        {
            // TODO(shop): PopupManager.PutInQueue<DailyGiftPopup>();
        }

        if (isFirstLaunch && !isSubscriber && !User.Owns(NoAdsId) && Remotes.ShouldRenderNoAdsAlert(Storage))
        {
            // TODO(shop): PopupManager.PutInQueue<NoAdsPopup>(() => Storage.NoAdsAlertRenderedCount++);
        }

        if (Storage.GameplaySceneWasActive
            && Storage.LastPuzzleProgressLevelWhenRateUsAlert != User.PuzzleProgressLevel
            && Remotes.ShouldRenderRateUsAlert(Storage, User))
        {
            // TODO(shop): PopupManager.PutInQueue<RateUsPopup>(CountRatingRequest);
        }

        if (isFirstLaunch)
        {
            QueueOffers();
        }
    }

    private static void QueueOffers()
    {
        if (!User.Owns(SpecialOfferId) && Remotes.ShouldRenderTripleOffer(Storage))
        {
            // TODO(shop): PopupManager.PutInQueue<OfferTriplePopup>(() => Storage.TripleOfferAlertRenderedCount++);
        }

        if (!User.Owns(StarterOfferId) && Remotes.ShouldRenderStarterOffer(Storage))
        {
            // TODO(shop): PopupManager.PutInQueue<OfferStarterPopup>(() => Storage.StarterOfferAlertRenderedCount++);
        }

        // TODO(shop): Remind<OfferEnergyPopup>(EnergyOfferId, User.Owns(StarterOfferId) && !User.Owns(EnergyOfferId));
        // TODO(shop): Remind<OfferArtistPopup>(ArtistOfferId, !User.Owns(ArtistOfferId));
        // TODO(shop): Remind<OfferDoublePopup>(DoubleOfferId, !HasDoubleOffer);
    }

    private static void QueueRewards(bool hasDelivery)
    {
        if (UserEnergyHelper.ReadyRenderInfiniteEnergy())
        {
            PopupManager.PutInQueue<InfiniteEnergyPopup>();
        }

        if (hasDelivery && Remotes.HouseDeliveryEnabled)
        {
            // TODO(house): PopupManager.PutInQueue<DeliveryCompletePopup>();
        }

        if (IsNewLevelItemAvailable())
        {
            // TODO(house): PopupManager.PutInQueue<LevelDecorPopup>();
        }
    }

    /// <summary>The timed offers that a level starts; never on the first entry of a run.</summary>
    private static void InitializeOffers()
    {
        if (IsFirstLaunch.Value)
        {
            return;
        }

        if (Db.HasTournament && !User.Owns(EnergyOfferId))
        {
            // TODO(shop): Start<OfferEnergyPopup>(EnergyOfferId, Remotes.OfferEnergyDuration);
        }

        if (IsOfferAvailable(Remotes.OfferArtistCheckLevelNumber, ArtistOfferId) && !User.Owns(ArtistOfferId))
        {
            // TODO(shop): Start<OfferArtistPopup>(ArtistOfferId, Remotes.OfferArtistDuration);
        }

        if (IsOfferAvailable(Remotes.OfferDoubleCheckLevelNumber, DoubleOfferId) && !HasDoubleOffer)
        {
            // TODO(shop): Start<OfferDoublePopup>(DoubleOfferId, Remotes.OfferDoubleDuration);
        }
    }

    private static bool IsOfferRunning(string productId) => Storage.GetOfferFinishTime(productId) > RichTime.UnixTime();

    private static void Start<TPopup>(string productId, int seconds)
        where TPopup : Popup, new()
    {
        if (!IsOfferRunning(productId))
        {
            Storage.SetOfferFinishTime(productId, Clock.UtcNow.AddSeconds(seconds).AsMilliseconds());
            PopupManager.PutInQueue<TPopup>();
        }
    }

    private static void Remind<TPopup>(string productId, bool isWanted)
        where TPopup : Popup, new()
    {
        if (isWanted && IsOfferRunning(productId) && !PopupManager.IsOpened<TPopup>())
        {
            PopupManager.PutInQueue<TPopup>();
        }
    }

    private static void CountRatingRequest()
    {
        Storage.RateUsAlertRenderedCount++;
        Storage.LastPuzzleProgressLevelWhenRateUsAlert = User.PuzzleProgressLevel;
    }

    /// <summary>True once for each multiple of a level that the player has reached, one multiple a call.</summary>
    private static bool IsOfferAvailable(int levelNumber, string productId)
    {
        var next = Storage.GetOfferRenderNumber(productId) is var stored and not 0 ? stored : levelNumber;
        var isReached = User.PuzzleProgressLevel >= next;
        Storage.SetOfferRenderNumber(productId, isReached ? next + levelNumber : next);
        return isReached;
    }

    private static bool IsDailyRewardAvailable(string? nextDateString) =>
        string.IsNullOrEmpty(nextDateString)
        || (DateTimeOffset.TryParse(nextDateString, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var next)
            && Clock.UtcNow > next.UtcDateTime);

    private static bool IsNewLevelItemAvailable() => Db.ShopDecors is { } shop
        && shop.Decors.Any(decor => decor.RequiredLevel <= User.PuzzleProgressLevel && decor.ObjectId == Storage.NewLevelDecor);

    private static async Task<bool> HasDeliveryItem()
    {
        if (Storage.DeliveryItems.Length == 0)
        {
            return false;
        }

        await ServerCall.Busy(async () =>
        {
            await Db.SyncDate();
            await (Db.Decors is null ? Db.SyncDecors() : Task.CompletedTask);
            await (Db.ShopDecors is null ? Db.SyncShopDecors() : Task.CompletedTask);
        });
        return Db.Decors!.Items.Any(item => Storage.IsDeliveryItems(item.Id) && item.DeliveryAt <= Db.Date!.UtcDate);
    }
}
