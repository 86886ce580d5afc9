/*
 * Turns the game's own advert places into the placement names that the advert network works with.
 * AdsWrapper passes a place through FetchUnitId once, then uses the name to record the offer, ask
 * for an advert and show it, so its callers deal in AdUnitType alone.
 */
namespace Kestrova.Tessaly.Services;

/// <summary>The places at which the game can show an advert.</summary>
public enum AdUnitType
{
    BannerCore,
    StartPictureInterstitial,
    RewardPictureInterstitial,
    FinishPictureInterstitial,
    QuitPictureInterstitial,
    StartCutsceneInterstitial,
    FinishCutsceneInterstitial,
    DoubleDailyReward,
    DoubleReward,
    AddBoostReward,
    AddEnergyReward,
    AddGoldReward,
    AddZoomsReward,
    AddFillsReward,
    AddBombReward,
    SpinFortuneReward,
    SpeedUpDeliveryReward,
    FortuneWheel,
}

/// <summary>The names by which the publisher knows the placements.</summary>
public static class AdUnits
{
    /// <summary>
    /// Holds an entry for every AdUnitType; a new member needs one too, as the compiler does not
    /// check this. The prefix in a name does not choose the kind of advert: calling
    /// InterstitialAsync or VideoAsync does.
    /// </summary>
    private static readonly Dictionary<AdUnitType, string> AdUnitsImpl = new()
    {
        [AdUnitType.BannerCore] = "banner",
        [AdUnitType.StartPictureInterstitial] = "ad_interstitial_start_picture",
        [AdUnitType.RewardPictureInterstitial] = "ad_interstitial_reward_picture",
        [AdUnitType.FinishPictureInterstitial] = "ad_interstitial_finish_picture",
        [AdUnitType.QuitPictureInterstitial] = "ad_interstitial_quit_picture",
        [AdUnitType.StartCutsceneInterstitial] = "ad_interstitial_start_cutscene",
        [AdUnitType.FinishCutsceneInterstitial] = "ad_interstitial_finish_cutscene",
        [AdUnitType.DoubleDailyReward] = "ad_rewarded_double_daily",
        [AdUnitType.DoubleReward] = "ad_rewarded_double",
        [AdUnitType.AddBoostReward] = "ad_rewarded_add_boost",
        [AdUnitType.AddEnergyReward] = "ad_rewarded_add_energy",
        [AdUnitType.AddGoldReward] = "ad_rewarded_add_gold",
        [AdUnitType.AddZoomsReward] = "ad_rewarded_add_zooms",
        [AdUnitType.AddFillsReward] = "ad_rewarded_add_fills",
        [AdUnitType.AddBombReward] = "ad_rewarded_add_bomb",
        [AdUnitType.SpinFortuneReward] = "ad_rewarded_spin_fortune_wheel",
        [AdUnitType.SpeedUpDeliveryReward] = "ad_rewarded_speed_up_delivery",
        [AdUnitType.FortuneWheel] = "ad_rewarded_fortune_wheel",
    };

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry. AdsWrapper looks the name up before
    /// it has a task to return, so the error reaches its caller directly, even from
    /// InterstitialAsync.
    /// </summary>
    public static string FetchUnitId(AdUnitType type) => AdUnitsImpl[type];
}
