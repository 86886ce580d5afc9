/*
 * Builds the book dialog: four picture slots in two columns, a round tag with the picture count,
 * the promises and the purchase button. Texts created empty here, and the sprites of the slots,
 * are filled later by Fill.
 */
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes.Popups;

public sealed partial class BookOfferPopup
{
    private const float CoverSize = 388;

    protected override Node Template()
    {
        // Made before the dialog, since the grid wraps these same images in frames. The array is
        // kept so that covers can still be set once the layout stands.
        pictureImages = [.. Enumerable.Range(0, 4).Select(slot => Look.Picture(null, 0, 0))];
        return Look.Dialog(
            ribbonTitleText = Look.Ribbon(color: Palette.Gold),
            closeButton = Look.CloseButton(),
            Look.Heading(_.GetString("Exclusive pictures")).Upper().Tinted(Palette.Violet),
            Look.Grid(2, CoverSize, CoverSize)
                .With(pictureImages.Select(image => Look.Frame(CoverSize, CoverSize, image)))
                .With(Look.Slab(Palette.Rose, 230, 230, Radius.Round).OutsideLayout().With(
                    tagText = Look.Caption("", TextSize.Tiny, 170, 160).At(0, 8))),
            mandalaInfoText = Look.Body(),
            Look.Row(
                Promise(Icons.NoAds, _.GetString("No ADS"), CoverSize),
                Promise(Icons.EnergyInfinite, _.GetString("No Energy"), CoverSize)),
            x2BattlePointsObject = Promise(Icons.Compass, _.GetString("Double season points inside!"), Look.ContentWidth),
            purchaseButton = ShopLook.GetButton(560, 144));
    }

    private static Node Promise(Sprite icon, string text, float width) =>
        Look.ListRow(width, 100, Look.Icon(icon, 80), Look.Text(text, TextSize.Small, 0, 80).Flexible());
}
