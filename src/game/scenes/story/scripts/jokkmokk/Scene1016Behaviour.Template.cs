namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene1016Behaviour
{
    private static readonly Color Carved = Color.Hex(0xE0BC90);
    private static readonly Color Chalk = new(1, 1, 1, 0.9f);

    // The seven colours of the tree and the arrow, cut where a carver had a spare hand's breadth: on the posts, in the arch, in the panels
    // beside the saints, and the arrow by the latch, pointing along the wall towards the back of the church.
    private static readonly (string Name, Color Colour, float X, float Y)[] Signs =
    [
        ("sea", Color.Hex(0x3F7FD0), -4.5f, 5f),
        ("frost", Color.Hex(0xEAF2FF), 4.5f, 4.2f),
        ("sun", Color.Hex(0xFFC53D), -1.3f, 6.3f),
        ("arrow", Color.Hex(0xF0668F), 2.3f, 3.3f),
        ("leaf", Color.Hex(0x3FBF7F), -2.4f, 1.4f),
        ("ember", Color.Hex(0xE8533A), 2.5f, -1.6f),
        ("heather", Color.Hex(0x9A5AC8), -4.5f, -2.6f),
        ("coal", Color.Hex(0x2E2A36), 4.5f, -4.6f),
    ];

    protected override Node Template()
    {
        symbols.AddRange(Signs.Select(Sign));
        return new Node().With([.. symbols.Select(symbol => symbol.Sign.Node)]);
    }

    private static SymbolArgs Sign((string Name, Color Colour, float X, float Y) sign)
    {
        var prop = $"jokkmokk/sign-{sign.Name}";
        var piece = new Piece(prop, margin: 0.15f).Named(sign.Name).At(sign.X, sign.Y);
        piece.Picture.Color = Carved;
        var light = Piece.Art(prop, sign.Colour).Node.Inactive();
        var mark = Piece.Art("jokkmokk/sign-ring", Chalk).Node.Inactive();
        piece.Node.With(light, mark);
        return new(piece, light, mark);
    }
}
