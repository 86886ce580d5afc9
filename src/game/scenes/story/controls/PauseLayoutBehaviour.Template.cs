namespace Kestrova.Tessaly.Scenes.Story;

public sealed partial class PauseLayoutBehaviour
{
    protected override Node Template() => Look.Dialog(
        Look.Ribbon(_.GetString("Pause").ToUpperInvariant()),
        episodeText = Look.Title(),
        // TODO(story): the FontSizeSettingsBehaviour and ReplicaSpeedSettingsBehaviour sliders.
        continueButton = Look.Button(Palette.Leaf, _.GetString("Continue")),
        mainMenuButton = Look.Button(Palette.Violet, _.GetString("Main menu")),
        completeButton = Look.Button(Palette.Coral, _.GetString("Complete"))).Fading(0).Inactive();
}
