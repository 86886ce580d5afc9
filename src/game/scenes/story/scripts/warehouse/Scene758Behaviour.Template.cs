namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene758Behaviour
{
    // Where things lie in the dark: on the shelves, in the corners, under the crates. The flashlight and the batteries are found only
    // in their turn; the rest can be picked up at any time, and are put aside.
    private static readonly (string Prop, string Name, float X, float Y, float Turn)[] Layout =
    [
        ("warehouse/torch", nameof(HiddenType.Flashlight), -3.4f, 1.9f, -8),
        ("warehouse/battery", nameof(HiddenType.Batteries), 3.6f, -7.6f, 70),
        ("warehouse/battery", nameof(HiddenType.Batteries), -1.3f, -9.2f, -20),
        ("warehouse/battery", nameof(HiddenType.Batteries), 4.3f, -0.75f, 0),
        ("warehouse/spanner", "Spanner", -2.6f, -8.4f, 12),
        ("warehouse/bottle", "Bottle", 3.8f, 1.5f, 0),
        ("warehouse/bottle", "Bottle", -0.2f, 2.9f, 90),
        ("rope", "Rope", -3.9f, -6.2f, 0),
    ];

    protected override Node Template()
    {
        PlaceBubble(6.4f);
        var root = new Node();
        foreach (var (prop, name, x, y, turn) in Layout)
        {
            var piece = new Piece(prop, margin: 0.15f).Named(name);
            var glint = Piece.Art("warehouse/glint").InOrder(3);
            var isSearched = Enum.TryParse<HiddenType>(name, out var kind) && Enum.IsDefined(kind);
            glint.Node.SetActive(false);
            piece.Area.Enabled = !isSearched;
            hidden.Add(new(piece, glint));
            root.With(piece.At(x, y).Rotated(turn).InOrder(2).With(glint.Node.At(0.3f, 0.2f)));
        }

        return root;
    }
}
