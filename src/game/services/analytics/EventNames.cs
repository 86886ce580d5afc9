/*
 * Gives the texts under which analytics events and user properties are recorded, grouped by area
 * of the game. Event names go to AnalyticsWrapper.Event, which writes them to the publisher's
 * journal, and property names to AnalyticsWrapper.Property. The text itself steers the sending:
 * AllowEvent looks for "_s_" in an event name, lets such a name through once and remembers its
 * full text in PrefsStorage. Changing a single-shot text therefore makes it count as unsent where
 * the old one has already gone out, and adding or removing the mark changes how often an event is
 * recorded.
 */
namespace Kestrova.Tessaly.Services.Analytics;

/// <summary>Events of a new player's first steps. Names with placeholders are formatted with numbers counted from 1.</summary>
public static class Onboarding
{
    /// <summary>
    /// Passes AllowEvent each time it is sent, whereas InitializeAppSingle passes once, so the two
    /// together tell repeated starts from the first.
    /// </summary>
    public const string InitializeApp = "kv_Onboarding_initializeApp";
    public const string InitializeAppSingle = "kv_s_Onboarding_initializeApp";
    public const string RootScreen = "kv_s_Onboarding_rootScreen";
    /// <summary>
    /// Must be formatted before it is sent. With 1 it becomes "kv_s_Onboarding_subscriptionStep1",
    /// and because AllowEvent remembers the finished text, step 2 still goes out after step 1 is
    /// used up. Unformatted, all steps would share a single use.
    /// </summary>
    public const string SubscriptionStep = "kv_s_Onboarding_subscriptionStep{0}";
    public const string TapPlay = "kv_s_Onboarding_tapPlay";
    public const string TapFirstLevel = "kv_s_Onboarding_tapFirstLevel";
    public const string TapSecondLevel = "kv_s_Onboarding_tapSecondLevel";
    public const string OpenFirstPicture = "kv_s_Onboarding_openFirstPicture";
    public const string OpenSecondPicture = "kv_s_Onboarding_openSecondPicture";
    /// <summary>
    /// Takes two numbers: 2 and 3 give "kv_s_Onboarding_coreTutorialStep2-3". The hyphen keeps the
    /// pairs distinct, as 1 and 12 would otherwise read the same as 11 and 2.
    /// </summary>
    public const string CoreTutorialStep = "kv_s_Onboarding_coreTutorialStep{0}-{1}";
    public const string CoreFirstComplete = "kv_s_Onboarding_coreFirstComplete";
    public const string CoreFirstReward = "kv_s_Onboarding_coreFirstReward";
    public const string TapHouseButton = "kv_s_Onboarding_tapHouse";
    /// <summary>
    /// Step 1 is recorded as "kv_s_Onboarding_tapHouseStep1", which begins with the whole text of
    /// TapHouseButton. AllowEvent compares complete names, so neither uses up the other.
    /// </summary>
    public const string HouseTutorialStep = "kv_s_Onboarding_tapHouseStep{0}";
    public const string TapBackHouse = "kv_s_Onboarding_tapBackHouse";
    public const string OpenFirstTask = "kv_s_Onboarding_openFirstTask";
    public const string OpenSecondChapter = "kv_s_Onboarding_openSecondChapter";
    public const string OpenPremiumMandalas = "kv_s_Onboarding_openPremiumMandalas";
}

/// <summary>Events of presses that the designers follow.</summary>
public static class Taps
{
    public const string X2Reward = "kv_Taps_x2reward";
    /// <summary>
    /// Carries the single-shot mark, unlike the other names in this class: only the first close is
    /// recorded, so these events cannot tell how often a player closes it.
    /// </summary>
    public const string SubscriptionClose = "kv_s_Taps_subscriptionClose";
    public const string BookOpened = "kv_Taps_bookOpened";
    public const string TakeArtifactKey = "kv_Taps_takeArtifactKey";
    public const string DailyRewardTaken = "kv_Taps_dailyRewardTaken";
    public const string SceneBookFound = "kv_Taps_sceneBookFound";
    public const string SceneSafeOpened = "kv_Taps_sceneSafeOpened";
    public const string ChapterSwitch = "kv_Taps_chapterSwitch";
    /// <summary>
    /// The recorded text starts with "kv_Meta", so filtering the journal by "kv_Taps" does not find
    /// it. TournamentPrizeReached in Meta is a separate event with its own text.
    /// </summary>
    public const string TournamentPrizeTaken = "kv_Meta_tournamentPrizeTaken";
}

