/*
 * Builds the starter pack dialog around the lines that their field initialiser has already made.
 * The ribbon starts blank, and the note holds the pack's name, which SetTitles may move up into
 * the ribbon.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

public sealed partial class StarterPackPopup
{
    protected override Node Template() => Look.Dialog(
        titleText = Look.Ribbon(),
        closeButton = Look.CloseButton(),
        ShopLook.Showcase(
            Palette.Teal,
            Look.ContentWidth,
            420,
            Look.Illustration(ShopLook.Satchel, 360),
            Look.Icon(Icons.GoldPile2, 190).At(-200, -90),
            discountBehaviour = new DiscountBehaviour().Scaled(1.25f).At(270, 90)),
        noteText = Look.Heading(_.GetString("Starter pack")),
        Look.Tile(Look.ContentWidth, 270).With(Look.Row().With(lines)),
        buyButton = ShopLook.GetButton(560, 144));
}
