/*
 * Plays the reward sound, shows rays and confetti around the ticket, and waits for a tap. Template
 * builds the tree and stores the close button that Render then wires, so the tree has to exist
 * before Render runs.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>Celebrates the ticket. Its <see cref="Render"/> ends when the player has tapped it away.</summary>
public sealed class GoldTicketActivatedPopup : Popup
{
    private Button closeButton = null!;

    public override Task Render()
    {
        OnClick(closeButton, () => CloseSelf());
        MonoAudioBehaviour.Instance.Play(Internal.BuyGoldTicket);
        ShowSelf();
        return WhenClosed();
    }

    /// <summary>
    /// The close button is stretched over the group, so the tap need not hit its caption.
    /// </summary>
    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        Look.Dimmer(),
        Look.Rays(1700),
        Look.Column(
            PassLook.TwoWords(_.GetString("Gold Ticket")),
            Look.Illustration(Icons.TicketGold, 560),
            Look.Caption(_.GetString("Activated") + "!", TextSize.Title)).At(0, 80).Having(new PopIn()),
        Look.Confetti(),
        closeButton = new Button().Stretched().With(Look.Caption(_.GetString("Tap to close"), TextSize.Body).At(Anchor.Bottom, 0, 320)));
}
