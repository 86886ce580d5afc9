/*
 * Holds the game's settings as texts in one table that is filled with defaults, overwritten at
 * most once by the constructor and then only read through Find. Nothing here parses or checks a
 * value: Remotes turns the text into a number or flag at each read, so a malformed override shows
 * up there, as a parse exception. Remotes keeps one instance without overrides to answer from
 * until the SDK's configuration takes over.
 */
namespace Kestrova.Tessaly.Services;

/// <summary>The publisher's per-game configuration: a closed set of keys, each with a text value and a built-in default.</summary>
public sealed class QuorixGameConfig
{
    /// <summary>
    /// Keys match by exact case. Flags may be written TRUE because bool.Parse ignores case.
    /// Durations do not share a unit: 600000 is read as milliseconds, ten minutes, and 86400 as
    /// seconds, one day.
    /// </summary>
    private readonly Dictionary<string, string> values = new()
    {
        ["ads_banner_enabled_after_sessions"] = "2",
        ["ads_finish_cutscene_enabled"] = "FALSE",
        ["ads_finish_interstitial_enabled"] = "FALSE",
        ["ads_interstitial_enabled_after_cutscenes"] = "3",
        ["ads_interstitial_enabled_after_sessions"] = "2",
        ["ads_reward_interstitial_enabled"] = "FALSE",
        ["ads_start_cutscene_enabled"] = "FALSE",
        ["auto_download_shift"] = "2",
        ["bonus_streak"] = "3",
        ["current_plot_version"] = "1",
        ["cutscenes_tutorial_count"] = "3",
        ["cutscenes_tutorial_enabled"] = "TRUE",
        ["default_font_size"] = "M",
        ["default_replica_char_count"] = "7",
        ["default_replica_speed"] = "F",
        ["enter_age_enabled"] = "TRUE",
        ["house_delivery_ad_delay"] = "600000",
        ["house_unlock_level"] = "3",
        ["infinity_energy_level"] = "4",
        ["is_bonus_streak"] = "TRUE",
        ["is_color_index_enabled"] = "TRUE",
        ["is_cover_animation_enabled"] = "TRUE",
        ["is_endgame_animation_enabled"] = "TRUE",
        ["is_on_boarding_enabled"] = "TRUE",
        ["is_picture_prologue_enabled"] = "TRUE",
        ["is_second_picture_prologue_enabled"] = "FALSE",
        ["is_story_energy_enabled"] = "TRUE",
        ["is_tutorial_bomb_available"] = "TRUE",
        ["least_compatible_version"] = "0.19.28",
        ["lives_time_out"] = "9",
        ["mandala_short_tutorial_enabled"] = "TRUE",
        ["no_ads_alert_every_sessions"] = "3",
        ["no_ads_alert_max_shows"] = "10",
        ["no_ads_alert_start_session"] = "0",
        ["offer_artist_check_level_number"] = "20",
        ["offer_artist_duration"] = "86400",
        ["offer_double_check_level_number"] = "10",
        ["offer_double_duration"] = "86400",
        ["offer_energy_duration"] = "86400",
        ["picture_background_index"] = "1",
        ["premium_book_offer_alert_every_sessions"] = "3",
        ["rate_chapter_enabled"] = "TRUE",
        ["rate_level_enabled"] = "TRUE",
        ["rate_us_alert_every_puzzles"] = "5",
        ["rate_us_alert_max_shows"] = "2",
        ["replica_skip_detect_time"] = "1000",
        ["server_settings_group"] = "default",
        ["skip_button_strategy"] = "2",
        ["story_tap_hint_delay"] = "12",
        ["subscription_alert_every_sessions"] = "2",
        ["subscription_alert_max_shows"] = "10",
        ["subscription_screen_version"] = "2",
    };

    /// <param name="overrides">Replaces defaults. A key that the configuration does not have is ignored.</param>
    public QuorixGameConfig(IReadOnlyDictionary<string, string>? overrides = null)
    {
        foreach (var (key, value) in overrides ?? new Dictionary<string, string>())
        {
            // Keeps the key set closed, so Find still gives null for an unlisted key and Remotes
            // uses its own fallback, such as 0.
            if (values.ContainsKey(key))
            {
                // An empty text replaces the default too, and Remotes then treats it as missing:
                // an empty bonus_streak reads as 0, not 3.
                values[key] = value;
            }
        }
    }

    public string? Find(string key) => values.GetValueOrDefault(key);
}
