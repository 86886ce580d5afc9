/*
 * Fills three cards from the shop's answer and hands each CloseSelf as its callback, so a card can
 * end the popup itself. The close button goes through Decline, which asks for confirmation first.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>Two gold packs with a special offer between them. It closes with whether the player got the one that they chose.</summary>
public sealed partial class OfferTriplePopup : ShopPopup
{
    private OfferTripleItemBehaviour item1Behaviour = null!;
    private OfferTripleItemBehaviour item2Behaviour = null!;
    private OfferTripleItemBehaviour item3Behaviour = null!;
    private Button closeButton = null!;

    public override async Task Render()
    {
        if (await ReadShop() is not { } shop)
        {
            return;
        }

        var boosts = shop.Boosts.ToList();
        // Indexes are kept and not items, because a pack's place in this list also picks its gold
        // icon.
        var small = boosts.FindIndex(item => item.ProductId == Store.Gold1);
        var large = boosts.FindIndex(item => item.ProductId == Store.Gold2);
        if (small < 0 || large < 0 || shop.Packs.FirstOrDefault(item => item.ProductId == Store.OfferTriple) is not { } special)
        {
            CloseSelf();
            return;
        }

        item1Behaviour.Render(ShopLook.GoldIcon(small), boosts[small], CloseSelf);
        // The special offer borrows the icon of the large pack.
        item2Behaviour.Render(ShopLook.GoldIcon(large), special, CloseSelf);
        item3Behaviour.Render(ShopLook.GoldIcon(large), boosts[large], CloseSelf);
        DestroyDisposable.Clear();
        OnClick(closeButton, Decline);
        Present();
        ReportOffer("triple");
    }

    /// <summary>
    /// Closes only when the confirmation popup closes with true; otherwise this offer stays up.
    /// </summary>
    private async Task Decline()
    {
        if (await (await PopupManager.Render<DeclineConfirmationPopup>()).WhenClosed())
        {
            CloseSelf();
        }
    }
}
