namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene885_1Behaviour
{
    /// <summary>Where the camera rests once the route is whole: over the ceibas and the map's unmapped edge.</summary>
    public static readonly Placement EndPoint = new(4.2f, 1.2f, 1.6f);

    private static readonly Color Pencil = Color.Hex(0xC23B2E);

    // The places of the map in the order of its labels after the first, which is written along the unmapped edge: the four of the
    // route, in the order scratched on the flask, and then the others, each with a twin of one of them.
    private static readonly (string Prop, float X, float Y)[] Map =
    [
        ("thicket/map-well", -4.4f, -4.2f), ("thicket/map-court", -1.8f, -2.2f), ("thicket/map-stele-broken", 2.4f, -5f),
        ("thicket/map-ceibas", 5.6f, 0.4f), ("thicket/map-camp", -6.4f, 0.6f), ("thicket/map-cenote", 0.6f, 0.7f),
        ("thicket/map-pit", -2.8f, -6.2f), ("thicket/map-stele", -0.2f, -5.6f), ("thicket/map-ceiba", 6.4f, -4.2f),
    ];

    private static readonly Vector2 EdgeLabelAt = new(4.8f, 2.2f);

    /// <summary>The places of the route, in the order in which they are to be found.</summary>
    public IReadOnlyList<Building> Buildings { get; private set; } = [];

    /// <summary>Every place that can be tapped on the map, the route's first.</summary>
    public IReadOnlyList<Piece> Places { get; private set; } = [];

    /// <summary>The map's labels, hidden until the game begins.</summary>
    public Node NamesParent { get; private set; } = null!;

    public IReadOnlyList<LineRenderer> Lines { get; private set; } = [];

    protected override Node Template()
    {
        PlaceBubble(-9.5f);
        var route = new LineRenderer { Color = Pencil.WithAlpha(0.85f), Width = 0.16f }.InOrder(2);
        Lines = [route];
        NamesParent = new Node("Names").Inactive();
        NamesParent.With(Label(EdgeLabelAt, 40).Node);
        var places = new List<Piece>();
        var buildings = new List<Building>();
        var board = new Node("Map").With(route.Node);
        for (var i = 0; i < Map.Length; i++)
        {
            var (prop, x, y) = Map[i];
            var place = new Piece(prop, margin: 0.1f).Named(prop.Split('/')[1]).At(x, y).InOrder(1);
            var label = Label(new(x, y - 1.05f), 34);
            NamesParent.With(label.Node);
            places.Add(place);
            board.With(place.Node);
            if (i < HintCount)
            {
                // Found, the place is drawn again above the map with the pencil's ring round it.
                var found = new Node($"{place.Node.Name}-found").At(x, y)
                    .With(Piece.Art(prop).InOrder(3).Node, Piece.Art("thicket/map-ring").InOrder(3).Node).Inactive();
                board.With(found);
                buildings.Add(new(0, place, found, label));
            }
        }

        (Places, Buildings) = (places, buildings);
        cameraMove = new LookAround(Stage.Camera.Lens, _.GetString("Drag to look around the map")).Inactive();
        return board.With(NamesParent, cameraMove.Node);
    }

    private static Label Label(Vector2 at, float size) =>
        Piece.Lettering(Look.Text("", size, 420).Tinted(Palette.Ink)).At(at).InOrder(4);
}
