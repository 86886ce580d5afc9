/*
 * Sells the store status that removes adverts, and closes at once when there is none to sell.
 * Template makes the buy button and gives the close button its action; Render wires the purchase
 * once the shop has been read.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>Offers to do away with adverts. It closes with true once the player has tried to, however that ended.</summary>
public sealed class NoAdsPopup : ShopPopup
{
    private RichButton buyButton = null!;

    public override async Task Render()
    {
        // A shop that could not be read and a missing status both arrive here as null.
        if ((await ReadShop())?.Statuses.FirstOrDefault(status => status.Id == Store.NoAds) is not { } inner)
        {
            CloseSelf();
            return;
        }

        DestroyDisposable.Clear();
        OnClick(buyButton, async () =>
        {
            await ShopPurchases.OnStorePurchaseAsync(inner);
            CloseSelf(withResult: true);
        });
        Present();
    }

    protected override Node Template() => Look.Dialog(
        Look.Ribbon(_.GetString("Remove ads").ToUpperInvariant()),
        Look.CloseButton().Calling(() => CloseSelf()),
        ShopLook.Showcase(Palette.Sky, Look.ContentWidth, 420, Look.Illustration(Icons.NoAds)),
        Look.Heading(_.GetString("Once and for all")).Upper(),
        buyButton = ShopLook.GetButton(560, 144));
}
