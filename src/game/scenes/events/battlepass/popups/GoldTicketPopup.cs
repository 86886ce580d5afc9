/*
 * Offers the ticket with one of two middle sections, a picture of the ticket or a shelf of
 * rewards. Template builds both, and Render activates the one that the current day's offer type
 * asks for. Render then calls the base, which loads the shop, wires the buttons and shows the
 * popup.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The offer during a season. On some levels it lists the rewards that the ticket would open at once.</summary>
public sealed class GoldTicketPopup : GoldTicketBehaviour
{
    private const string ItemsOffer = "items";

    private Node mainLayout = null!;
    private Node itemsLayout = null!;
    private Plate bonusCountText = null!;

    public override void Render(BattlePassSeason season)
    {
        // CurrentDay() may give null; the comparison is then false and the picture is shown.
        var listsItems = season.CurrentDay()?.OfferType == ItemsOffer;
        bonusCountText.Text = $"+{Db.Content.Remote.PassAdditionalEnergy}";
        mainLayout.SetActive(!listsItems);
        itemsLayout.SetActive(listsItems);
        if (listsItems)
        {
            RenderRewards(season);
        }

        // Called last because the base may present the popup at once when the shop is already
        // loaded, so the layout must be settled by then.
        base.Render(season);
    }

    protected override Node Template() => Offer(
        Look.Ribbon(_.GetString("Gold Ticket"), Palette.Coral),
        Look.Body(_.GetString("Purchase Gold Ticket and get awesome rewards NOW!")),
        mainLayout = Look.Box(Look.ContentWidth, 360, Look.Glow(620), Look.Illustration(Icons.TicketGold, 420), Look.Sparkles(500, 300)),
        itemsLayout = RewardSpawnPoint.Node,
        Benefit(Look.Icon(Icons.GoldChest, 140), _.GetString("Access to premium rewards!")),
        Benefit(
            Look.Icon(Icons.EnergyGold, 140).With(bonusCountText = Look.Pill("", Palette.Violet, height: 52).At(Anchor.Bottom, 24, -8)),
            _.GetString("Increased energy reserve")));

    private static Node Benefit(Node icon, string text) =>
        Look.ListRow(Look.ContentWidth, 180, icon, Look.Text(text, TextSize.Body, 580, 150).Aligned(Anchor.Left));
}
