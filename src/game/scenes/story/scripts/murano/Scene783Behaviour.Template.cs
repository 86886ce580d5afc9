namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene783Behaviour
{
    // The board, in world units: the lamp at the bottom left shines up; the mirrors stand in the top corners, the prism low on the
    // right, and the horse's head on the left of the middle, its eye socket facing the prism. Walls close it all in.
    private static readonly Vector2 LampAt = new(-3.9f, -4.6f);
    private static readonly Vector2[] MirrorsAt = [new(-3.9f, 3.9f), new(3.7f, 3.9f)];
    private static readonly Vector2 PrismAt = new(3.7f, -1.9f);
    private static readonly Vector2 EyeAt = new(-0.9f, -1.9f);
    // Within the narrowest screen, so that no beam runs off its edge.
    private static readonly Rect Fence = new(new(-4.8f, -6f), new(9.6f, 11.3f));

    private static readonly Color[] Spectrum =
    [
        Color.Hex(0xE8403A), Color.Hex(0xF5A03A), Color.Hex(0xF7E04A), Color.Hex(0x5CC35A), Color.Hex(0x3A8FE0), Color.Hex(0x7A52C8),
    ];

    private readonly List<SpriteRenderer> sparks = [];
    private readonly List<Collider> blocks = [];
    private MeshRenderer beamMesh = null!;
    private MeshRenderer glowMesh = null!;
    private MeshRenderer rainbowMesh = null!;

    /// <summary>The mirror angles, in degrees, that send the light round to the prism: for a test and the solution.</summary>
    public IReadOnlyList<float> Answer { get; } = [45, -45];

    /// <summary>Whether a mirror at an angle lies along another: a mirror turned half round reflects the same.</summary>
    public static bool IsAlong(float degrees, float other) => MathF.Abs(Wrapped(degrees - other)) % 180 is < 0.5f or > 179.5f;

    /// <summary>An angle brought into (-180, 180].</summary>
    public static float Wrapped(float degrees) => degrees - (360 * MathF.Ceiling((degrees - 180) / 360));

    /// <summary>The lamp: the light leaves it along its up axis.</summary>
    public Node Source { get; private set; } = null!;

    public Vector2 SourceDirection => new(-MathF.Sin(Source.WorldRotation * (MathF.PI / 180)), MathF.Cos(Source.WorldRotation * (MathF.PI / 180)));

    public IReadOnlyList<Mirror> Mirrors { get; private set; } = [];

    public Collider Prism { get; private set; } = null!;

    public Collider Receiver { get; private set; } = null!;

    private bool Blocks(Collider collider) => blocks.Contains(collider);

    protected override Node Template()
    {
        var root = new Node().Named("Bench");
        beamMesh = new MeshRenderer { Color = Color.Hex(0xFFFBEA).WithAlpha(0.9f), IsAdditive = true }.Named("Beam").InOrder(6);
        glowMesh = new MeshRenderer { Color = Color.Hex(0xFFC94A).WithAlpha(0.3f), IsAdditive = true }.Named("Glow").InOrder(6);
        rainbowMesh = new MeshRenderer { Stripes = Spectrum, Color = Color.White.WithAlpha(0.85f) }.Named("Rainbow").InOrder(6);
        Source = Piece.Art("murano/lamp").At(LampAt).InOrder(5).Node.Named("Lamp");
        Mirrors = [.. MirrorsAt.Select((at, i) => new Mirror($"Mirror{i + 1}", at))];
        var prism = new PolygonCollider(new(-0.8f, -0.8f), new(0.8f, 0.8f), new(0.8f, -0.8f));
        Prism = prism;
        Receiver = new BoxCollider(0.5f, 0.8f);
        var socket = Piece.Art("murano/empty-eye").At(EyeAt).Scaled(1.5f).InOrder(3).Named("Empty eye");
        socket.TweenScale(1.1f, 0.8f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo).Forget();
        root.With(
            Piece.Art("murano/carousel-head").At(EyeAt + new Vector2(-0.6f, -0.8f)).InOrder(2),
            socket,
            Receiver.Named("Receiver").At(EyeAt).Node,
            Piece.Art("murano/prism").At(PrismAt).InOrder(4).Having(prism).Named("Prism"),
            Source);
        root.With([.. MirrorsAt.Select(at => Piece.Art("murano/turntable").At(at).InOrder(3).Node), .. Mirrors.Select(mirror => mirror.Node)]);
        blocks.AddRange([.. Mirrors.Select(mirror => mirror.Glass), Prism, Receiver]);
        foreach (var wall in Walls())
        {
            blocks.Add(wall);
            root.With(wall.Node);
        }

        for (var i = 0; i < LightPath.MaxLineCount - 1; i++)
        {
            var spark = Piece.Art("candle-glow").Scaled(0.4f).InOrder(7).Named($"Spark{i}");
            spark.IsAdditive = true;
            sparks.Add(spark);
            root.With(spark.Node.Inactive());
        }

        return root.With(glowMesh.Node, beamMesh.Node, rainbowMesh.Node);
    }

    private static IEnumerable<Collider> Walls()
    {
        const float Thick = 0.4f;
        var (middle, size) = (Fence.Center, Fence.Size);
        yield return new BoxCollider(size.X + (2 * Thick), Thick).At(middle.X, Fence.Top + (Thick / 2)).Named("Wall");
        yield return new BoxCollider(size.X + (2 * Thick), Thick).At(middle.X, Fence.Bottom - (Thick / 2)).Named("Wall");
        yield return new BoxCollider(Thick, size.Y).At(Fence.Left - (Thick / 2), middle.Y).Named("Wall");
        yield return new BoxCollider(Thick, size.Y).At(Fence.Right + (Thick / 2), middle.Y).Named("Wall");
    }

    /// <summary>A mirror on its turntable: the glass reflects the light, the round grip round it takes the finger.</summary>
    public sealed class Mirror
    {
        public Mirror(string name, Vector2 at)
        {
            Glass = new BoxCollider(1.7f, 0.16f);
            Grip = new CircleCollider(1.1f);
            Node = Piece.Art("murano/mirror").At(at).InOrder(5).Having(Glass).Named(name).Node;
            Node.With(new Node().Named($"{name}Grip").Having(Grip));
        }

        public Node Node { get; }

        public BoxCollider Glass { get; }

        public CircleCollider Grip { get; }
    }
}
