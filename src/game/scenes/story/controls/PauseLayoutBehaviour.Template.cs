/*
 * Builds the pause window and assigns the label and buttons that Render and OnCreated use. It
 * starts transparent and inactive, so it has to be faded in.
 */
using Kestrova.Tessaly.Scenes.Settings;

namespace Kestrova.Tessaly.Scenes.Story;

public sealed partial class PauseLayoutBehaviour
{
    /// <summary>
    /// The tile is 90 wider than the content and the window 100 wider still.
    /// </summary>
    private const float SettingsWidth = Look.ContentWidth + 90;

    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        Look.Window(
            SettingsWidth + 100,
            Look.Ribbon(_.GetString("Pause").ToUpperInvariant()),
            episodeText = Look.Title(),
            Look.Tile(SettingsWidth, 430, Palette.Ink)
                .With(Look.Column(new FontSizeSettingsBehaviour(), new ReplicaSpeedSettingsBehaviour())),
            continueButton = Look.Button(Palette.Leaf, _.GetString("Continue")),
            mainMenuButton = Look.Button(Palette.Violet, _.GetString("Main menu")),
            completeButton = Look.Button(Palette.Coral, _.GetString("Complete")))).Fading(0).Inactive();
}
