/*
 * Lays the carved signs out as a grid of pieces and fills the shapes list that presses are tested
 * against. The answer is chosen by node name, so reordering Carvings puts another sign under the
 * winning name.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene321Behaviour
{
    private const int Columns = 5;
    private const float Step = 1.05f;
    private const float Top = 0.5f;
    private const float ShapeScale = 0.62f;

    // Row by row, as the stone is carved; the ring of seven is the seventeenth sign, and the only one of its kind.
    private static readonly string[] Carvings =
    [
        "spiral", "hand", "ring-6", "fish", "wheel",
        "moon", "bull", "zigzag", "ring-8", "sun",
        "fish", "ring-5", "hand", "spiral", "bull",
        "wheel", "ring-7", "moon", "ring-6", "zigzag",
    ];

    protected override Node Template()
    {
        PlaceBubble(-8.8f);
        var root = new Node("Stone").InOrder(1);
        for (var i = 0; i < Carvings.Length; i++)
        {
            // Index 16 gives column 1, row 3: "Shape 17", at x -1.05 and y -2.65.
            var (column, row) = (i % Columns, i / Columns);
            var shape = new Piece("stone/" + Carvings[i], margin: 0.05f).Named($"Shape {i + 1}");
            // CheckStone finds this child by its name and fades it from clear to full and back.
            var glow = Piece.Art("stone/glow").Named("Glow");
            glow.Color = Color.White.WithAlpha(0);
            shape.Picture.Node.With(glow);
            shapes.Add(shape);
            root.With(shape.At((column - ((Columns - 1) / 2f)) * Step, Top - (row * Step)).Scaled(ShapeScale));
        }

        return root;
    }
}
