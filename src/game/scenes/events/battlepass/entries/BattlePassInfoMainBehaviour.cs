/*
 * Draws a small widget whose badge and sparkles appear while rewards can be claimed, and whose
 * ticket icon appears once the gold ticket is owned.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The pass's widget on the Story tab. It counts the rewards that wait to be claimed.</summary>
public sealed class BattlePassInfoMainBehaviour : BattlePassEntry
{
    private Node enabledLayout = null!;
    private Node takeEffectLayout = null!;
    private Plate indicator = null!;

    protected override void Render(BattlePassSeason season)
    {
        var hasTicket = BattlePassServices.GetHasGoldTicket();
        // Premium rewards count only with the ticket: one free and one premium reward waiting show
        // 1 without it and 2 with it.
        var count = season.UnclaimedRewards(hasTicket).Count;
        indicator.Text = $"{count}";
        indicator.Node.SetActive(count > 0);
        takeEffectLayout.SetActive(count > 0);
        enabledLayout.SetActive(hasTicket);
    }

    protected override Node Template() => Widget(
        Palette.Sky,
        Icons.Compass,
        takeEffectLayout = Look.Sparkles(150, 150),
        enabledLayout = Look.Icon(Icons.TicketGold, 84).At(Anchor.TopLeft, -8, 4),
        indicator = Look.Badge().At(-32, -32)).Named("BattlePass");
}
