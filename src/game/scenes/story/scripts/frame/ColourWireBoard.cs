namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A fuse board of contact plates in rows, with a wire for each pair, drawn as <see cref="ColourWires"/> has them. Its middle is
/// where the node stands; the template sets where that is, and how large a cell is. The board is drawn at its order, and its wires
/// and plugs in front of it.
/// </summary>
public sealed class ColourWireBoard(ColourWires rules, float cellSize, int order = 0) : Component
{
    // A wire's plug sits back from the plate that it has reached, by these shares of its own size.
    private const float PlugBackX = 0.9f;
    private const float PlugBackY = 0.55f;
    private const float PlugSize = 0.62f;
    private const float WireWidth = 0.16f;
    private const int WireOrder = 1;
    private const int PlugOrder = 2;

    // The drawings' own sizes, in units at scale 1.
    private const float BoardUnits = 6;
    private const float SocketUnits = 1;
    private const float PlugUnits = 1;

    private readonly List<(LineRenderer Line, SpriteRenderer Plug)> wires = [];
    private readonly Dictionary<ColourWires.PlatePoint, Node> plates = [];

    public ColourWires Rules => rules;

    /// <summary>The plate under a point of the world, if any.</summary>
    public ColourWires.PlatePoint? PlateAt(Vector2 world)
    {
        var local = (world - Node.WorldPosition) / cellSize;
        var (column, row) = (local.X + (rules.Columns - 1) / 2f, (rules.Rows - 1) / 2f - local.Y);
        var cell = new ColourWires.Cell((int)MathF.Round(column), (int)MathF.Round(row));
        return MathF.Abs(column - cell.Column) <= 0.5f && MathF.Abs(row - cell.Row) <= 0.5f ? rules[cell] : null;
    }

    /// <summary>Where a plate is drawn, in the world.</summary>
    public Node PlateNode(ColourWires.PlatePoint plate) => plates[plate];

    /// <summary>Draws the wires again, as the rules now have them.</summary>
    public void Redraw()
    {
        foreach (var ((line, plug), wire) in wires.Zip(rules.Wires))
        {
            var points = wire.Active ? wire.Points.Select(Position).ToList() : [];
            line.Node.SetActive(points.Count > 1);
            plug.Node.SetActive(points.Count > 1);
            if (points.Count < 2)
            {
                continue;
            }

            var direction = Vector2.Normalize(points[^1] - points[^2]);
            var size = PlugSize * cellSize;
            var head = points[^1] - new Vector2(PlugBackX * size * direction.X, PlugBackY * size * direction.Y);
            points[^1] = head;
            line.Points = points;
            line.Color = plug.Color = wire.Color;
            plug.Node.At(head.X, head.Y).Rotated(MathF.Abs(direction.X) < 0.01f ? (direction.Y > 0 ? -180 : 0) : 90 * direction.X);
        }
    }

    protected override Node Template()
    {
        var root = new Node("Board").InOrder(order).With(Piece.Art("wires/board").Scaled(cellSize * (rules.Columns + 1) / BoardUnits));
        foreach (var plate in rules.Plates)
        {
            var (x, y) = (Position(plate).X, Position(plate).Y);
            var socket = new Node($"Plate {plate.Cell.Column} {plate.Cell.Row}").At(x, y)
                .With(Piece.Art("wires/socket").Scaled(cellSize / SocketUnits));
            if (plate.IsColoured)
            {
                socket.With(Piece.Art("wires/terminal", plate.Color).Named("ColorPlate").Scaled(cellSize / SocketUnits));
            }

            plates[plate] = socket;
            root.With(socket);
        }

        foreach (var _ in rules.Wires)
        {
            var line = new LineRenderer { Width = WireWidth * cellSize }.Named("Wire").InOrder(order + WireOrder);
            var plug = Piece.Art("wires/plug").Named("Plug").Scaled(PlugSize * cellSize / PlugUnits).InOrder(order + PlugOrder);
            wires.Add((line, plug));
            root.With(line.Inactive(), plug.Inactive());
        }

        return root;
    }

    private Vector2 Position(ColourWires.PlatePoint plate) =>
        new Vector2(plate.Cell.Column - (rules.Columns - 1) / 2f, (rules.Rows - 1) / 2f - plate.Cell.Row) * cellSize;
}
