/*
 * Gives configuration keys typed properties, so that callers need neither the key's text nor its
 * parsing. Nothing is cached: a keyed property asks FindByKey at each read, which takes a replaced
 * value first, then the SDK's configuration, or the defaults before that is ready. A value may
 * therefore change between reads, after InitializeAsync or Replace. A missing or empty text
 * becomes 0, false or an empty text, whereas a malformed number or flag throws. Int keeps only the
 * low 32 bits, so 4294967297 would read as 1.
 */
namespace Kestrova.Tessaly.Services;

public sealed partial class Remotes
{
    /// <summary>How many chapters ahead are downloaded unasked; 0 for none.</summary>
    public int AutoDownloadShift => Int("auto_download_shift");

    public int BonusStreak => Int("bonus_streak");

    public int CurrentPlotVersion => Int("current_plot_version");

    /// <summary>
    /// Read on its own: by default it stays 3 even when CutscenesTutorialEnabled is false.
    /// </summary>
    public int CutscenesTutorialCount => Int("cutscenes_tutorial_count");

    public bool CutscenesTutorialEnabled => Bool("cutscenes_tutorial_enabled");

    /// <summary>
    /// Upper case lets m and M count as one value, and the invariant culture keeps the result the
    /// same under any device language.
    /// </summary>
    public string DefaultFontSize => String("default_font_size").ToUpperInvariant();

    public int DefaultReplicaCharCount => Int("default_replica_char_count");

    public string DefaultReplicaSpeed => String("default_replica_speed").ToUpperInvariant();

    public bool EnterAgeEnabled => Bool("enter_age_enabled");

    /// <summary>In milliseconds.</summary>
    public int HouseDeliveryAdDelay => Int("house_delivery_ad_delay");

    /// <summary>
    /// IsHouseReady compares with this inclusively: at the default, progress level 3 is enough and
    /// 2 is not.
    /// </summary>
    public int HouseUnlockLevel => Int("house_unlock_level");

    public int InfinityEnergyLevel => Int("infinity_energy_level");

    public bool ColorIndexEnabled => Bool("is_color_index_enabled");

    public bool CoverAnimationEnabled => Bool("is_cover_animation_enabled");

    public bool EndgameAnimationEnabled => Bool("is_endgame_animation_enabled");

    public bool OnBoardingEnabled => Bool("is_on_boarding_enabled");

    public bool PicturePrologueEnabled => Bool("is_picture_prologue_enabled");

    public bool SecondPicturePrologueEnabled => Bool("is_second_picture_prologue_enabled");

    public bool TutorialBombAvailable => Bool("is_tutorial_bomb_available");

    /// <summary>
    /// Kept as text because 0.19.28 is not a number. Plain text order does not rank versions: it
    /// puts 0.9 after 0.19.
    /// </summary>
    public string LeastCompatibleVersion => String("least_compatible_version");

    public int LivesTimeOut => Int("lives_time_out");

    public bool MandalaShortTutorialEnabled => Bool("mandala_short_tutorial_enabled");

    public int OfferArtistCheckLevelNumber => Int("offer_artist_check_level_number");

    /// <summary>In seconds.</summary>
    public int OfferArtistDuration => Int("offer_artist_duration");

    public int OfferDoubleCheckLevelNumber => Int("offer_double_check_level_number");

    /// <summary>In seconds.</summary>
    public int OfferDoubleDuration => Int("offer_double_duration");

    /// <summary>In seconds.</summary>
    public int OfferEnergyDuration => Int("offer_energy_duration");

    public int PictureBackgroundIndex => Int("picture_background_index");

    public bool RateChapterEnabled => Bool("rate_chapter_enabled");

    public bool RateLevelEnabled => Bool("rate_level_enabled");

    /// <summary>In milliseconds.</summary>
    public int ReplicaSkipDetectTime => Int("replica_skip_detect_time");

    /// <summary>0 hides the button, 1 skips one scene, anything else skips several.</summary>
    public int SkipButtonStrategy => Int("skip_button_strategy");

    public int SubscriptionVersion => Int("subscription_screen_version");

    /// <summary>
    /// Read as whole seconds, so the default 12 gives 00:00:12, and a fraction such as 1.5 makes
    /// long.Parse throw.
    /// </summary>
    public TimeSpan StoryTapHintDelay => TimeSpan.FromSeconds(Long("story_tap_hint_delay"));

    /// <summary>The A/B group that the game server is told; empty for the default one.</summary>
    public string ServerSettingsGroup => String("server_settings_group") is var group and not "default" ? group : "";

    public string Keywords => "";

    // The publisher's configuration has no keys for these three, so only Replace can change them.
    public int ClickSoundType => Int("click_sound_type");

    public bool ReteUsRenderButtons => Bool("rate_us_render_buttons");

    public bool HouseDeliveryEnabled => Bool("house_delivery_enabled");
}
