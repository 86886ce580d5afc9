/*
 * Lays out the victory dialog: two score rows, a continue button and four bursts around them.
 * Building it also sets the fields that Render, OnCreated and LaunchFireworks use later.
 */
namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

public sealed partial class BlocksPuzzleVictoryPopup
{
    protected override Node Template()
    {
        // Kept in a field because the same bursts are attached to the group below and later played
        // one by one, in this order.
        fireworkObjects =
        [
            Look.Burst(Palette.Gold).At(-330, 700),
            Look.Burst(Palette.Rose).At(350, 820),
            Look.Burst(Palette.Sky).At(-380, -620),
            Look.Burst(Palette.Leaf).At(330, -700),
        ];
        return Look.Group(
            Look.Dimmer(),
            Look.Rays(1900),
            Look.Window(
                Look.DialogWidth,
                Look.Ribbon(_.GetString("Victory").ToUpperInvariant()),
                Result(new Image(Sprite.Load(Stock.Portrait("tamsel", "happy"))), Palette.Rose, _.GetString("Your Score"), out tamselScoresText),
                Result(opponentImage = new Image(), Palette.Muted, _.GetString("Defeated"), out opponentScoresText),
                continueButton = Look.Button(Palette.Leaf, _.GetString("Continue")))).With(fireworkObjects);
    }

    /// <summary>
    /// Shared by the player's row and the opponent's; the label comes back through the out
    /// parameter because the return value is the whole row.
    /// </summary>
    private static Node Result(Image face, Color backdrop, string caption, out Label score) => Look.ListRow(
        Look.ContentWidth,
        290,
        BlocksPuzzleLayout.Portrait(face.Stretched(), backdrop.Lighter(0.5f), 230),
        Look.Column(0, Look.Note(caption, 460), score = Look.Title("", 460)));
}
