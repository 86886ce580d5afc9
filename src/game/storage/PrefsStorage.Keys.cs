/*
 * Gives the game's fixed settings, counters, times and progress marks one typed property per
 * stored key. A getter reads its key through Get or GetJson, and the setter writes the same key
 * through Set or SetJson; the properties hold no value themselves, so both halves must name the
 * same key. Where a fresh install needs a particular starting value, the getter passes it as text
 * beside the key. The lists under DeliveryItemsKey and NewHouseItemsKey are also edited one id at
 * a time by other methods of the class, which rely on their stored form.
 */
namespace Kestrova.Tessaly.Storage;

// The fixed keys. Players' saved games depend on their spelling. Every 64-bit value is a Unix time in milliseconds.
public sealed partial class PrefsStorage
{
    /// <summary>The interface's language, as the player chose it; none follows the system's.</summary>
    public const string LanguageKey = "language";

    // Start-up and settings.
    public string AdvertisingId { get => Get<string>("kv_advertising_id"); set => Set(value, "kv_advertising_id"); }
    /// <summary>
    /// The fallback is the text "true", so sounds are on until a player's choice has been stored.
    /// </summary>
    public bool SoundsEnabled { get => Get<bool>("is_sounds_enabled", "true"); set => Set(value, "is_sounds_enabled"); }
    public bool VibrationEnabled { get => Get<bool>("is_vibration_enabled", "true"); set => Set(value, "is_vibration_enabled"); }
    /// <summary>
    /// The key starts like a flag's, but the value is a time. Renaming it would make a returning
    /// player read as 0, as if never launched.
    /// </summary>
    public long FirstLaunchAt { get => Get<long>("is_first_launch_at"); set => Set(value, "is_first_launch_at"); }
    /// <summary>
    /// Locale.CurrentLocale() is an argument, so it runs on each read, even when a stored choice
    /// then wins. Getter and setter share LanguageKey, which is public for code that needs the key
    /// itself.
    /// </summary>
    public string Language { get => Get<string>(LanguageKey, Locale.CurrentLocale()); set => Set(value, LanguageKey); }
    public bool PrivacyPolicyAccepted { get => Get<bool>("accept_gdpr"); set => Set(value, "accept_gdpr"); }
    public bool OnBoardingCompleted { get => Get<bool>("is_on_boarding_completed"); set => Set(value, "is_on_boarding_completed"); }
    public bool RateUsCompleted { get => Get<bool>("rate_us_complete"); set => Set(value, "rate_us_complete"); }
    public string LatestAbGroup { get => Get<string>("kv_latest_ab_group_v1"); set => Set(value, "kv_latest_ab_group_v1"); }
    public string ReplicaFontSize { get => Get<string>("replica_font_size"); set => Set(value, "replica_font_size"); }
    public string ReplicaSpeed { get => Get<string>("replica_speed"); set => Set(value, "replica_speed"); }

    /// <summary>
    /// Kept as one JSON text; null when none is stored. A change made to the object that the getter
    /// returns reaches the store only when the object is assigned back, as SaveNotification does
    /// with its own data.
    /// </summary>
    public SingleEventsWrapper? SingleEvents
    {
        get => GetJson<SingleEventsWrapper>("kv_single_events_wrapper");
        set => SetJson(value, "kv_single_events_wrapper");
    }

    // Developer switches.
    public bool SceneTitlesEnabled { get => Get<bool>("is_scene_titles_enabled"); set => Set(value, "is_scene_titles_enabled"); }
    public bool SkipEnabled { get => Get<bool>("is_skip_enabled"); set => Set(value, "is_skip_enabled"); }

    public bool OfflineContentDisabled
    {
        get => Get<bool>("is_offline_content_disabled");
        set => Set(value, "is_offline_content_disabled");
    }

    // Analytics.
    public string Source { get => Get<string>("source"); set => Set(value, "source"); }
    public int CohortDay { get => Get<int>("cohort_day"); set => Set(value, "cohort_day"); }
    /// <summary>
    /// Written apart from CohortDay, so the two belong together only once both setters have run.
    /// </summary>
    public int CohortYear { get => Get<int>("cohort_year"); set => Set(value, "cohort_year"); }
    public int SkipLevelCount { get => Get<int>("skip_level_count"); set => Set(value, "skip_level_count"); }

    // The main screen's popups and offers.
    public string RateChapterId { get => Get<string>("rate_chapter_id"); set => Set(value, "rate_chapter_id"); }

