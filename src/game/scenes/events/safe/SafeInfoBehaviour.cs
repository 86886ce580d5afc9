/*
 * Builds the explanation page and leaves its note blank until Render fills in the amounts, which
 * needs the template to have been built. The page does not close itself: it hands out CloseButton,
 * and its owner decides what a tap does.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The page that explains the safe in three steps. A tap anywhere leaves it.</summary>
public sealed class SafeInfoBehaviour : Component
{
    private Label noteText = null!;

    public RichButton CloseButton { get; private set; } = null!;

    /// <summary>
    /// The two amounts are those of the first and last safes listed, so a shop with a single safe
    /// shows the same number twice.
    /// </summary>
    public void Render(SafeLevels levels) => noteText.Text = string.Format(
        _.GetString(
            "Color in pictures, complete story levels, and earn bonus coins! You can put {0} or {1} coins in the safe and then buy it at a nice price!"),
        levels.Level1,
        levels.Level2);

    protected override Node Template() => Look.Group(
        Look.Window(
            Look.DialogWidth,
            Look.Ribbon(_.GetString("How does it work?").ToUpperInvariant(), Palette.Sky),
            Step(Icons.Picture, _.GetString("Complete levels\nand story")),
            Step(Icons.GoldSack, _.GetString("Earn\ncoins")),
            Step(Icons.Safe, _.GetString("Buy\nat a profit")),
            noteText = Look.Body()),
        CloseButton = Look.Tappable(Look.Group(Look.Caption(_.GetString("Tap to close")).At(Anchor.Bottom, 0, 200))));

    private static Node Step(Sprite icon, string text) => Look.ListRow(
        Look.ContentWidth,
        220,
        Look.Icon(icon, 180),
        Look.Text(text.ToUpperInvariant(), TextSize.Body, 0, 180).Aligned(Anchor.Left).Flexible());
}
