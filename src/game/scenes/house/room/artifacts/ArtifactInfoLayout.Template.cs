/*
 * Builds the dialog in one expression that also assigns its controls, so it has to run before
 * OnCreated adds listeners or Fill sets their contents.
 */
namespace Kestrova.Tessaly.Scenes.House.Room;

public sealed partial class ArtifactInfoLayout
{
    protected override Node Template() => Look.Dialog(
        titleText = Look.Ribbon(),
        closeButton = Look.CloseButton(),
        Look.Tile(Look.ContentWidth, 620, Palette.Violet).With(
            Look.Rays(620),
            icon = Look.Illustration(size: 480),
            Look.Sparkles(600, 500)),
        descriptionText = Look.Body(),
        getKeyButton = Look.Button(Palette.Leaf, _.GetString("Tap to take the key"), 760, icon: Icons.Key));
}
