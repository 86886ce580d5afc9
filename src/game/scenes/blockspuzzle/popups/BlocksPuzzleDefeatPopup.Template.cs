/*
 * Lays out the defeat dialog and, in the same expression, stores the labels, portrait and buttons
 * that the rest of the class works with. The texts start empty and the portrait has no sprite
 * until Render fills them.
 */
namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

public sealed partial class BlocksPuzzleDefeatPopup
{
    /// <summary>
    /// Each assignment among the arguments both keeps the control and passes it on as a child, so
    /// dropping one leaves its field null for Render, OnCreated or the click streams.
    /// </summary>
    protected override Node Template() => Look.Dialog(
        Look.Ribbon(_.GetString("Defeat").ToUpperInvariant(), Palette.Violet),
        Look.Tile(420, 150, Palette.Ink, Radius.Round).With(fullScoresText = Look.Caption("", TextSize.Title, 380, 130)),
        Look.Body(_.GetString("You didn't beat High Score")),
        Look.ListRow(
            Look.ContentWidth,
            290,
            BlocksPuzzleLayout.Portrait(opponentImage = new Image().Stretched(), Palette.Sky.Lighter(0.5f), 230),
            Look.Column(0, Look.Note(_.GetString("High Score"), 460), scoresText = Look.Title("", 460))),
        repeatButton = Look.Button(Palette.Leaf, _.GetString("Try again"), 640, icon: Glyphs.Restart),
        Look.Row(
            payButton = Look.Button(Palette.Coral, _.GetString("Skip"), 380).WidenedToCaption(480),
            Look.Tile(228, 144).With(Look.Row(12, Look.Icon(Icons.Gold, 72), goldCountText = Look.Word("", TextSize.Heading, 120)))));
}
