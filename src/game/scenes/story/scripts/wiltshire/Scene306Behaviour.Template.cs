/*
 * Builds the room to be searched: three pieces placed in the scene, a checklist card with one row
 * for each, and the look-around control. The card and the control start inactive, and
 * PlayScriptAsync switches them on once the opening asset has played. A tap inside a piece's area
 * leads through CheckItem to MarkFound, which strikes out the matching row and shows its note.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene306Behaviour
{
    /// <summary>
    /// The card is 60 wider than this, which its left and right padding of 30 each takes up again.
    /// </summary>
    private const float RowWidth = 560;

    protected override Node Template()
    {
        PlaceBubble(-8.4f);
        // CheckItem looks for the key inside the piece's node name, case-sensitively, so each name
        // must contain its key: "Two Cups" holds "Cups".
        evidence.AddRange(
        [
            new(CupsKey, new Piece("bnb/cups", margin: 0.3f).Named("Two Cups"), _.GetString("Two cups"),
                _.GetString("One for her, one for her guard")),
            new(ScarfKey, new Piece("bnb/scarf", margin: 0.3f).Named("Orange Scarf"), _.GetString("Orange scarf"),
                _.GetString("Hers. John says she never goes out without it.")),
            new(BloodKey, new Piece("bnb/bloodstains", margin: 0.2f).Named("Bloodstains"), _.GetString("Bloodstains"),
                _.GetString("Did they try to remove them?")),
        ]);
        evidence[0].Piece.At(5.4f, -0.7f);
        evidence[1].Piece.At(-5f, -1.7f);
        evidence[2].Piece.At(1.2f, -6.6f);
        // Below the task panel, and as high as its rows: each note that a find adds lengthens the card downwards.
        checklist = Look.Screen(
            Look.Card(RowWidth + 60, 0).At(Anchor.TopLeft, 40, -450).Named("Checklist")
                .Having(new ColumnLayout { Spacing = 14, Padding = new(30, 24, 30, 24), FitsHeight = true })
                .With(evidence[0].Row, evidence[1].Row, evidence[2].Row)).Inactive();
        return new Node().With(
            evidence[0].Piece,
            evidence[1].Piece,
            evidence[2].Piece,
            checklist,
            lookAround = new LookAround(Stage.Camera.Lens, _.GetString("Drag to look around the room")).Inactive());
    }

    /// <summary>A thing to find, and its row on the list: struck through once found, with what it tells.</summary>
    public sealed class Evidence
    {
        private readonly Panel crossLine;
        private readonly Label notesText;

        public Evidence(string key, Piece piece, string title, string notes)
        {
            (Key, Piece) = (key, piece);
            var titleText = Look.Body(title, RowWidth).Aligned(Anchor.Left);
            notesText = Look.Note(notes, RowWidth).Aligned(Anchor.Left);
            // In a row 56 high, insets of 25 above and below leave 6, a thin bar across the middle
            // of the title.
            crossLine = Look.Tile(0, 6, Palette.Coral).Stretched(0, 25, 0, 25).Named("Struck");
            Row = Look.Column(4, Look.Box(RowWidth, 56, titleText, crossLine), notesText);
        }

        public string Key { get; }

        public Piece Piece { get; }

        public Node Row { get; }

        /// <summary>
        /// The strike-through's active flag is the only record of a find; Wanted and the completion
        /// test in CheckItem both read it.
        /// </summary>
        public bool IsFound => crossLine.Node.IsActive;

        public void Reset()
        {
            crossLine.Node.SetActive(false);
            notesText.Node.SetActive(false);
        }

        public void MarkFound()
        {
            crossLine.Node.SetActive(true);
            notesText.Node.SetActive(true);
            Piece.Picture.Color = Color.White.WithAlpha(0.75f);
        }
    }
}
