/*
 * Builds the door, its bolts, the key and a photo of the dial, all under riddleObject so that
 * FrameDoor moves and scales them together. A bolt's index is shared by bolts, bars, BoltSigns and
 * the values in BoltOrder, so all four must keep the same left-to-right order.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene186_1Behaviour
{
    private const float BoltSpacing = 1.65f;
    private const float BoltsY = 0.6f;

    private Piece[] bolts = [];
    private Node[] bars = [];
    private Node keyTransform = null!;
    private Node snapshot = null!;
    private Node riddleObject = null!;

    protected override Node Template()
    {
        // Centred on zero: four bolts stand at -2.475, -0.825, 0.825 and 2.475.
        var xs = Enumerable.Range(0, BoltOrder.Count).Select(index => (index - (BoltOrder.Count - 1) / 2f) * BoltSpacing).ToArray();
        bolts = [.. xs.Select((x, index) => new Piece("bolts/bolt", margin: -0.2f).At(x, BoltsY).Named($"Bolt {index}"))];
        // Each bar stays at the origin and holds bolt and sign, so SetBolt slides both by local Y,
        // with 0 as closed.
        bars = [.. bolts.Select((bolt, index) => new Node().With(
            bolt.Node,
            Piece.Art($"signs/{CalculatorDial.BoltSigns[index]}").Scaled(0.62f).At(xs[index], BoltsY).Node))];
        keyTransform = Piece.Art("key").Scaled(0.7f).Rotated(90).At(xs[0], 3.6f).Node;
        var photo = new Node().With(
            new Panel(Palette.Card, 0.08f) { BlocksPointer = false }.Sized(3.1f, 3.5f).At(0, -0.2f).Node,
            CalculatorDial.Face(BoltOrder, out var hand).Scaled(0.62f).At(0, 0.05f));
        // The hand rests on the first stop: BoltOrder starts with bolt 1, the owl, at 180 degrees.
        hand.Rotation = 180;
        // The photo starts hidden; OnFingerTap shows it after the first wrong bolt.
        riddleObject = CloseUp.Of(
            Piece.Art("bolts/door").Scaled(0.8f).At(0, 0.6f).Node,
            new Node().With(bars),
            keyTransform,
            snapshot = photo.Named("Dial photo").Rotated(-6).At(-2.6f, 6.4f).Scaled(0.8f).Inactive());
        return new Node().With(riddleObject.Inactive());
    }
}