/// <summary>Events of screens and popups being shown.</summary>
public static class Views
{
    public const string ShowMain = "kv_Views_main";
    public const string ShowHouse = "kv_Views_house";
    public const string ShowShop = "kv_Views_shop";
    public const string ShowGallery = "kv_Views_gallery";
    public const string OfflinePopUp = "kv_Views_offlinePopup";
    public const string Cutscene = "kv_Views_cutscene";
    /// <summary>
    /// Goes out at each report, while SubscriptionPopUpOnce goes out at the first only. A showing
    /// that is to count under both names needs two calls to AnalyticsWrapper.Event.
    /// </summary>
    public const string SubscriptionPopUp = "kv_Views_subscriptionPopup";
    public const string SubscriptionPopUpOnce = "kv_s_Views_subscriptionPopup";
    public const string OfferPopUp = "kv_Views_offerPopup";
    public const string SafePopUp = "kv_Views_safePopup";
    public const string DailyReward = "kv_Views_dailyReward";
    public const string BattlePass = "kv_Views_battlePass";
    public const string BattlePassInfo = "kv_Views_battlePassInfo";
    public const string PurchaseBomb = "kv_Views_purchaseBomb";
    public const string PremiumMandals = "kv_Views_premiumMandals";
    public const string PremiumMandalaPreview = "kv_Views_premiumMandalaPreview";
    public const string TravelersTournament = "kv_Views_travelersTournament";
    public const string TravelersTournamentInfo = "kv_Views_travelersTournamentInfo";
    public const string TravelersTournamentEnd = "kv_Views_travelersTournamentEnd";
    public const string TravelersTournamentEnterName = "kv_Views_travelersTournamentEnterName";
    public const string DeliveryStartPopup = "kv_Views_deliveryStartPopup";
    public const string DeliveryFinishPopup = "kv_Views_deliveryFinishPopup";
    public const string BombsMissionPopup = "kv_Views_bombsMissionPopup";
    public const string WheelOfFortunePopup = "kv_Views_wheelOfFortunePopup";
    public const string ChapterRatePopup = "kv_Views_chapterRatePopup";
    public const string LevelDecorPopup = "kv_Views_levelDecorPopup";
}

/// <summary>Events of colouring and of the blocks puzzle.</summary>
public static class Core
{
    /// <summary>
    /// May repeat: the single-shot mark needs an underscore on both sides of the s, and
    /// "_startLevel" has one only before it.
    /// </summary>
    public const string StartLevel = "kv_Core_startLevel";
    public const string ProgressLevel = "kv_Core_progressLevel";
    public const string CompleteLevel = "kv_Core_completeLevel";
    public const string FailedLevel = "kv_Core_failedLevel";
    public const string UseFillBooster = "kv_Core_fillBooster";
    public const string UseZoomBooster = "kv_Core_zoomBooster";
    public const string UseBomb = "kv_Core_bomb";
    public const string MissClick = "kv_Core_missclick";
    public const string QuadrelGameStart = "kv_Quadrel_gameStart";
    public const string QuadrelGameFinish = "kv_Quadrel_gameFinish";
    public const string QuadrelSkipUsed = "kv_Quadrel_skipUsed";
}

