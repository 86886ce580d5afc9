/*
 * Shows the starter pack under a title that depends on the currency that ran short. Refresh finds
 * the pack, sets titles, contents and discount badge, wires the buttons and presents; if the pack
 * is owned or cannot be found, it closes instead.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>Offers the starter pack to a player who is short of something. It closes with whether they got it.</summary>
public sealed partial class StarterPackPopup : ShopPopup
{
    private readonly BoostCurrencyBehaviour[] lines = BoostCurrencyBehaviour.PackLines(200);
    private Plate titleText = null!;
    private Label noteText = null!;
    private DiscountBehaviour discountBehaviour = null!;
    private RichButton buyButton = null!;
    private RichButton closeButton = null!;

    /// <param name="type">The currency that ran short.</param>
    public void Render(CurrencyType type) => Refresh(type).Forget();

    private async Task Refresh(CurrencyType type)
    {
        // Ownership is tested first, so an owner causes no shop read.
        if (StarterPack.IsOwned(User) || await ReadShop() is not { } shop || StarterPack.Find(shop) is not { } pack)
        {
            CloseSelf();
            return;
        }

        SetTitles(type);
        // The lines show the regular pack where there is one, while the button buys the pack found
        // above.
        SetValues(StarterPack.FindRegular(shop) ?? pack);
        discountBehaviour.RenderWithTimer(pack.ProductId == Store.StarterPackDiscount, StarterPack.DiscountEnd);
        DestroyDisposable.Clear();
        OnClick(buyButton, async () => CloseSelf(await ShopPurchases.OnStorePurchaseAsync(pack)));
        OnClick(closeButton, () => CloseSelf());
        Present();
    }

    private void SetValues(InnerSubject inner) => lines.ForEach(line => line.Render(inner));

    private void SetTitles(CurrencyType type)
    {
        var question = type switch
        {
            CurrencyType.Gold => _.GetString("Need more gold"),
            CurrencyType.Fills => _.GetString("Need more Fills"),
            CurrencyType.Zooms => _.GetString("Need more Zooms"),
            _ => null,
        };
        // Without a question the note's own text becomes the title and the note is hidden, so the
        // pack's name shows once.
        titleText.Text = question is null ? noteText.Text : question + "?";
        noteText.Node.SetActive(question is not null);
    }
}
