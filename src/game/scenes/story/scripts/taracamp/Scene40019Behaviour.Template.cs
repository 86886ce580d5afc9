namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene40019Behaviour
{
    /// <summary>The middle of the camp's plan, in the world.</summary>
    public static readonly Vector2 Middle = new(0, 2.2f);

    /// <summary>From the middle of one cell to the next.</summary>
    public const float Spacing = 0.92f;

    private const int BoardOrder = 11;
    private const int CellOrder = 12;
    private const int LightOrder = 14;
    private const int TentOrder = 15;
    private const int WalkerOrder = 16;
    private const float SandCorner = 0.3f;

    // The sand of the plan inside its rim, where the lamps' light may fall.
    private static readonly Vector2 SandSize = new(5.76f, 6.76f);

    public GuardsLevel Level { get; } = GuardsLevel.Camp;

    /// <summary>Every open cell, row by row.</summary>
    public IReadOnlyList<Cell> Cells { get; private set; } = [];

    /// <summary>Each guard's light, which turns with him.</summary>
    public IReadOnlyList<Collider> Guards { get; private set; } = [];

    /// <summary>Tamsel and Dorran.</summary>
    public Node Walkers { get; private set; } = null!;

    public Collider FinishPoint { get; private set; } = null!;

    private IReadOnlyList<SpriteRenderer> PlayerSprites { get; set; } = [];

    /// <summary>The middle of a cell of the plan, in the world.</summary>
    public Vector2 CellAt((int X, int Y) cell) =>
        Middle + new Vector2((cell.X - ((Level.Columns - 1) / 2f)) * Spacing, -(cell.Y - ((Level.Rows - 1) / 2f)) * Spacing);

    /// <summary>The open cell at a place of the plan.</summary>
    public Cell CellOf((int X, int Y) cell) => Cells.First(each => each.At == cell);

    protected override Node Template()
    {
        PlaceBubble(-8);
        var plan = new Node("Camp plan").With(Piece.Art("tara-camp/plan").Node.At(Middle).InOrder(BoardOrder));
        Cells = [.. Level.Open.Select(at => new Cell(at, CellAt(at)))];
        plan.With([.. Cells.Select(cell => cell.Node)]);
        foreach (var tent in Level.Tents)
        {
            plan.With(Piece.Art("tara-camp/tent-top").Node.At(CellAt(tent)).InOrder(TentOrder));
        }

        plan.With(Piece.Art("tara-camp/goal").Node.At(CellAt(Level.Finish)).InOrder(CellOrder));
        var guards = new List<Collider>();

        // A lamp that faces out of the camp lights only the sand inside the ropes, also while it turns.
        var lamps = new Node("Lamps").At(Middle).Sized(SandSize.X, SandSize.Y).Having(new Mask { Radius = SandCorner });
        plan.With(lamps);
        foreach (var (at, facing) in Level.Guards)
        {
            var light = new BoxCollider(((GuardsLevel.Reach * Spacing) - 0.1f), 0.6f * Spacing) { Offset = new(((GuardsLevel.Reach + 1) / 2f) * Spacing, 0) };
            var guard = new Node("Guard").At(CellAt(at) - Middle).Having(light).With(
                Piece.Art("tara-camp/beam").Node.At(light.Offset).InOrder(LightOrder), Piece.Art("tara-camp/guard").Node.InOrder(TentOrder));
            guard.Rotation = GuardsLevel.Angle(facing, 0);
            guards.Add(light);
            lamps.With(guard);
        }

        Guards = guards;
        FinishPoint = new BoxCollider(new Vector2(0.5f * Spacing));
        plan.With(new Node("Zudarud's door").At(CellAt(Level.Finish)).Having(FinishPoint));
        var walkers = Piece.Art("tara-camp/pawn");
        PlayerSprites = [walkers];
        Walkers = new Node("Tamsel and Dorran").At(CellAt(Level.Start)).InOrder(WalkerOrder).With(walkers.Node);
        plan.With(Walkers);
        return CloseUp.Of(plan);
    }

    /// <summary>An open cell of the plan: its area, and the white square on it, which shows while it may be stepped on.</summary>
    public sealed class Cell
    {
        public Cell((int X, int Y) at, Vector2 position)
        {
            At = at;
            Area = new BoxCollider(new Vector2(0.94f * Spacing));
            Highlight = Piece.Art("tara-camp/cell-light").Node.InOrder(LightOrder - 1);
            Highlight.SetActive(false);
            Node = new Node($"Cell {at.X} {at.Y}").At(position).Having(Area).With(Highlight, Piece.Art("tara-camp/cell").Node.InOrder(CellOrder));
        }

        public (int X, int Y) At { get; }

        public BoxCollider Area { get; }

        /// <summary>The first child of the cell.</summary>
        public Node Highlight { get; }

        public Node Node { get; }
    }
}
