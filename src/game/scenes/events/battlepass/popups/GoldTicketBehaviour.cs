/*
 * Runs the sale of a season's gold ticket for popups that supply their own content. A derived
 * Template calls Offer, which wraps that content in a dialog and stores the two buttons. Render
 * then makes sure shop data is loaded, finds the pass for the season's number, wires the buttons
 * and presents the popup.
 */
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>An offer of a season's gold ticket. It closes with true once the ticket is granted.</summary>
public abstract class GoldTicketBehaviour : ShopPopup
{
    private Button buyButton = null!;
    private Button closeButton = null!;

    protected ScrollView RewardSpawnPoint { get; } = PassLook.RewardShelf();

    public virtual void Render(BattlePassSeason season) => RenderAsync(season).Forget();

    protected void RenderRewards(BattlePassSeason season) => RewardSpawnPoint.ShowRewards(season, season.PassedGoldRewards());

    protected Node Offer(Node ribbon, params ReadOnlySpan<Node?> content) => Look.Dialog(
    [
        ribbon,
        closeButton = Look.CloseButton(),
        .. content,
        buyButton = Look.Button(Palette.Leaf, _.GetString("Activate"), 620, icon: Icons.TicketGold).Named("TakeTicket"),
    ]);

    private async Task RenderAsync(BattlePassSeason season)
    {
        // The shop is synced only when none is loaded. If that does not succeed, the popup closes
        // before Present and without a true result.
        if (Db.Shop is null && !await ServerCall.Optional.Run(Db.SyncShop))
        {
            CloseSelf();
            return;
        }

        var record = Db.Shop!.Passes.FirstOrDefault(pass => pass.SeasonNumber == season.Number);
        // Disabled when no pass has this season's number; the record! in the click handler relies
        // on that.
        buyButton.Interactable = record is not null;
        DestroyDisposable.Clear();
        OnClick(closeButton, () => CloseSelf());
        OnClick(buyButton, () => OnPurchaseClick(record!));
        Present();
    }

    private async Task OnPurchaseClick(InnerPass record)
    {
        // A purchase that returns false leaves the popup open, so the player can try again or
        // close it.
        if (await ShopPurchases.OnStorePurchaseAsync(record))
        {
            CloseSelf(withResult: true);
        }
    }
}
