namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene1033_1Behaviour
{
    private const string LockStone = "stardoor/lock-stone";
    /// <summary>The world radius of a figure's hit area.</summary>
    public const float FigureRadius = 0.8f;
    private const int FigureOrder = 3;
    private const float AmuletScale = 1.05f;

    private readonly List<Collider> runeColliders = [];
    private readonly List<SpriteRenderer> runeRenderers = [];
    private Node stoneLock = null!;
    private Collider tapCollider = null!;
    private Node axe = null!;
    private Node amulet = null!;
    private AudioClip? turnSound;
    private AudioClip? runeSound;
    private AudioClip? lockOpenSound;
    private AudioClip? amuletSound;

    /// <summary>Where a figure of the ring stands, about the lock stone's middle at the origin.</summary>
    public static Vector2 FigurePlace(int figure) => LockRing.Place(figure);

    /// <summary>The figures round the lock, nought to nine; each is named by its figure.</summary>
    public IReadOnlyList<Collider> Runes => runeColliders;

    /// <summary>The slot in the middle of the lock stone, where the axe goes.</summary>
    public Collider Slot => tapCollider;

    /// <summary>The stone that turns its notch to each right figure.</summary>
    public Node StoneLock => stoneLock;

    protected override Node Template()
    {
        PlaceBubble(-8.4f);
        (turnSound, runeSound, lockOpenSound, amuletSound) = (Clip("rotate"), Clip("switch"), Clip("lock"), Clip("magic"));
        stoneLock = Stage.Actor(LockStone).Node;
        var root = new Node();
        for (var figure = 0; figure < 10; figure++)
        {
            var lit = Piece.Art($"stardoor/figure-{figure}-lit");
            lit.Alpha = 0;
            var area = new CircleCollider(FigureRadius / LockRing.FigureScale);
            runeColliders.Add(area);
            runeRenderers.Add(lit);
            root.With(LockRing.Figure(figure).InOrder(FigureOrder).With(lit.Node).Having(area));
        }

        // The amulet, with its seven tiles, fills the ring inside the stone's rim and turns with it; its star lets the slot through.
        amulet = Piece.Art("stardoor/amulet-set").Node.Scaled(AmuletScale).InOrder(FigureOrder - 1).Inactive();
        stoneLock.With(amulet);

        // Once it is set the axe stands in the slot, its head towards the notch, and turns with the stone.
        axe = Piece.Art("stardoor/axe").Node.At(0, 1).Scaled(1.2f).InOrder(FigureOrder).Inactive();
        stoneLock.With(axe);
        tapCollider = new CircleCollider(1.2f);
        return root.With(new Node("Slot").Having(tapCollider));
    }
}