    /// <summary>When the player was last asked for a rating of either kind, in Unix milliseconds; 0 before the first.</summary>
    public long LastRatingRequestAt { get => Get<long>("last_rating_request_at"); set => Set(value, "last_rating_request_at"); }
    /// <summary>
    /// Levels count from 1 here: a fresh install reads 1, not 0.
    /// </summary>
    public int PreviousPuzzleLevel { get => Get<int>("previous_puzzle_level", "1"); set => Set(value, "previous_puzzle_level"); }
    public int InfinityEnergyCount { get => Get<int>("infinity_energy_count"); set => Set(value, "infinity_energy_count"); }
    public string NewLevelDecor { get => Get<string>("new_level_decor"); set => Set(value, "new_level_decor"); }
    /// <summary>
    /// The key is spelled unlike the property, so search for both names when tracing this value.
    /// </summary>
    public string NewPuzzles { get => Get<string>("opened_puzzles_in_box"); set => Set(value, "opened_puzzles_in_box"); }

    /// <summary>
    /// Holds a running total, not a difference as SetPuzzleResult takes. Adding one means a read
    /// and then a write: with 2 stored, ++ reads 2 and assigns 3. The other rendered counts work
    /// the same way, each under its own key.
    /// </summary>
    public int NoAdsAlertRenderedCount
    {
        get => Get<int>("no_ads_alert_rendered_count");
        set => Set(value, "no_ads_alert_rendered_count");
    }

    public int SubscriptionAlertRenderedCount
    {
        get => Get<int>("subscription_alert_rendered_count");
        set => Set(value, "subscription_alert_rendered_count");
    }

    public int RateUsAlertRenderedCount
    {
        get => Get<int>("rate_us_alert_rendered_count");
        set => Set(value, "rate_us_alert_rendered_count");
    }

    public int TripleOfferAlertRenderedCount
    {
        get => Get<int>("triple_offer_alert_rendered_count");
        set => Set(value, "triple_offer_alert_rendered_count");
    }

    public int StarterOfferAlertRenderedCount
    {
        get => Get<int>("starter_offer_alert_rendered_count");
        set => Set(value, "starter_offer_alert_rendered_count");
    }

    public int PremiumBookOfferAlertRenderedCount
    {
        get => Get<int>("premium_book_offer_alert_rendered_count");
        set => Set(value, "premium_book_offer_alert_rendered_count");
    }

    public int LastPremiumBookOfferAlertIndex
    {
        get => Get<int>("last_premium_book_offer_alert_index");
        set => Set(value, "last_premium_book_offer_alert_index");
    }

    public int LastPuzzleProgressLevelWhenRateUsAlert
    {
        get => Get<int>("last_puzzle_progress_level_when_rate_us_alert");
        set => Set(value, "last_puzzle_progress_level_when_rate_us_alert");
    }

    public long SpecialPictureLaunchAt
    {
        get => Get<long>("special_picture_launch_at");
        set => Set(value, "special_picture_launch_at");
    }

    // Story, missions and live events.
    public int CurrentCutScene { get => Get<int>("current_cutscene", "1"); set => Set(value, "current_cutscene"); }
    /// <summary>
    /// Text, whereas CurrentCutScene is a number, so comparing the two needs a conversion.
    /// </summary>
    public string SelectedCutScene { get => Get<string>("select_cutscene"); set => Set(value, "select_cutscene"); }
    public string CurrentMissionId { get => Get<string>("current_mission"); set => Set(value, "current_mission"); }
    /// <summary>
    /// Has its own key, so assigning CurrentMissionId leaves this number as it was; a new mission
    /// that starts from zero has to write both.
    /// </summary>
    public int CurrentMissionValue { get => Get<int>("current_mission_value"); set => Set(value, "current_mission_value"); }
    /// <summary>
    /// Reads 0 before the first spin. As a Unix time that is the start of 1970, so the time elapsed
    /// since it comes out as decades, longer than any ordinary waiting period.
    /// </summary>
    public long LastFreeWheelSpin { get => Get<long>("last_free_wheel_spin"); set => Set(value, "last_free_wheel_spin"); }
    public int CurrentWheelItem { get => Get<int>("current_wheel_item"); set => Set(value, "current_wheel_item"); }
    public string CurrentTournamentId { get => Get<string>("current_tournament_id"); set => Set(value, "current_tournament_id"); }
    /// <summary>
    /// The fallback -1 keeps "no place stored" apart from a stored 0.
    /// </summary>
    public int LastTournamentPlace { get => Get<int>("last_tournament_place", "-1"); set => Set(value, "last_tournament_place"); }

    public int CurrentBattlePassLevel
    {
        get => Get<int>("current_battle_pass_level");
        set => Set(value, "current_battle_pass_level");
    }

    public string ReadyToMoveBattlePassRewardId
    {
        get => Get<string>("ready_to_move_battle_pass_reward_id");
        set => Set(value, "ready_to_move_battle_pass_reward_id");
    }

