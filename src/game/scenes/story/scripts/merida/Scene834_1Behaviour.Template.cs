namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene834_1Behaviour
{
    private const float MarkSize = 36;

    // Helen's six sightings in the order of her chart, each standing on the roofs where the view of the hotel's roof shows it: the
    // near ones low on the roofs, the far ones above and behind them, all low enough to leave the card under the panel clear.
    private static readonly (string Prop, Vector2 At, float Scale)[] Sightings =
    [
        ("roofs/cathedral", new(-2.9f, 2.2f), 0.85f),
        ("roofs/montejo-house", new(-2.8f, -1.15f), 0.8f),
        ("roofs/jesuit-church", new(0.9f, 2.2f), 0.8f),
        ("roofs/market-clock", new(0.6f, -0.9f), 0.75f),
        ("roofs/water-tower", new(3.7f, 1.8f), 0.8f),
        ("roofs/hermitage", new(3.3f, -1.5f), 0.8f),
    ];

    private readonly List<Piece> buildings = [];
    private readonly CanvasGroup infoGroup = new() { Alpha = 0, BlocksPointer = false };
    private Node infoCard = null!;
    private Image infoIcon = null!;
    private Label infoText = null!;
    private ParticleSystem infoEffect = null!;
    private LookAround moveHint = null!;

    protected override Node Template()
    {
        PlaceBubble(-8);
        var root = new Node();
        for (var i = 0; i < Sightings.Length; i++)
        {
            var (prop, at, scale) = Sightings[i];
            var building = new Piece(prop, margin: -0.05f).Named(string.Format(null, RiddleKeyFormat, i));
            var top = building.Picture.Sprite!.Bounds.Size.Y / 2;

            // A far building's name goes over it and a near one's under it, on the open roof, so that no two names meet.
            var labelY = i % 2 == 0 ? top + 0.6f : -(top + 0.55f);
            building.Node.With(
                Piece.Art("roofs/found-ring").At(0, 0).Inactive(),
                Piece.Lettering(Look.Text("", MarkSize, 300, 110).Weighted(FontWeight.Bold).Tinted(Palette.Ink)).At(0, labelY).Inactive());
            buildings.Add(building);
            root.With(building.At(at).Scaled(scale));
        }

        infoEffect = Look.Burst(Palette.Gold, 220, 16);
        infoEffect.PlaysOnActivation = false;
        return root.With(
            Look.Screen(
                infoCard = Look.Card(760, 170).At(Anchor.Top, 0, -460).Having(infoGroup).With(
                    Look.Line(700, 150,
                        infoIcon = Look.Picture(null, 130, 130),
                        infoText = Look.Body(height: 150).Weighted(FontWeight.Bold).Aligned(Anchor.Left).Flexible()),
                    infoEffect.Node.Inactive())),
            moveHint = new LookAround(Stage.Camera.Lens, _.GetString("Drag to look over the roofs")).Inactive());
    }
}
