/*
 * Builds the popup's node tree and fills the fields that Unwrap and Reveal drive; the box and the
 * card start inactive, and the button refuses taps until Reveal has finished animating a card.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed partial class PresentRewardPopup
{
    protected override Node Template()
    {
        var caption = Look.Caption(_.GetString("Tap to continue"), height: 100).At(Anchor.Bottom, 0, 170).Fading(0);
        nextButton = Look.Tappable(Look.Group(caption), caption);
        (nextButton.AnimationTransform, nextButton.Interactable) = (caption, false);
        return Look.Group(
            Look.Dimmer(),
            Look.Fill(Palette.Glass),
            box = new PresentBox().At(0, -580).Inactive(),
            itemBehaviour = new RewardItemBehaviour().At(0, 360).Inactive(),
            nextButton);
    }
}
