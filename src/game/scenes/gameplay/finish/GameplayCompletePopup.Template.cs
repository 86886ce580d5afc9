/*
 * Builds the card and fills the fields that Render works on, so it must have run before Render.
 * Spinner, still cover and skeleton share one square, and the loading code in the other half of
 * the class decides which of them shows.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay.Finish;

public sealed partial class GameplayCompletePopup
{
    protected override Node Template()
    {
        var cover = Look.Group(
            loadingLayout = Look.Spinner(color: Palette.Violet).Fading(),
            coverImage = Look.Picture(null, 0, 0).Stretched().Fading(),
            skeleton = new Skeleton().Stretched());
        // Sits across the frame's lower edge, 34 below it; Render hides it for a picture without a
        // book.
        tag = Look.Pill(color: Palette.Violet).At(Anchor.Bottom, 0, -34);
        var window = Look.Window(
            Look.DialogWidth,
            Look.Frame(Look.ContentWidth, Look.ContentWidth, cover).With(tag),
            Look.Space(),
            pictureNameText = Look.Title(),
            pictureDescriptionText = Look.Body().Tinted(Palette.SoftInk),
            rateBehaviour = new RateLevelBehaviour());
        var hint = Look.Caption(_.GetString("Tap to continue"), height: 100).At(Anchor.Bottom, 0, 230);

        // A tap anywhere goes on, so the whole popup is the button; only the hint bounces.
        closeButton = Look.Tappable(Look.Group(Look.Dimmer(), window.At(0, 80), hint.Having(new AnimationZoomBehaviour())), hint);
        closeButton.AnimationTransform = hint;
        return closeButton;
    }
}
