/*
 * Stacks the speech bubble, a truck beside the decor's card and the take button over a dimmer, and
 * sets the fields that Show and InitializeUiElements use.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed partial class DeliveryCompletePopup
{
    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        Look.Column(
            70,
            bubbleText = Look.SpeechBubble(width: 900, tailX: -240),
            Look.Row(Look.Illustration(Icons.Truck, 400), Look.Card(460, 460).With(itemImage = Look.Illustration(size: 390))),
            takeButton = Look.Button(Palette.Leaf, _.GetString("Take").ToUpperInvariant())).Having(new PopIn()));
}
