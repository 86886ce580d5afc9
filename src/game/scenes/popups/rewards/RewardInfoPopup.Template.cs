/*
 * Lays out the dialog and assigns the fields that Render fills; the rows column starts empty,
 * because its content depends on the reward.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed partial class RewardInfoPopup
{
    protected override Node Template() => Look.Dialog(
        Look.Ribbon(_.GetString("You'll get")),
        closeButton = Look.CloseButton(),
        iconImage = Look.Illustration(),
        Look.Heading(_.GetString("What's inside?")),
        Look.Column(
            12,
            Look.Row(
                Look.Note(_.GetString("Reward"), 360).Aligned(Anchor.Left),
                Look.Note(_.GetString("Quantity"), 360).Aligned(Anchor.Right)),
            rows = Look.Column(16)));

    /// <summary>
    /// The name is flexible and takes the width left between the icon and the count, so counts line
    /// up at the right.
    /// </summary>
    private static Node RewardInfoItem(CurrencyType type, int count) => Look.ListRow(
        Look.ContentWidth,
        124,
        Look.Icon(Icons.Of(type), 92),
        Look.Body(RewardPart.NameOf(type), height: 100).Aligned(Anchor.Left).Flexible(),
        Look.Heading($"{count}", 220, 100).Aligned(Anchor.Right));
}
