/*
 * Shows the starter pack's contents, a discount badge and the store button. Render compares the
 * pack's product id with the discounted product: a match gives the higher percentage with a
 * countdown to StarterPack.DiscountEnd, anything else the lower one without a timer.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The shop's card for the starter pack.</summary>
public sealed class StarterPackShopItemBehaviour : Component
{
    /// <summary>
    /// Created before Template runs, which puts these same objects in its row, so SetValues fills
    /// the lines that are on screen.
    /// </summary>
    private readonly BoostCurrencyBehaviour[] lines = BoostCurrencyBehaviour.PackLines(170);
    private DiscountBehaviour discountBehaviour = null!;
    private RichButton purchaseButton = null!;

    public void Render(InnerSubject inner)
    {
        discountBehaviour.RenderWithTimer(inner.ProductId == Store.StarterPackDiscount, StarterPack.DiscountEnd);
        SetValues(inner);
        // The listener captures the pack given to Render, so that is the one a click buys.
        purchaseButton.AddListener(() => ShopPurchases.OnStorePurchaseAsync(inner).Forget());
    }

    protected override Node Template() => Look.Slab(Palette.Teal, ShopLook.CardWidth, 390, Radius.Card).With(
        Look.Icon(ShopLook.Satchel, 130).At(Anchor.TopLeft, 30, -10),
        Look.Caption(_.GetString("Starter pack"), TextSize.Heading, 620, 90).Aligned(Anchor.Left).At(Anchor.TopLeft, 180, -30),
        Look.Tile(ShopLook.CardWidth - 40, 226, Palette.Card).At(Anchor.Bottom, 0, 20).With(
            Look.Row().With(lines).At(Anchor.Left, 50, 0),
            purchaseButton = ShopLook.GetButton().At(Anchor.Right, -28, 0)),
        discountBehaviour = new DiscountBehaviour().At(Anchor.TopRight, -36, 4));

    private void SetValues(InnerSubject inner) => lines.ForEach(line => line.Render(inner));
}
