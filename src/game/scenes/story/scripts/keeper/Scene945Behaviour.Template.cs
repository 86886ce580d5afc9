namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene945Behaviour
{
    /// <summary>The middle of the place on the table where the skin lay whole.</summary>
    public static readonly Vector2 SheetMiddle = new(0, 3);

    /// <summary>Where the bubble hangs before the game, over the empty places on the table, and after it, under the whole tree.</summary>
    private const float BubbleOverTable = 2.2f;
    private const float BubbleUnderTree = -6.5f;

    private const int TableOrder = 11;
    private const int PieceOrder = 13;
    private const int WholeOrder = 30;

    // The skin's five pieces that are left, by column and row from the top left, each with where it lies when the box spills; the
    // bottom right piece is gone.
    private static readonly (int Column, int Row, Vector2 Start)[] Cuts =
    [
        (1, 1, new(-2.3f, -3f)), (0, 0, new(2.1f, -3.9f)), (0, 2, new(-1.9f, -6.6f)), (1, 0, new(2.4f, -7.6f)), (0, 1, new(-0.3f, -10.4f)),
    ];

    private const float CellWidth = 3.6f;
    private const float CellHeight = 3;

    /// <summary>The pieces, in the order that a press tries them.</summary>
    public IReadOnlyList<Picture> Pictures { get; private set; } = [];

    /// <summary>The tree whole, shown once it is laid out.</summary>
    public Node BackCanvas { get; private set; } = null!;

    /// <summary>The lamp's light on the table, put out when the tree is whole.</summary>
    public Node Spot { get; private set; } = null!;

    /// <summary>Where a piece belongs on the table.</summary>
    public static Vector2 PlaceOf(int column, int row) =>
        SheetMiddle + new Vector2((column - 0.5f) * CellWidth, (1 - row) * CellHeight);

    protected override Node Template()
    {
        PlaceBubble(BubbleOverTable);
        var table = new Node("Table");
        Spot = Piece.Art("keeper/lamp-spot").Node.At(SheetMiddle).InOrder(TableOrder);
        table.With(Spot, Piece.Art("keeper/tree-outline").Node.At(SheetMiddle).InOrder(TableOrder + 1));
        Pictures =
        [
            .. Cuts.Select(cut =>
            {
                var place = PlaceOf(cut.Column, cut.Row);
                var endPoint = new Node($"Place {cut.Row}-{cut.Column}").At(place);
                var shine = new ParticleSystem
                {
                    Sprite = Shapes.Sparkle,
                    Color = Palette.Sunlight,
                    Burst = 14,
                    Duration = 0,
                    Area = new(CellWidth, CellHeight),
                    Speed = (0.3f, 1.2f),
                    Life = (0.6f, 1.2f),
                    ParticleSize = (0.3f, 0.7f),
                    EndScale = 0.1f,
                };
                var piece = new Piece($"keeper/tree-piece-{cut.Row}-{cut.Column}", margin: -0.06f).At(cut.Start).InOrder(PieceOrder);
                piece.Node.With(shine.Node.InOrder(WholeOrder + 1).Inactive());
                table.With(endPoint);
                return new Picture(piece, shine, endPoint);
            }),
        ];
        table.With(Pictures.Select(picture => picture.Piece));
        BackCanvas = Piece.Art("keeper/tree-whole").Node.At(SheetMiddle).InOrder(WholeOrder).Inactive();
        return CloseUp.Of(table.With(BackCanvas));
    }
}
