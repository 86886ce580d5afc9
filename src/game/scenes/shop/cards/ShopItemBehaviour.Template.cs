/*
 * Builds the pieces that item cards share: the stacked buttons, the two tags, the profit pill and
 * an upright tile that combines them. Each helper also assigns fields that the other half of the
 * class uses in OnCreated and Render. A subclass's Template therefore has to call all three
 * helpers, directly or through Tile, or those fields stay null.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

public abstract partial class ShopItemBehaviour
{
    private const float ButtonWidth = 270;
    private const float ButtonHeight = 116;

    /// <summary>The three buttons, of which one shows.</summary>
    protected Node Buttons() => Look.Box(
        ButtonWidth,
        ButtonHeight,
        purchaseButton = ShopLook.GetButton(ButtonWidth, ButtonHeight),
        goldButton = Look.PriceButton(CurrencyType.Gold, width: ButtonWidth, height: ButtonHeight),
        adsButton = Look.VideoButton(width: ButtonWidth, height: ButtonHeight));

    /// <summary>
    /// The two tags share one box of no size, which works because SetTag shows at most one of them.
    /// </summary>
    protected Node Tags() => Look.Box(
        0,
        0,
        bestTag = Tag(_.GetString("Best price"), Palette.Leaf),
        popularTag = Tag(_.GetString("Most popular"), Palette.Rose));

    protected Node Profit() => profitTag = Look.Pill("", Palette.Coral, height: 54, maxWidth: 200);

    /// <summary>An upright card, which takes its size from the grid that it stands in.</summary>
    protected Node Tile(Node stage, Node icon, Label title) => Look.Card(0, 0).With(
        stage.Stretched(16, 16, 16, 164),
        icon.At(Anchor.Top, 0, -36),
        title.Across(Anchor.Bottom, 64, 172, 30),
        Buttons().At(Anchor.Bottom, 0, 34),
        Profit().At(Anchor.TopRight, -8, -176),
        Tags().At(Anchor.Top, 0, 0));

    private static Plate Tag(string text, Color color) => Look.Pill(text.ToUpperInvariant(), color, height: 60, maxWidth: 300);
}
