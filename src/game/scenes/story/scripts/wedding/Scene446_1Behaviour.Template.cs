namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene446_1Behaviour
{
    private const float ButtonSize = 150;
    private const float ToolPixels = 150;
    private const float UseSeconds = 1.6f;

    // The tray mixes the tools up: the order is the player's to find.
    private static readonly int[] TrayOrder = [5, 0, 4, 2, 3, 1];

    // Each tool's prop, and where it works about her face, in pixels with y up.
    private static readonly (string Prop, float X, float Y)[] Props =
    [
        ("hair-dryer", 230, 170), ("curling-iron", 200, 40), ("hairspray", 240, 260),
        ("cotton-swab", 80, 40), ("brush", 120, -60), ("lipstick", 40, -120),
    ];

    private readonly List<RichButton> buttons = [];
    private readonly List<Collider> correctArea = [];
    private Node buttonParent = null!;
    private Skeleton makeup = null!;
    private ParticleSystem effect = null!;

    protected override Node Template()
    {
        buttons.AddRange(TrayOrder.Select(tool =>
            Look.IconButton(Sprite.Load(Stock.Prop($"wedding/{Props[tool].Prop}")), Palette.Paper, ButtonSize).Named($"Tool {tool} {Props[tool].Prop}")));
        buttonParent = Look.Screen(Look.Card(6 * (ButtonSize + 18) + 40, ButtonSize + 50).At(Anchor.Bottom, 0, 190).Named("Tools").With(
            Look.Row(18, [.. buttons]))).Inactive();
        makeup = new Skeleton(new SkeletonData(ToolsDefinition(), image => Sprite.Find(Stock.Prop($"wedding/{image}")))) { BlendSeconds = 0 };
        effect = Look.Burst(Palette.Gold, 260, 18);
        effect.PlaysOnActivation = false;

        // A touch on her, or on the tray across the foot of the stage, is no wrong one.
        var her = new BoxCollider(4.4f, 16);
        var tray = new BoxCollider(24, 8);
        correctArea.AddRange([her, tray]);
        return new Node().With(
            makeup.Named("Make-up tools").InOrder(2),
            effect.Named("Sparkle").Scaled(0.01f).InOrder(3),
            new Node("Her").Having(her), new Node("Tray").Having(tray).At(0, -9),
            buttonParent);
    }

    /// <summary>Puts the tools, the sparkle and her hit area at her face, where the stage has put her.</summary>
    private void PlaceTools()
    {
        var at = TamselSkeleton.Node.LocalPosition;
        var face = at + new Vector2(0, 3.6f);
        makeup.Node.At(face.X, face.Y);
        effect.Node.At(face.X, face.Y + 0.8f);
        Node.Find("Her")!.At(at.X, at.Y + 1);
    }

    /// <summary>The tools' skeleton: a bone and a slot for each, empty until its use brings it up from the tray and takes it back.</summary>
    private static SkeletonDefinition ToolsDefinition()
    {
        var names = Tools.Select(tool => tool.Animation).ToList();
        return new SkeletonDefinition
        {
            Width = 800,
            Height = 800,
            Bones = [new("root"), .. Props.Select((prop, i) => new BoneDefinition(names[i], "root", prop.X, prop.Y))],
            Slots = [.. names.Select(name => new SlotDefinition(name, name))],
            Skins = [new("default", [.. Props.Select((prop, i) => new Attachment(names[i], prop.Prop, prop.Prop, 0, 0, ToolPixels, ToolPixels))])],
            Animations = [.. Props.Select((prop, i) => Use(names[i], prop.Prop, UseSeconds * Tools[i].Delay))],
        };

        // Up from below, a little to and fro at its work, and down again.
        static SkeletonClip Use(string name, string prop, float length) => new(name, length)
        {
            Tracks =
            [
                new(name, Channel.Y, [[0, -700], [0.3f, 0], [length - 0.3f, 0], [length, -700]]),
                new(name, Channel.X, [.. Enumerable.Range(0, 7).Select(k => new[] { 0.3f + ((length - 0.6f) * k / 6), k % 2 == 0 ? 0 : 24f })]),
            ],
            Swaps = [new(0, name, prop), new(length, name, null)],
        };
    }
}
