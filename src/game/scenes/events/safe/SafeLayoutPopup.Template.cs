/*
 * Stacks the dimmer, the safe's window and the explanation page, and fills the fields that Render
 * needs for its buttons. Both pages start faded out, and the hint bubble stays inactive until the
 * buy button calls for it.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

public sealed partial class SafeLayoutPopup
{
    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        rootLayout = Look.Window(
            Look.DialogWidth,
            Look.Ribbon(_.GetString("Safe")),
            closeButton = Look.CloseButton(),
            safeBehaviour = new(),
            infoButton = Look.IconButton(Glyphs.Info, Palette.Sky, 96).Named("SafeInfo").OutsideLayout().At(Anchor.TopLeft, 84, -160),
            (purchaseInfo = Look.SpeechBubble(tailX: null)).Having(purchaseInfoLayout).OutsideLayout()
                .At(Anchor.Bottom, 0, -30).Pivoted(Anchor.Top).Inactive()).Fading(0),
        (infoBehaviour = new()).Fading(0).Inactive());
}
