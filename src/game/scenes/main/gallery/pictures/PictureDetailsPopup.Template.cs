/*
 * Builds the dialog and keeps its parts in the fields that Render fills; the cover, the skeleton
 * and the spinner share one square frame.
 */
namespace Kestrova.Tessaly.Scenes.Main.Gallery;

public sealed partial class PictureDetailsPopup
{
    protected override Node Template() => Look.Dialog(
        title = Look.Ribbon(),
        closeButton = Look.CloseButton(),
        Look.Frame(Look.ContentWidth, Look.ContentWidth, Look.Group(
            rawImage = Look.Icon().Stretched(),
            skeleton = new Skeleton().Stretched(),
            loadingLayout = Look.Spinner(color: Palette.Muted).Fading())),
        tag = Look.Pill("", Palette.Violet),
        noteText = Look.Body());
}