/// <summary>Events of the economy, the story and the live events.</summary>
public static class Meta
{
    /// <summary>
    /// AnalyticsWrapper.ResourceReceivedEvent sends this with the resource, amount and source. A
    /// Reward is split into one event for each resource with a count above zero: 50 gold, 0 stars
    /// and 2 fills give two events, and an empty reward gives none.
    /// </summary>
    public const string ResourceReceived = "kv_Meta_resourceReceived";
    /// <summary>
    /// ResourceSpentEvent sends this with a target where a receipt has a source. It does not filter
    /// the count, so a call with 0 is recorded as well.
    /// </summary>
    public const string ResourceSpent = "kv_Meta_resourceSpent";
    public const string ReplicaSkip = "kv_Meta_skipReplica";
    public const string SkipOneScene = "kv_Meta_skipOneScene";
    public const string SkipManyScenes = "kv_Meta_skipManyScenes";
    public const string LevelPreview = "kv_Meta_levelPreview";
    public const string FillBoosterPopup = "kv_Meta_fillBoosterPopup";
    public const string ZoomBoosterPopup = "kv_Meta_zoomBoosterPopup";
    public const string BombBoosterPopup = "kv_Meta_bombBoosterPopup";
    public const string TakeGoldCase = "kv_Meta_takeGoldCase";
    public const string TakeLevelCase = "kv_Meta_takeLevelCase";
    public const string UnlockCutscene = "kv_Meta_unlockCutscene";
    public const string OpenArtifacts = "kv_Meta_openArtifacts";
    public const string BuyHouseItem = "kv_Meta_buyHouseItem";
    public const string ChapterUnlocked = "kv_Meta_ChapterUnlocked";
    public const string SafeLevelReached = "kv_Meta_safeLevelReached";
    public const string BattlePassLevelReached = "kv_Meta_battlePassLevelReached";
    public const string TournamentPrizeReached = "kv_Meta_tournamentPrizeReached";
    public const string BombsMissionPrizeTaken = "kv_Meta_bombsMissionPrizeTaken";
    public const string WheelOfFortuneStartSpin = "kv_Meta_wheelOfFortuneStartSpin";
    public const string WheelOfFortuneFinishSpin = "kv_Meta_wheelOfFortuneFinishSpin";
    public const string LevelRate = "kv_Meta_levelRate";
    public const string ChapterRate = "kv_Meta_chapterRate";
    public const string SkipPuzzle = "kv_Meta_skipPuzzle";
}

/// <summary>Events of products being taken.</summary>
public static class Purchases
{
    /// <summary>
    /// No name in this class has the single-shot mark, so taking the same product again is recorded
    /// again.
    /// </summary>
    public const string WeeklySubscription = "kv_Purchases_weeklySubscription";
    public const string MonthlySubscription = "kv_Purchases_monthlySubscription";
    public const string StarterPack = "kv_Purchases_starterPack";
    public const string NoAds = "kv_Purchases_noAds";
    public const string Gold = "kv_Purchases_gold";
    public const string Energy = "kv_Purchases_energy";
    public const string Booster = "kv_Purchases_booster";
    public const string CoreBoosterForGold = "kv_Purchases_coreBooster";
    public const string MakePurchases = "kv_Purchases_makePurchase";
    public const string PremiumMandalaPack = "kv_Purchases_premiumMandalaPack";
    public const string Offer = "kv_Purchases_offer";
}

/// <summary>Events of adverts.</summary>
public static class Ads
{
    /// <summary>
    /// AdsWrapper does not send this itself. Its VideoAsync tells whether the advert was watched to
    /// its end, but the false from InterstitialAsync says nothing about whether one was shown.
    /// </summary>
    public const string AdsWatched = "kv_Ads_adsWatched";
}

/// <summary>Names of the user properties.</summary>
public static class Properties
{
    /// <summary>
    /// Like the names after it, meant for AnalyticsWrapper.Property, which records an event called
    /// "_property" with this text as the key of its only parameter. AllowEvent is not asked there,
    /// so a "_s_" in a property name would have no effect.
    /// </summary>
    public const string Source = "kv_source";
    public const string CohortDay = "kv_cohortDay";
    public const string CohortYear = "kv_cohortYear";
    public const string SessionNumber = "kv_sessionNumber";
    public const string PlayerId = "kv_playerID";
    public const string PlayerName = "kv_playerName";
    public const string PlayerAge = "kv_playerAge";
    public const string FillBooster = "kv_fillBooster";
    public const string ZoomBooster = "kv_zoomBooster";
    public const string SkipLevelCount = "kv_skipLevelCount";
    public const string CurrentCutscene = "kv_currentCutscene";
    public const string CurrentLevel = "kv_currentLevel";
    public const string CurrentChapter = "kv_currentChapter";
    public const string CurrentBattlePass = "kv_currentBattlePass";
}
