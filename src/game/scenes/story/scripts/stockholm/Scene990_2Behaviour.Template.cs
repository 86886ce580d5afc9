namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene990_2Behaviour
{
    private const float MoveDuration = 0.2f;
    private const float FadeDuration = 0.2f;
    private const int PieceOrder = 30;
    private const int LineOrder = 34;
    private const int DraggedOrder = 36;

    /// <summary>Where platform (0, 0) lies in the world, at the bottom left of the board.</summary>
    public static readonly Vector2 CircuitOrigin = new(-3.3f, -0.7f);

    // Sides clockwise from the top: up, right, down, left. Fixed pieces lie at no turn or at a half turn.
    private const string LevelText = """
        {"level": {
          "transistors": [
            {"id": "start", "sides": [{"x": 0, "y": 1, "Type": 0}, {"x": 1, "y": 0, "Type": 2}, {"x": 0, "y": -1, "Type": 0}, {"x": -1, "y": 0, "Type": 0}]},
            {"id": "end", "sides": [{"x": 0, "y": 1, "Type": 0}, {"x": 1, "y": 0, "Type": 0}, {"x": 0, "y": -1, "Type": 3}, {"x": -1, "y": 0, "Type": 0}]},
            {"id": "straight", "sides": [{"x": 0, "y": 1, "Type": 1}, {"x": 1, "y": 0, "Type": 0}, {"x": 0, "y": -1, "Type": 1}, {"x": -1, "y": 0, "Type": 0}]},
            {"id": "corner", "sides": [{"x": 0, "y": 1, "Type": 1}, {"x": 1, "y": 0, "Type": 1}, {"x": 0, "y": -1, "Type": 0}, {"x": -1, "y": 0, "Type": 0}]},
            {"id": "fuse", "sides": [{"x": 0, "y": 1, "Type": 0}, {"x": 1, "y": 0, "Type": 0}, {"x": 0, "y": -1, "Type": 0}, {"x": -1, "y": 0, "Type": 0}]}
          ],
          "circuit": [
            [{"id": "start", "rotation": 0}, {"id": "", "rotation": 0}, {"id": "", "rotation": 0}, {"id": "fuse", "rotation": 0}],
            [{"id": "straight", "rotation": 0}, {"id": "fuse", "rotation": 0}, {"id": "straight", "rotation": 0}, {"id": "", "rotation": 0}],
            [{"id": "corner", "rotation": 2}, {"id": "", "rotation": 0}, {"id": "", "rotation": 0}, {"id": "", "rotation": 0}],
            [{"id": "", "rotation": 0}, {"id": "corner", "rotation": 0}, {"id": "", "rotation": 0}, {"id": "end", "rotation": 0}]
          ],
          "inventory": [
            {"id": "straight", "rotation": 0, "count": 2},
            {"id": "corner", "rotation": 0, "count": 3}
          ]
        }}
        """;

    private static readonly Vector2[] CellPlaces = [new(-1.7f, -9.4f), new(1.7f, -9.4f)];

    private readonly LineRenderer line = new() { Width = 0.22f, Color = Color.Hex(0xFFC53D) };
    private Node circuitRoot = null!;
    private Selector selector = null!;

    /// <summary>The plan of the box: its pieces, its board and the stacks in its lid.</summary>
    public static string Level => LevelText;

    /// <summary>The stacks of loose pieces in the box's cover, in the order of the plan's stacks.</summary>
    public List<InventoryCell> InventoryCells { get; } = [];

    /// <summary>The glow of the green lamp, lit when the current reaches it.</summary>
    public SpriteRenderer Lamp { get; private set; } = null!;

    private SpriteRenderer SelectorRoot { get; set; } = null!;

    protected override Node Template()
    {
        SelectorRoot = Piece.Art("stockholm/selector");
        SelectorRoot.Alpha = 0;
        circuitRoot = new Node("Circuit").At(CircuitOrigin).With(
            Piece.Art("stockholm/lock-box").At(1.5f * CellSize, 1.5f * CellSize - 0.4f),
            SelectorRoot.InOrder(PieceOrder - 1),
            line.InOrder(LineOrder));
        foreach (var (place, i) in CellPlaces.Select((place, i) => (place, i)))
        {
            var count = Piece.Lettering(Look.Caption("0", TextSize.Title, 160, 90).Tinted(Palette.White));
            var tray = Piece.Art("stockholm/tray").At(place - CircuitOrigin).Named($"Stack{i}");
            circuitRoot.Add(tray);
            circuitRoot.Add(count.At(place - CircuitOrigin + new Vector2(1.15f, -0.9f)));
            InventoryCells.Add(new InventoryCell(tray.Node, count));
        }

        return new Node().With(circuitRoot);
    }

    // The fixed pieces and the empty holes, each where its platform lies; a padlock on every fixed piece that carries current.
    private void RenderCircuit()
    {
        foreach (var platform in Circuit.SelectMany(row => row))
        {
            var local = platform.WorldPosition - CircuitOrigin;
            var art = Piece.Art($"stockholm/{(platform.Transistor?.Id is { Length: > 0 } id ? id : "platform")}").At(local).InOrder(PieceOrder);
            art.Node.Rotation = 90 * (platform.Transistor?.Rotation ?? 0);
            circuitRoot.Add(art);
            if (!platform.IsChangeable && platform.Transistor?.Sides.Any(side => side.IsOpen) == true)
            {
                circuitRoot.Add(Piece.Art("stockholm/locker").At(local + new Vector2(0.62f, -0.62f)).InOrder(PieceOrder + 1));
            }

            if (platform.Transistor?.Has(SideType.End) == true)
            {
                circuitRoot.Add(Lamp = Piece.Art("stockholm/lamp-lit").At(local).InOrder(PieceOrder + 2).Inactive());
            }
        }
    }

    // Each stack's pieces, all lying on its tray, turned as the plan's stack is.
    private void RenderInventory(List<(Transistor Transistor, int Count)> stacks)
    {
        foreach (var ((kind, count), i) in stacks.Select((stack, i) => (stack, i)))
        {
            var cell = InventoryCells[i];
            cell.Count.Text = $"{count}";
            var pieces = Enumerable.Range(0, count).Select(n =>
            {
                var piece = new Piece($"stockholm/{kind.Id}", margin: -0.1f).Named($"{kind.Id}{n}").At(cell.Root.LocalPosition);
                piece.Picture.InOrder(DraggedOrder);
                circuitRoot.Add(piece);
                return new RenderTransistor(piece, new Transistor(kind.Id, kind.Sides));
            }).ToList();
            Inventory[kind.Id] = pieces;
            MovableTransistors.AddRange(pieces);
        }
    }

    private void UpdateLine(List<Platform> path) => line.Points = [.. path.Select(platform => platform.WorldPosition - CircuitOrigin)];

    /// <summary>A loose piece as it is drawn, with the piece of circuit it is.</summary>
    public sealed class RenderTransistor(Piece piece, Transistor data)
    {
        public Piece Piece { get; } = piece;

        public Node Root => Piece.Node;

        public Transistor Data { get; } = data;

        public bool HasOverlap(Vector2 point) => Piece.Area.IsRunning && Piece.Area.Contains(point);

        /// <summary>A quarter turn clockwise, in its sides and on the screen.</summary>
        public Tween Rotate(float seconds)
        {
            Data.RotateClockwise(1);
            return Root.TweenRotationShortest(-90 * (Data.Rotation % 4), seconds);
        }

        public void Reset(float seconds)
        {
            Data.Reset();
            Root.TweenRotationShortest(0, seconds).Forget();
        }
    }

    /// <summary>A stack in the box's cover: where its pieces lie, and the number that shows how many.</summary>
    public sealed record InventoryCell(Node Root, Label Count);

    /// <summary>The glow that marks the hole a dragged piece would drop into.</summary>
    private sealed class Selector(SpriteRenderer render)
    {
        private bool isActive;

        public Platform? Platform { get; private set; }

        public void SetPlatform(Platform platform, Vector2 origin)
        {
            render.Node.KillTweens();
            render.Node.TweenLocalPosition(platform.WorldPosition - origin, MoveDuration).Forget();
            Platform = platform;
        }

        public void SetActive(bool active)
        {
            if (active == isActive)
            {
                return;
            }

            isActive = active;
            render.TweenAlpha(active ? 1 : 0, FadeDuration).Forget();
        }
    }
}
