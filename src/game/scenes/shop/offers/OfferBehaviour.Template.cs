/*
 * Builds the frame that the offers' Template methods share: a header with emblem, title and timer
 * pill, optional notes, then the items. Card also stores the items, which Render and
 * TimedProductId read, so it has to run before either.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

public abstract partial class OfferBehaviour
{
    protected Node Card(Color color, string title, OfferItemBehaviour[] offered, Node? notes = null)
    {
        items = offered;
        var header = Look.Line(
            OfferItemBehaviour.Width - 20,
            130,
            Look.Stamp(Emblem, Palette.Card, 120),
            Look.Caption(title, TextSize.Heading, 0, 110).Aligned(Anchor.Left).Flexible(),
            timerText = Look.Pill(icon: Glyphs.Clock));
        return Look.Slab(color, ShopLook.CardWidth, 0, Radius.Card)
            .Having(new ColumnLayout { Spacing = 16, Padding = new(20), FitsHeight = true })
            .With(header, notes)
            .With(items)
            .Fading();
    }
}
