/*
 * Lays out the main settings page from top to bottom and ties its controls to the handlers of the
 * class. The title ribbon is a button as well, whose taps are counted towards the developer menu.
 */
namespace Kestrova.Tessaly.Scenes.Settings;

public sealed partial class MainSettingsBehaviour
{
    /// <summary>
    /// Assigns cancelSubscriptionsButton and userInfo, so Initialize can run only after this; until
    /// then the user line has no text.
    /// </summary>
    protected override Node Template() => Look.Window(
        Look.DialogWidth,
        Look.Ribbon(_.GetString("Settings")).Having(new Button().Calling(OnShowDeveloperLayout)),
        Look.CloseButton().Calling(close),
        new AudioSettingsBehaviour(),
        new VibrationSettingsBehaviour(),
        new FontSizeSettingsBehaviour(),
        new ReplicaSpeedSettingsBehaviour(),
        Look.Button(Palette.Violet, _.GetString("Change language"), Look.ContentWidth, 130, Glyphs.Globe).Calling(() => show(LayoutType.Language)),
        Look.Button(Palette.Gold, _.GetString("Rate Us"), Look.ContentWidth, 130, Glyphs.Star).Calling(OnRateUsButtonClick),
        cancelSubscriptionsButton = Look.Link(_.GetString("Cancel subscriptions"), Look.ContentWidth)
            .Calling(() => OnCancelSubscriptionsClick().Forget()),
        Look.Row(
            Look.Link(_.GetString("Terms of Use"), 385).Calling(OpenTerms),
            Look.Link(_.GetString("Privacy Policy"), 385).Calling(OpenPrivacyPolicy)),
        userInfo = new CopyUserInfoBehaviour());
}
