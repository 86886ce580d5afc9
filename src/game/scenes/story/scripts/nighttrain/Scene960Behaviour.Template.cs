namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene960Behaviour
{
    private const float WireWidth = 0.16f;
    private const int WireOrder = 40;
    private const int PlugOrder = 42;
    private const float PanelScale = 0.9f;
    private const float PlugScale = 0.8f;

    /// <summary>Where the board sits in the world; the rules count from here.</summary>
    public static readonly Vector2 BoardOrigin = new(0, 0.6f);

    // From left to right: the posts the wires hang from, with their colours, and the sockets, each under the colour it wants.
    private static readonly string[] Colours = ["red", "yellow", "blue", "green"];
    private static readonly Color[] WireColours = [Color.Hex(0xB8322E), Color.Hex(0xFFC53D), Color.Hex(0x4FB6F0), Color.Hex(0x3FBF7F)];
    private static readonly Vector2[] Posts = [new(-2.4f, 3.6f), new(-0.8f, 3.6f), new(0.8f, 3.6f), new(2.4f, 3.6f)];
    private static readonly Vector2[] Hanging = [new(-2.7f, 1.6f), new(-0.7f, 1.5f), new(0.6f, 1.7f), new(2.7f, 1.5f)];
    private static readonly Vector2[] SocketPlaces = [new(-0.8f, -2.3f), new(2.4f, -2.3f), new(-2.4f, -2.3f), new(0.8f, -2.3f)];

    private LineRenderer[] wires = [];

    /// <summary>The rules of the board, in its own units.</summary>
    public DoorWiring Wiring { get; private set; } = null!;

    /// <summary>The plugs, in the order of their posts.</summary>
    public Piece[] Plugs { get; private set; } = [];

    /// <summary>The sockets, each in the order of the plug it belongs to.</summary>
    public SpriteRenderer[] Sockets { get; private set; } = [];

    /// <summary>The lamp above each socket, lit when its plug is in.</summary>
    public SpriteRenderer[] Lamps { get; private set; } = [];

    /// <summary>The board as the panel opens: every plug hanging from its post.</summary>
    public static DoorWiring Level() => new(Hanging, SocketPlaces);

    protected override Node Template()
    {
        Wiring = Level();
        var board = new Node().At(BoardOrigin).With(Piece.Art("sleeper/door-panel").At(0, 0.4f).Scaled(PanelScale));
        Sockets = [.. SocketPlaces.Select((place, i) => Piece.Art("sleeper/socket").Named($"Socket{i}").At(place))];
        Lamps = [.. SocketPlaces.Select((place, i) => Piece.Art("sleeper/lamp-on").At(place + new Vector2(0, 0.95f)).Scaled(0.7f).Inactive())];
        var rings = SocketPlaces.Select((place, i) => Piece.Art($"sleeper/ring-{Colours[i]}").At(place).Scaled(0.95f));
        var posts = Posts.Select(post => Piece.Art("sleeper/socket").At(post).Scaled(0.45f));
        wires = [.. WireColours.Select(colour => new LineRenderer { Width = WireWidth, Color = colour }.InOrder(WireOrder))];
        Plugs = [.. Hanging.Select((place, i) => new Piece($"sleeper/plug-{Colours[i]}", margin: 0.15f).Named($"Plug{i}").At(place).Scaled(PlugScale))];
        foreach (var plug in Plugs)
        {
            plug.Picture.InOrder(PlugOrder);
        }

        Observable.EveryUpdate().Subscribe(frame => DrawWires()).AddTo(this);
        return board.With(Sockets).With(rings).With(Lamps).With(posts).With(wires).With(Plugs);
    }

    // Each wire runs from its post to the top of its plug, sagging a little as a cable does.
    private void DrawWires()
    {
        for (var i = 0; i < wires.Length; i++)
        {
            var (from, to) = (Posts[i], Plugs[i].Node.LocalPosition + new Vector2(0, 0.5f));
            var sag = new Vector2(0, -0.35f * Math.Min(1, Vector2.Distance(from, to) / 4));
            wires[i].Points = [from, Vector2.Lerp(from, to, 0.33f) + sag, Vector2.Lerp(from, to, 0.66f) + sag, to];
        }
    }
}
