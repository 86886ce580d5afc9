/*
 * Sets the icon above the text and puts the three buttons in one box of their own size, so
 * whichever one Render switches on fills the same place. The cell stays inactive until Render
 * activates it.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed partial class NeedMoreCellBehaviour
{
    private const float ButtonWidth = 236;
    private const float ButtonHeight = 112;

    protected override Node Template() => Look.Tile(264, 420).With(
        cellIcon = Look.Icon(size: 150).At(0, 110),
        cellText = Look.Heading(width: ButtonWidth, height: 76).At(0, -10),
        Look.Box(
            ButtonWidth,
            ButtonHeight,
            goldButton = Look.PriceButton(CurrencyType.Gold, width: ButtonWidth, height: ButtonHeight),
            adsButton = Look.Button(Palette.Sky, width: ButtonWidth, height: ButtonHeight),
            shopButton = Look.Button(Palette.Leaf, _.GetString("Buy"), ButtonWidth, ButtonHeight)).At(0, -120)).Inactive();
}
