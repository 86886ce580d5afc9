namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene1032Behaviour
{
    private const float StoneScale = 0.55f;
    private const float StoneRadius = 1;
    private const float SkyY = 6.4f;
    private const float SkyStarScale = 0.7f;

    // The strip of sky between the top of the door and the task panel, and half of a bright star's height: a figure that is taller
    // than the strip is drawn smaller, and one that reaches above it comes down, so that no star hides under the panel.
    private const float SkyTop = 7.4f;
    private const float SkyBottom = 4.25f;
    private const float BrightStarHalf = 0.3f * BrightStarScale;
    private const float BrightStarScale = 2.2f;

    // The dotted figures are drawn for stars 0.9 apart to the unit; the paintings are kept clear of the door and the task panel.
    private const float SkyLinesScale = SkyStarScale / 0.9f;
    private const float SkyPaintingScale = 0.6f;
    private const float BubbleY = 5.2f;
    private const int DoorOrder = 2;
    private const int StoneOrder = 3;
    private const int SkyOrder = 1;

    /// <summary>Where the sky's middle goes after the first patch and after the second.</summary>
    public static readonly float[] SkyStops = [-13, -24.1f];

    // The sky panels, side by side, as the altar piece at Jokkmokk paints them from left to right: the Horn, the Sword, the Magpie.
    private static readonly float[] PanelX = [0, 13, 24.1f];

    private static readonly string[] Constellations = ["horn", "sword", "magpie"];

    // The stones of each patch where they stand on the door, on a grid of four by four as the altar piece has its stars, and
    // whether the constellation has them: its bright stars are lit, its faint ones stay dark.
    private static readonly (float X, float Y, bool Lit)[][] Patches =
    [
        [(-2.375f, 2.4f, true), (-1.125f, 3.65f, false), (-1.125f, 1.15f, true), (0.125f, 1.15f, true), (1.375f, -0.1f, false), (1.375f, 2.4f, true)],
        [(-1.125f, -5.1f, true), (1.375f, -1.35f, false), (-1.125f, -3.85f, true), (-2.375f, -2.6f, true), (0.125f, -2.6f, true)],
        [
            (-2.375f, -8.85f, true), (-2.375f, -6.35f, false), (-1.125f, -8.85f, true), (0.125f, -10.1f, true), (0.125f, -7.6f, true),
            (1.375f, -10.1f, false), (1.375f, -6.35f, true),
        ],
    ];

    private readonly List<Node> starsToAnimate = [];
    private readonly List<SpriteRenderer> linesToAnimate = [];
    private readonly List<SpriteRenderer> constellationLineRenderers = [];
    private readonly List<SpriteRenderer> stonePaintingsRenderers = [];
    private readonly List<SpriteRenderer> skyPaintingsRenderers = [];
    private Node skyParent = null!;
    private Animator ravenAnimator = null!;
    private AudioClip? stoneDoorSound;
    private AudioClip? correctInputSound;
    private AudioClip? crowSound;

    /// <summary>The world radius of a stone's hit area.</summary>
    public const float StoneReach = StoneRadius * StoneScale;

    /// <summary>The plain round stone's middle, and its radius.</summary>
    public static readonly (Vector2 Middle, float Radius) Keystone = (new(3.5f, -3.2f), 1.3f);

    /// <summary>The patches as the door has them: for each, where its stones stand and whether the star code lights each.</summary>
    public static IReadOnlyList<IReadOnlyList<(Vector2 At, bool Lit)>> StarCode() =>
        [.. Patches.Select(patch => patch.Select(stone => (new Vector2(stone.X, stone.Y), stone.Lit)).ToList())];

    protected override Node Template()
    {
        PlaceBubble(BubbleY);
        (stoneDoorSound, correctInputSound, crowSound) = (Clip("stone-slide"), Clip("correct"), Clip("raven"));
        var root = new Node();
        var paintings = Faded("stardoor/door-paintings").InOrder(DoorOrder);
        stonePaintingsRenderers.Add(paintings);
        root.With(paintings);
        skyParent = new Node("Sky").InOrder(SkyOrder);
        for (var i = 0; i < Patches.Length; i++)
        {
            var lines = Faded($"stardoor/lines-{Constellations[i]}").InOrder(DoorOrder);
            constellationLineRenderers.Add(lines);
            root.With(lines);
            skyParent.With(SkyPanel(i));
            foreach (var (x, y, lit) in Patches[i])
            {
                root.With(Stone(x, y, lit));
            }
        }

        return root.With(skyParent, Raven());
    }

    private Node SkyPanel(int index)
    {
        var lit = Patches[index].Where(stone => stone.Lit).ToList();
        var middle = new Vector2(lit.Average(stone => stone.X), lit.Average(stone => stone.Y));
        var high = (lit.Max(stone => stone.Y) - middle.Y) * SkyStarScale + BrightStarHalf;
        var low = (lit.Min(stone => stone.Y) - middle.Y) * SkyStarScale - BrightStarHalf;
        var scale = MathF.Min(1, (SkyTop - SkyBottom) / (high - low));
        var panel = new Node($"Sky {index}").At(PanelX[index], MathF.Min(SkyY, SkyTop - (scale * high))).Scaled(scale);
        var painting = Faded($"stardoor/sky-{Constellations[index]}");
        var lines = Faded($"stardoor/sky-lines-{Constellations[index]}");
        skyPaintingsRenderers.Add(painting);
        linesToAnimate.Add(lines);
        panel.With(painting.Node.Scaled(SkyPaintingScale), lines.Node.Scaled(SkyLinesScale));

        // The constellation's own stars are the bright ones, where its patch has its lit stones, a little closer together.
        foreach (var (x, y, _) in lit)
        {
            panel.With(Piece.Art("stardoor/star-glow").Node.At((new Vector2(x, y) - middle) * SkyStarScale).Scaled(0.35f));
            panel.With(Star((new Vector2(x, y) - middle) * SkyStarScale, BrightStarScale));
        }

        // And fainter ones about them, always in the same places.
        var random = new Random(index + 7);
        for (var i = 0; i < 9; i++)
        {
            var place = new Vector2((random.NextSingle() * 10) - 5, (random.NextSingle() * 4) - 2);
            panel.With(Star(place, 0.8f));
        }

        return panel;
    }

    // The star twinkles inside a node that holds its size, so that a bright one stays bright between its swells.
    private Node Star(Vector2 at, float scale)
    {
        var star = Piece.Art("stardoor/sky-star").Node;
        starsToAnimate.Add(star);
        return new Node().At(at).Scaled(scale).With(star);
    }

    private Node Stone(float x, float y, bool lit)
    {
        var glow = Faded("stardoor/star-glow");
        var sprite = Faded("stardoor/star-lit");
        var area = new CircleCollider(StoneRadius);
        stoneButtons.Add(new StoneButton(area, glow, sprite, lit));
        return Piece.Art("stardoor/star-stone").Node.Named($"Star stone {stoneButtons.Count - 1}")
            .At(x, y).Scaled(StoneScale).InOrder(StoneOrder).With(glow.Node, sprite.Node).Having(area);
    }

    // On its stone at the right of the sky; it takes off and comes back to it when a patch is sealed.
    private Node Raven()
    {
        var raven = Piece.Art("stardoor/raven").Node.At(4.2f, 4.6f).Scaled(0.8f).InOrder(StoneOrder);
        ravenAnimator = new Animator().State("Idle").State("Flying", () => Tween.Sequence()
                .Append(raven.TweenLocalPath([new(2.6f, 7.4f), new(-1.4f, 9.6f), new(1.8f, 8.4f), new(4.2f, 4.6f)], 2.2f))
                .Join(raven.TweenPunchScale(0.12f, 2.2f, vibrato: 8)))
            .OnTrigger(AnimatorTrigger, Animator.AnyState, "Flying");
        return raven.Having(ravenAnimator);
    }

    private static SpriteRenderer Faded(string prop)
    {
        var art = Piece.Art(prop);
        art.Alpha = 0;
        return art;
    }
}