    // House and shop.
    public string DeliveryItems { get => Get<string>(DeliveryItemsKey); set => Set(value, DeliveryItemsKey); }
    /// <summary>
    /// The whole list as raw text, each id followed by a comma: adding "a" and then "b" through
    /// SetNewHouseItems stores "a,b,". Assigning replaces the entire list, so a value without the
    /// last comma would make the next id run into the one before: "a" and then "b" would give
    /// "ab,".
    /// </summary>
    public string NewHouseItems { get => Get<string>(NewHouseItemsKey); set => Set(value, NewHouseItemsKey); }
    public int HouseTutorialStep { get => Get<int>("house_tutorial_step"); set => Set(value, "house_tutorial_step"); }
    public long LastFreeDelivery { get => Get<long>("last_free_delivery"); set => Set(value, "last_free_delivery"); }
    /// <summary>
    /// Each free gift has a time of its own, so taking one leaves the waiting time of the others
    /// alone.
    /// </summary>
    public long LastFreeEnergy { get => Get<long>("last_free_energy"); set => Set(value, "last_free_energy"); }
    public long LastFreeGold { get => Get<long>("last_free_gold"); set => Set(value, "last_free_gold"); }
    public long LastFreeFills { get => Get<long>("last_free_fills"); set => Set(value, "last_free_fills"); }
    public long LastFreeZooms { get => Get<long>("last_free_zooms"); set => Set(value, "last_free_zooms"); }
    /// <summary>
    /// The property is singular and its key plural; the key is the spelling that saved games hold.
    /// </summary>
    public long LastFreeBomb { get => Get<long>("last_free_bombs"); set => Set(value, "last_free_bombs"); }
    public long LastFreeBooster { get => Get<long>("last_free_booster"); set => Set(value, "last_free_booster"); }

    public string ReadyToMoveDecorItemId
    {
        get => Get<string>("ready_to_move_decor_item_id");
        set => Set(value, "ready_to_move_decor_item_id");
    }

    // Colouring and tutorials.
    public int HintBubbleLastLevel { get => Get<int>("hint_bubble_last_level"); set => Set(value, "hint_bubble_last_level"); }
    public int StressPurchaseNumber { get => Get<int>("stress_purchase_number"); set => Set(value, "stress_purchase_number"); }
    /// <summary>
    /// True means done, which the key alone does not say.
    /// </summary>
    public bool TimePictureComplete { get => Get<bool>("is_time_picture_tutorial"); set => Set(value, "is_time_picture_tutorial"); }

    /// <summary>
    /// Stored apart from HintBubbleLastLevel: a new level there does not reset this count, so the
    /// caller has to.
    /// </summary>
    public int HintBubbleLevelTakenCount
    {
        get => Get<int>("hint_bubble_level_taken_count");
        set => Set(value, "hint_bubble_level_taken_count");
    }

    public bool LivesPictureComplete
    {
        get => Get<bool>("is_lives_picture_tutorial");
        set => Set(value, "is_lives_picture_tutorial");
    }

    /// <summary>
    /// The main screen's tutorial keeps one flag per section, so each section can be finished, and
    /// remembered, independently of the others.
    /// </summary>
    public bool PremiumGalleryInMainTutorialComplete
    {
        get => Get<bool>("premium_gallery_in_main_tutorial_complete");
        set => Set(value, "premium_gallery_in_main_tutorial_complete");
    }

    public bool CutscenesInMainTutorialComplete
    {
        get => Get<bool>("cutscenes_in_main_tutorial_complete");
        set => Set(value, "cutscenes_in_main_tutorial_complete");
    }

    public bool HouseInMainTutorialComplete
    {
        get => Get<bool>("house_in_main_tutorial_complete");
        set => Set(value, "house_in_main_tutorial_complete");
    }

    public bool ChapterInMainTutorialComplete
    {
        get => Get<bool>("chapter_in_main_tutorial_complete");
        set => Set(value, "chapter_in_main_tutorial_complete");
    }

    public bool BattlePassInMainTutorialComplete
    {
        get => Get<bool>("battle_pass_in_main_tutorial_complete");
        set => Set(value, "battle_pass_in_main_tutorial_complete");
    }

    public bool TournamentInMainTutorialComplete
    {
        get => Get<bool>("tournament_in_main_tutorial_complete");
        set => Set(value, "tournament_in_main_tutorial_complete");
    }

    /// <summary>
    /// Setting this leaves the flags of the single sections as they were, so those alone do not
    /// reveal that the tutorial was skipped.
    /// </summary>
    public bool TutorialInMainSkipped
    {
        get => Get<bool>("tutorial_in_main_skipped");
        set => Set(value, "tutorial_in_main_skipped");
    }

    /// <summary>
    /// ClearLocalProgress does not touch this key or the tutorial flags above, so a finished
    /// tutorial stays finished when local progress is cleared.
    /// </summary>
    public bool BlocksPuzzleTutorialComplete
    {
        get => Get<bool>("blocks_puzzle_tutorial_complete");
        set => Set(value, "blocks_puzzle_tutorial_complete");
    }
}
