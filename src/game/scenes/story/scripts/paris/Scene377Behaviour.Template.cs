/*
 * Builds the symbol hunt's picture: fifteen pressable drawings over two pages, and a card showing
 * the five to find. Template fills the shared symbols list and, through Cell, the ticks lookup, so
 * both are ready only once it has run.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene377Behaviour
{
    /// <summary>The things of the picture, in the order of the row.</summary>
    public static readonly string[] TargetNames = ["scales", "coin", "pearl", "book", "mirror"];

    private const float CellSize = 116;

    private static readonly Color Ink = Palette.Ink.WithAlpha(0.85f);
    private static readonly Color Lit = Palette.Gold;

    // The margins, row by row down the two pages: every target once, among doodles that come back.
    private static readonly (string Name, float X, float Y)[] Margins =
    [
        ("star", -2.1f, 4.3f), ("scales", 0.3f, 4.1f), ("cat", 2.2f, 4.4f),
        ("key", -1.9f, 2.1f), ("fish", 0.1f, 1.9f), ("coin", 2.3f, 2.2f),
        ("pearl", -2.2f, -0.1f), ("anchor", 0.4f, -0.3f), ("fish", 2.1f, 0f),
        ("cat", -2f, -2.4f), ("book", 0.2f, -2.6f), ("star", 2.3f, -2.3f),
        ("anchor", -2.1f, -4.7f), ("key", 0.3f, -4.5f), ("mirror", 2.2f, -4.8f),
    ];

    private Node targetRow = null!;

    protected override Node Template()
    {
        PlaceBubble(-9.6f);
        symbols.AddRange(Margins.Select(margin =>
            new Piece($"ledger/{margin.Name}", margin: 0.1f).Named(margin.Name).At(margin.X, margin.Y).Scaled(0.8f)));
        var cells = TargetNames.Select(Cell).ToArray();
        // The width grows with the targets: five cells of 116 plus 16 each, and 40 over, make 700.
        // The row starts inactive, so it stays hidden until it is activated.
        targetRow = Look.Screen(
            Look.Card((CellSize + 16) * TargetNames.Length + 40, CellSize + 60).At(Anchor.Top, 0, -470).Named("Symbols to find").With(
                Look.Row(16, cells))).Inactive();
        return new Node().With([.. symbols.Select(symbol => symbol.Node), targetRow]);
    }

    /// <summary>
    /// Each tick starts hidden and is kept under its target's name, so names in the row must
    /// differ, or a later tick would replace an earlier one in the lookup.
    /// </summary>
    private Node Cell(string name)
    {
        var picture = Look.Icon(Sprite.Load(Stock.Prop($"ledger/{name}")), CellSize - 20);
        picture.Color = Palette.Ink;
        var tick = Look.Stamp(Glyphs.Check, Palette.Leaf, 52).Named("Tick").At(Anchor.BottomRight, 0, 0).Node.Inactive();
        ticks[name] = tick;
        return Look.Box(CellSize, CellSize, picture, tick).Named(name);
    }
}
