/*
 * Builds two windows that take turns: the choice between the cards, and a confirmation that stays
 * inactive until a card is pressed. The close button and No end the popup without a choice; Yes
 * gets its action later, because that depends on the card.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

public sealed partial class ChooseAccountPopup
{
    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        rootLayout = Look.Window(
            Look.DialogWidth,
            Look.Ribbon(_.GetString("Choose Account")),
            Look.CloseButton().Calling(() => CloseSelf()),
            Look.Body(_.GetString("You can have only one account. Choose the account you would like to keep")),
            Look.Row(userItem = new(), fbItem = new())),
        confirmLayout = Look.Window(
            Look.DialogWidth,
            Look.Ribbon(_.GetString("Are you sure?")),
            Look.Body(_.GetString("Are you sure you want to proceed with this account? your other account will be lost")),
            Look.Row(
                confirmButton = Look.Button(Palette.Coral, _.GetString("Yes"), 380),
                Look.Button(Palette.Violet, _.GetString("No"), 380).Calling(() => CloseSelf()))).Inactive());
}
