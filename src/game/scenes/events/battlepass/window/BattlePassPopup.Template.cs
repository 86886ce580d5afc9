/*
 * Builds the window's tree and stores the nodes that the other half of the class fills, so those
 * fields are null until it has run. A card holds the season's header, timer, progress, track
 * headings and level list. The hint bubble lies outside the card and starts inactive. Tracks also
 * creates the ticket button while it builds the headings.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

public sealed partial class BattlePassPopup
{
    private const float InnerWidth = BattlePassDayBehaviour.Width;
    /// <summary>
    /// Leaves room for the gap of 20 between the two headings: 990 / 2 - 10 = 485, and 485 + 20 +
    /// 485 = 990. A change of the gap in Tracks needs a change here.
    /// </summary>
    private const float TrackWidth = InnerWidth / 2 - 10;

    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        Look.Card(InnerWidth + 40, 2140, Radius.Dialog).At(0, -60).With(
            headerImage = Look.Picture(null, InnerWidth, 400, Radius.Card).At(Anchor.Top, 0, -20),
            titleText = Look.Ribbon(width: 720).At(Anchor.Top, 0, 84),
            closeButton = Look.CloseButton().At(Anchor.TopRight, 24, 110),
            timerText = Look.Pill("", Palette.Violet, Glyphs.Clock).At(Anchor.TopLeft, 44, -322),
            progress = new SeasonProgressBar(InnerWidth - 150, 120).At(Anchor.TopLeft, 32, -440),
            InfoButton = Look.IconButton(Glyphs.Info, Palette.Sky, 100).Named("Info").At(Anchor.TopRight, -36, -444),
            Tracks().At(Anchor.Top, 0, -580),
            layoutBehaviour = new BattlePassLayoutBehaviour().Sized(InnerWidth, 1290).At(Anchor.Bottom, 0, 44)),
        (infoText = Look.SpeechBubble(width: 540, tailX: 0)).Pivoted(Anchor.Bottom).Having(infoLayout = new()).Inactive());

    private Node Tracks()
    {
        var activate = Look.Slab(Palette.Leaf, 0, 0, Radius.Round).Stretched()
            .With(Look.Caption(_.GetString("Activate"), TextSize.Body, 260, 70));
        var activated = Look.Tile(0, 0, Palette.Card, Radius.Round).Stretched()
            .With(Look.Text(_.GetString("Activated").ToUpperInvariant(), TextSize.Small, 260, 70));
        // The first face shows while the toggle is on and the second while it is off, so
        // RenderTicket turns it off once the ticket is owned.
        goldTicketButton = Look.Toggling(activate, activated).Sized(300, 84);
        return Look.Row(
            20,
            Track(Palette.Sky, Icons.Ticket, Look.Caption(_.GetString("Free"), TextSize.Heading, 300, 80)),
            Track(
                Palette.Gold,
                Icons.TicketGold,
                Look.Column(8, Look.Text(_.GetString("Gold Ticket"), TextSize.Body, 300, 64), goldTicketButton)));

        static Node Track(Color color, Sprite ticket, Node title) =>
            Look.Slab(color, TrackWidth, 200).With(Look.Row(8, Look.Icon(ticket, 140), title).At(0, 6));
    }
}
