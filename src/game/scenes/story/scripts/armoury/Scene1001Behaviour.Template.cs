using System.Globalization;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene1001Behaviour
{
    private const float DotSpacing = 0.22f;

    // Shields 0 and 1 are small and hang on the sea and leaf branches; 2 is Ragna's, on the coal branch; 3 is Ketvald's, at the top.
    private static readonly string[][] Designs =
    [
        ["small-blue", "small-green", "small-red", "small-white"],
        ["small-purple", "small-gold", "small-blue", "small-green"],
        ["medium-raven", "medium-horn", "medium-ship", "medium-hammer"],
        ["big-ship", "big-raven", "big-wolf", "big-sword"],
    ];

    private static readonly (Vector2 At, float DotsBelow)[] Places =
        [(new(-3.9f, 2.2f), 0.95f), (new(-1.3f, 2.2f), 0.95f), (new(3.9f, 2.1f), 1.2f), (new(0, 7.1f), 1.45f)];

    // The names cut under the branch tips, in the order of the coffin's lid, and the armourer's line at the foot of the coal.
    private static readonly string[] Names = ["ORM", "GUNNHILD", "ASGAUT", "YLVA", "SIGTRYGG", "THORVI", "RAGNA"];
    private static readonly Color Cut = Color.Hex(0xE8E2D4).WithAlpha(0.75f);

    private Piece[] shields = null!;
    private SpriteRenderer[][] dotsList = null!;
    private Node keysParent = null!;
    private AudioClip? stoneDoorSound;
    private AudioClip? moveSound;

    public static IReadOnlyList<int> Cycles { get; } = [.. Designs.Select(cycle => cycle.Length)];

    /// <summary>Blue for Orm's sea and green for Asgaut's leaf, as their branches are painted; Ragna's horn; Ketvald's sword.</summary>
    public static IReadOnlyList<int> Answer { get; } = [0, 3, 1, 3];

    protected override Node Template()
    {
        PlaceBubble(-9.6f);
        (stoneDoorSound, moveSound) = (Clip("stone-slide"), Clip("slide"));
        keysParent = new Node("Shields");
        shields = [.. Places.Select((place, number) => MakeShield(number, Design(number, Answer[number])).At(place.At))];
        dotsList = [.. Places.Select((place, number) => Dots(number, place.At - new Vector2(0, place.DotsBelow)))];
        return new Node().With(keysParent.With(shields).With(dotsList.SelectMany(row => row)), Lettering());
    }

    private static Node Lettering() => new Node("Lettering").With(
        [
            .. Names.Select((name, i) => Cutting(name, 22).At((i - 3) * 1.3f, 0.5f)),
            Cutting("KETVALD", 40).At(-2.2f, 7.1f),
            // Cut in two lines just under the tip of the hook that the coal branch drops from Ragna's shield.
            Cutting("Anders Kol", 28).At(2.75f, -1.8f),
            Cutting("rustmästare · 1642", 28).At(2.75f, -2.3f),
        ]);

    private static Node Cutting(string text, float size) =>
        Piece.Lettering(Look.Text(text, size, 600).Weighted(FontWeight.Bold).Tinted(Cut)).Node;

    /// <summary>The drawing of one of a shield's designs.</summary>
    public static Sprite Design(int number, int design) => Sprite.Load(Stock.Prop("armoury/" + Designs[number][design]));

    private static Piece MakeShield(int number, Sprite design)
    {
        var name = number.ToString(CultureInfo.InvariantCulture);
        return new Piece(new SpriteRenderer(design), new BoxCollider(design.Bounds.Size)).Named(name);
    }

    private static SpriteRenderer[] Dots(int number, Vector2 middle) =>
    [
        .. Enumerable.Range(0, Cycles[number]).Select(i => Piece.Art("armoury/dot")
            .At(middle + new Vector2((i - ((Cycles[number] - 1) / 2f)) * DotSpacing, 0))),
    ];
}
