namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene506Behaviour
{
    // Where each stands in the street, and how large: two behind the wall of the well, two at the steps, the schoolteacher at the
    // school's gate. The list ends with her. Those at the well stand low enough behind its wall that the
    // bubbles over the street clear their brows.
    private static readonly (string Person, float X, float Y, float Scale)[] Street =
    [
        ("yunshui-grandfather", -2.1f, 0.6f, 0.48f),
        ("yunshui-auntie", 2.1f, 0.4f, 0.5f),
        ("yunshui-farmer", -2.9f, -4.1f, 0.58f),
        ("yunshui-mother", 0, -4.3f, 0.56f),
        ("teacher-wu", 2.95f, -4.1f, 0.58f),
    ];

    // How many of the street stand behind the well's wall.
    private const int BehindTheWell = 2;

    // In the figure's own units (a figure is 8 wide and 14.6 high): the head and shoulders above the wall.
    private static readonly Vector2 BodySize = new(4.6f, 8.4f);
    private static readonly Vector2 BodyOffset = new(0, 2.6f);

    // The height of the bubbles over the street, clear of every face in it.
    private const float BubbleY = 5.2f;

    private Node street = null!;

    protected override Node Template()
    {
        PlaceBubble(BubbleY);
        foreach (var (person, x, y, scale) in Street)
        {
            var figure = new SpriteRenderer(Sprite.Load(Stock.Figure(person))).Named(person);
            var villager = new Piece(figure, new BoxCollider(BodySize) { Offset = BodyOffset });
            villagers.Add(villager.At(x, y).Scaled(scale));
        }

        // Each wall stands in front of the row behind it only: the well's wall hides the two at the well to the waist, and those at
        // the steps stand before it, whole from the street wall up.
        return street = new Node().With(
            [.. villagers.Take(BehindTheWell).Select(villager => villager.Node), Piece.Art("yunshui/well-wall").At(0, -0.7f).Scaled(1.6f).Node,
            .. villagers.Skip(BehindTheWell).Select(villager => villager.Node), Piece.Art("yunshui/street-wall").At(0.6f, -7.4f).Scaled(1.6f).Node]);
    }
}
