/*
 * Builds the lock's screen: a face with four bolts and the pick, the bar with its lit zone and
 * running pin, and the button. Lengths along the bar are reckoned in bar units and multiplied by
 * PixelsPerUnit, so that what is drawn agrees with the hit test. The parts that move are kept in
 * fields for the script, which must not touch them before Template has run.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene135Behaviour
{
    private const float PixelsPerUnit = 150;
    private const float KeyLift = 26;
    private const float BoltSpacing = 150;

    private Node lockObject = null!;
    /// <summary>
    /// Carries the pin, which is drawn SlderOffset, or 37.5 pixels, to the right of it; the hit
    /// test adds the same offset. It starts at the bar's left end.
    /// </summary>
    private Node cellTransform = null!;
    /// <summary>
    /// Render moves and resizes it for each stage. The width it is built with is that of ten cells:
    /// 10 × 0.2107 × 150, about 316 pixels.
    /// </summary>
    private Panel lightSprite = null!;
    /// <summary>
    /// The pick. A bolt's StartX serves as its x too, because the bolts' track is centred on the
    /// face.
    /// </summary>
    private Node keyTransform = null!;
    private Button actionButton = null!;
    private Bolt[] bolts = [];

    protected override Node Template()
    {
        PlaceBubble(-10);
        // Centres the row: x is -225, -75, 75 and 225. There must be no more bolts than stages,
        // since CurrentStep indexes both lists.
        bolts = [.. Enumerable.Range(0, 4).Select(i => new Bolt((i - 1.5f) * BoltSpacing))];
        // CellOffset is the bar's left end and negative, so the width is 2 × 2.9498 × 150, about
        // 885 pixels, centred on zero.
        var barWidth = 2 * -CellOffset * PixelsPerUnit;
        return lockObject = Look.Screen(Look.Slab(Palette.Ink, 980, 1120).At(0, 120).With(
            // The lock: four bolts across its face, and the pick under the one that is next.
            Look.Slab(Palette.Gold, 820, 520).At(Anchor.Top, 0, -50).With(
                Look.Tile(760, 200, Palette.Night, Radius.Round).At(0, 60).With([.. bolts.Select(bolt => bolt.Node)]),
                keyTransform = Look.Tile(40, 230, Palette.Mist, Radius.Round).At(bolts[0].StartX, -120).With(
                    Look.Tile(120, 40, Palette.Muted, Radius.Round).At(Anchor.Bottom, 0, -10))),
            // The bar, its lit zone and the pin that runs along it.
            Look.Tile(barWidth + 40, 120, Palette.Night, Radius.Round).At(0, -160).With(
                lightSprite = Look.Tile(CellSize * 10 * PixelsPerUnit, 100, Palette.Sunlight, Radius.Round),
                new Node().With(Look.Tile(barWidth, 6, Palette.Muted)),
                cellTransform = new Node().At(CellOffset * PixelsPerUnit, 0).With(
                    Look.Tile(16, 130, Palette.Coral, Radius.Round).At(SlderOffset * PixelsPerUnit, 0))),
            Look.Note(_.GetString("Tap when the pin is in the light"), 800, 60).At(Anchor.Bottom, 0, 230),
            actionButton = Look.Button(Palette.Leaf, _.GetString("Pick"), 520, 140).Named("Pick").At(Anchor.Bottom, 0, 60)));
    }

    /// <summary>One bolt of the lock, which rises when it is picked.</summary>
    private sealed class Bolt(float x)
    {
        private const float Rise = 50;

        public float StartX => x;

        public Panel Body { get; } = Look.Tile(70, 150, Palette.Muted, Radius.Round).At(x, -20);

        public Node Node => Body.Node;

        /// <summary>
        /// Render calls this with false for the bolt that is next, which is how a miss drops one
        /// that was up; a bolt already down just stays there.
        /// </summary>
        public void Lift(bool isOn)
        {
            // The -20 is the height that Body is built at and has to match it, or a dropped bolt
            // would not come back to its place.
            Node.TweenLocalY(isOn ? Rise : -20, 0.2f).Ease(Ease.OutBack).Forget();
            Body.Color = isOn ? Palette.Leaf : Palette.Muted;
        }
    }
}
