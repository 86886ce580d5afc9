namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene506Behaviour
{
    // Where each stands in the street, and how large: two behind the wall of the well, two at the steps, the schoolteacher at the
    // school's gate. The list ends with her.
    private static readonly (string Person, float X, float Y, float Scale)[] Street =
    [
        ("yunshui-grandfather", -2.1f, 1.9f, 0.48f),
        ("yunshui-auntie", 2.1f, 1.7f, 0.5f),
        ("yunshui-farmer", -2.9f, -4.1f, 0.58f),
        ("yunshui-mother", 0, -4.3f, 0.56f),
        ("teacher-wu", 2.95f, -4.1f, 0.58f),
    ];

    // In the figure's own units (a figure is 8 wide and 14.6 high): the head and shoulders above the wall.
    private static readonly Vector2 BodySize = new(4.6f, 8.4f);
    private static readonly Vector2 BodyOffset = new(0, 2.6f);

    protected override Node Template()
    {
        PlaceBubble(5.2f);
        var root = new Node();
        foreach (var (person, x, y, scale) in Street)
        {
            var figure = new SpriteRenderer(Sprite.Load(Stock.Figure(person))).Named(person);
            var villager = new Piece(figure, new BoxCollider(BodySize) { Offset = BodyOffset });
            villagers.Add(villager);
            root.With(villager.At(x, y).Scaled(scale));
        }

        return root.With(
            Piece.Art("yunshui/well-wall").At(0, -0.7f).Scaled(1.6f),
            Piece.Art("yunshui/street-wall").At(0.6f, -7.4f).Scaled(1.6f));
    }
}
