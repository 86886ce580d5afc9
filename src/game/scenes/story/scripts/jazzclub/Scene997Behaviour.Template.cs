namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene997Behaviour
{
    /// <summary>The side of one cell of the frame, in world units.</summary>
    public const float Cell = 1.25f;

    private const float Gap = 0.1f;
    private const float Wall = 0.5f;

    /// <summary>The middle of the frame in the world.</summary>
    public static readonly Vector2 BoardCentre = new(0, -1.2f);

    /// <summary>The middle of the top left cell.</summary>
    public static readonly Vector2 FirstCell = BoardCentre + (new Vector2(-(KeyRack.Size - 1), KeyRack.Size - 1) * (Cell / 2));

    /// <summary>
    /// The bars as the frame is found, the gold one first on the third row: a long bar stands in its way, and that one cannot
    /// drop until the bar under it has gone along and the one beside it up.
    /// </summary>
    public static KeyBar[] Level() =>
    [
        new(0, 2, 2, Across: true),
        new(2, 1, 3, Across: false),
        new(3, 0, 2, Across: true),
        new(5, 0, 3, Across: false),
        new(3, 3, 2, Across: false),
        new(0, 4, 3, Across: true),
        new(4, 3, 2, Across: true),
        new(1, 0, 2, Across: false),
    ];

    protected override Node Template()
    {
        PlaceBubble(6.4f);
        var side = KeyRack.Size * Cell;
        var walls = new[]
        {
            (new Vector2(-(side + Wall) / 2, 0), new Vector2(Wall, side + (2 * Wall))),
            (new Vector2((side + Wall) / 2, 0), new Vector2(Wall, side + (2 * Wall))),
            (new Vector2(0, (side + Wall) / 2), new Vector2(side + (2 * Wall), Wall)),
            (new Vector2(0, -(side + Wall) / 2), new Vector2(side + (2 * Wall), Wall)),
        }.Select(wall => new BoxCollider(wall.Item2).At(BoardCentre + wall.Item1)).ToList();
        frame.UnionWith(walls);

        var bars = Level().Select((bar, i) => Bar(bar, i)).ToList();
        var socketY = FirstCell.Y - (Level()[0].Row * Cell);
        return new Node().With(
            Piece.Art("club-vault/frame").At(BoardCentre),
            Piece.Art("club-vault/socket").At(BoardCentre.X + (side / 2) + 0.45f, socketY)).With(walls).With(bars);
    }

    private Piece Bar(KeyBar bar, int index)
    {
        var art = index == 0 ? "club-vault/key-gold" : $"club-vault/key-{bar.Length}";
        var area = new BoxCollider(new Vector2((bar.Length * Cell) - Gap, Cell - Gap));
        var piece = new Piece(art, area).Named($"Bar{index}");
        var key = new PuzzleKey(area, bar.Length, bar.Across, FirstCell);
        puzzleKeys.Add(key);
        frame.Add(area);
        return piece.At(key.Centre(bar.Column, bar.Row)).Rotated(bar.Across ? 0 : -90);
    }
}
