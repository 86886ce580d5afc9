/*
 * Lays out the Events tab as a scrolling list of event cards with a notice for when none is
 * showing. The cards hide themselves when attached and are shown by their drivers, so Initialize
 * only looks at which are active.
 */
using Kestrova.Tessaly.Scenes.Main.Missions.Bomb;

namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The Events tab: a card for each running event, or a word that none is running.</summary>
public sealed class TimeEventsBehaviour : NavigationLayoutBehaviour
{
    private const float ListWidth = 1070;

    private Node itemsLayout = null!;
    private Node emptyLayout = null!;

    /// <summary>
    /// Judges by the cards active at this moment; a card shown or hidden later changes the notice
    /// only when this runs again.
    /// </summary>
    public override void Initialize() => emptyLayout.SetActive(!itemsLayout.Children.Any(entry => entry.IsActive));

    protected override Node Template()
    {
        var list = Look.ScrollList(
            ListWidth, 1760, new BattlePassInfoEventBehaviour(), new TournamentInfoEventLayout(), new BombsMissionInfoEventBehaviour());
        itemsLayout = list.Content!;
        return Look.Group(
            Look.Ribbon(_.GetString("Events").ToUpperInvariant()).At(Anchor.Top, 0, -220),
            list.At(Anchor.Top, 0, -430),
            emptyLayout = Look.Column(
                Look.Illustration(Icons.Calendar),
                Look.Caption(_.GetString("New events will appear soon!\nStay tuned!"))));
    }
}
