/*
 * Builds a card with fixed texts and ties its button to the store purchase of the status that
 * Render receives. The button is created in Template, so Render needs a built card. The click
 * starts the purchase without awaiting it.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The shop's card for doing away with adverts.</summary>
public sealed class NoAdsShopItemBehaviour : Component
{
    private RichButton purchaseButton = null!;

    public void Render(InnerStatus inner) => purchaseButton.AddListener(() => ShopPurchases.OnStorePurchaseAsync(inner).Forget());

    protected override Node Template() => Look.Card(ShopLook.CardWidth, 230).With(
        Look.Icon(Icons.NoAds, 180).At(Anchor.Left, 34, 0),
        Look.Heading(_.GetString("Remove ads"), 460, 80).Upper().Aligned(Anchor.Left).At(Anchor.Left, 240, 30),
        Look.Note(_.GetString("Once and for all"), 460, 56).Upper().Aligned(Anchor.Left).At(Anchor.Left, 240, -38),
        purchaseButton = ShopLook.GetButton().At(Anchor.Right, -28, 4));
}
