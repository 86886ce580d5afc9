/*
 * Builds the tea-cooking board and its failure card as two sibling layouts on one screen. Template
 * fills the fields while it nests the nodes, so the layouts, labels and buttons are null or empty
 * until it has run. Names, colours, buttons and pan pictures share one index: 0 for the leaves, 1
 * for the milk, 2 for the sugar.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene275Behaviour
{
    private const float UsedAlpha = 0.45f;

    private static readonly Color WaterColour = Color.Hex(0xD8ECF4);
    /// <summary>
    /// Each position also picks the seconds in Receipt, so a reordering here must be matched there
    /// and in the colours.
    /// </summary>
    private static readonly string[] Ingredients = ["tea-caddy", "milk-jug", "sugar-bowl"];

    private readonly Color[] ingredientColours = [Color.Hex(0x8A4A24), Color.Hex(0xD9B48A), Color.Hex(0xC98A4A)];
    private Node playLayout = null!;
    private Node failureLayout = null!;
    private Node fireObject = null!;
    private CanvasGroup readyObject = null!;
    private Image water = null!;
    private Node[] ingredientObjects = [];
    private Label noticeText = null!;
    private Label failureNoticeText = null!;

    /// <summary>The leaves, the milk and the sugar, each with its time on it.</summary>
    public RichButton[] IngredientButtons { get; private set; } = [];

    /// <summary>Lights the gas, and puts it out; its caption is the time on the gas.</summary>
    public RichButton StartStopButton { get; private set; } = null!;

    public RichButton TryAgainButton { get; private set; } = null!;

    protected override Node Template()
    {
        PlaceBubble(-10);
        IngredientButtons = [.. Ingredients.Select((name, i) => Look.Button(Palette.Card, TimeSpan.FromSeconds(Receipt[i]).ToMinSecStringFormat(), 290, 150,
            Sprite.Load(Stock.Prop($"wiltshire/{name}"))).Named($"Ingredient[{i}]").Having(new CanvasGroup()))];
        // Each picture is 120 wide and they stand at x -120, 0 and 120, edge to edge; all start
        // inactive, so the pan opens empty.
        ingredientObjects = [.. Ingredients.Select((name, i) => new Image(Sprite.Load(Stock.Prop($"wiltshire/{name}"))).Sized(120).At(-120 + (i * 120), 150).Node.Inactive())];
        // The ready note is hidden by zero alpha but the flame by being inactive, so each is shown
        // in a different way. The 290-wide buttons stand at x -310, 0 and 310, which leaves gaps
        // of 20 and spans 910 of the slab's 980.
        var hob = Look.Slab(Palette.Ink, 980, 1200).At(0, 40).With(
            new Image(Sprite.Load(Stock.Prop("wiltshire/gas-ring"))).Sized(760, 500).At(0, 200),
            (water = new Image(Sprite.Load(Stock.Prop("wiltshire/pan-water"))) { Color = WaterColour }).Sized(500, 70).At(-10, 345),
            fireObject = new Image(Sprite.Load(Stock.Prop("wiltshire/gas-flame"))).Sized(340, 100).At(0, 80).Node.Inactive(),
            Look.Group(ingredientObjects).At(0, 200),
            (readyObject = new CanvasGroup { Alpha = 0 }).Node.With(Look.Note(_.GetString("Start cooking"), 600, 60)).At(0, 440),
            noticeText = Look.Body("", 880, 80).At(Anchor.Bottom, 0, 460),
            new Node("Ingredients").At(Anchor.Bottom, 0, 300).With([.. IngredientButtons.Select((button, i) => button.Node.At((i - 1) * 310, 0))]),
            StartStopButton = Look.Button(Palette.Leaf, "00:00", 520, 140).Named("Gas").At(Anchor.Bottom, 0, 100));
        var failure = Look.Slab(Palette.Card, 900, 700).At(0, 40).With(
            Look.Title(_.GetString("Fail").ToUpper(System.Globalization.CultureInfo.CurrentCulture), 800, 120).At(Anchor.Top, 0, -80),
            failureNoticeText = Look.Body("", 800, 240).At(0, 40),
            TryAgainButton = Look.Button(Palette.Leaf, _.GetString("Try again"), 560, 144).Named("Try again").At(Anchor.Bottom, 0, 80));
        // Both layouts start inactive and share the centre (0, 40), so they would overlap if shown
        // together.
        return Look.Screen(playLayout = hob.Node.Inactive(), failureLayout = failure.Node.Inactive());
    }
}
