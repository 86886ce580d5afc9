/*
 * Lays out the popup's single window and, as it goes, assigns the card and close-button fields
 * that Render later fills and wires, so it has to run before Render touches them.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

public sealed partial class OfferTriplePopup
{
    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        Look.Window(
            1030,
            Look.Ribbon(_.GetString("Need more gold") + "?"),
            closeButton = Look.CloseButton(),
            Look.Heading(_.GetString("Special offer")).Tinted(Palette.Violet),
            Look.Row(
                20,
                item1Behaviour = new(Palette.Paper, 280, 440),
                item2Behaviour = new(Palette.Sunlight, 340, 530),
                item3Behaviour = new(Palette.Paper, 280, 440)).Padded(new(0, 28, 0, 0)),
            Look.Body(_.GetString("Will be enough to buy important things!"))));
}
