/*
 * Builds the turning table and what lies round it. The dishes are children of the table's node, so
 * a change to its rotation carries them round. Template also fills TableCollider, Dishes,
 * TargetTransform and IncorrectArea, which the finger handlers read, so it must run before the
 * game starts.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene481Behaviour
{
    /// <summary>The twelve dishes, round the table from the top; the one named with the source is the long-life noodle.</summary>
    public static readonly string[] DishNames =
    [
        "duck", "dandan-noodles", "mapo-tofu", "lobster", "cold-noodles", "dumplings",
        SourceName, "fish", "kungpao-chicken", "glass-noodles", "buns", "abalone",
    ];

    // The table is drawn at the size of the place's cloth; the dishes stand on it, in its own units, and turn with it.
    private const float TableScale = 1.65f;
    private const float TableY = 2;
    private const float TableRadius = 2.95f;
    /// <summary>
    /// In the table's units: at TableScale the dishes stand about 3.55 from its centre (2.15 ×
    /// 1.65).
    /// </summary>
    private const float DishRing = 2.15f;
    private const float DishScale = 0.9f;
    private static readonly Vector2 Bowl = new(0, -7);
    private static readonly Vector2 Neighbour = new(4.3f, -6.6f);

    protected override Node Template()
    {
        PlaceBubble(-4.5f);
        // OnFingerDown skips this name when it looks for a dish; without it the table, which has a
        // picture too, could be lifted.
        var table = new SpriteRenderer(Sprite.Load(Stock.Prop("chengdu/turntable"))).Named(TableName)
            .Having(TableCollider = new CircleCollider(TableRadius));
        table.Node.At(0, TableY).Scale = new(TableScale);
        var dishes = new List<Piece>();
        for (var i = 0; i < DishNames.Length; i++)
        {
            // Starts at the top and goes clockwise, 30 degrees a dish: index 0 is at 90, index 3
            // at 0, on the right.
            var angle = float.DegreesToRadians(90 - (360f * i / DishNames.Length));
            var isRight = DishNames[i] == SourceName;
            // OnFingerUp accepts a drop by finding SourceName in the node's name, which Take
            // copies, so the name must keep it.
            var dish = new Piece(isRight ? "chengdu/dish-long-life-noodles" : $"chengdu/dish-{DishNames[i]}", margin: -0.05f)
                .Named(isRight ? $"{SourceName} long-life noodles" : DishNames[i]);
            dish.Node.At(DishRing * float.Cos(angle), DishRing * float.Sin(angle)).Scale = new(DishScale);
            dishes.Add(dish);
            table.Node.With(dish.Node);
        }

        Dishes = dishes;
        TargetTransform = new Node("Tamsel's bowl").At(Bowl);
        // The order matters below: the first goes to the left place, the second to the right.
        IncorrectArea =
        [
            new BoxCollider(2.4f, 2.4f).Named("Mr. Tao's place"),
            new BoxCollider(2.4f, 2.4f).Named("Dorran's place"),
        ];
        return new Node().With(
            Place("chengdu/rice-bowl", Bowl),
            Place("chengdu/place-setting", Neighbour with { X = -Neighbour.X }),
            Place("chengdu/place-setting", Neighbour),
            table.Node,
            TargetTransform,
            IncorrectArea[0].Node.At(-Neighbour.X, Neighbour.Y),
            IncorrectArea[1].Node.At(Neighbour));
    }

    private static Node Place(string prop, Vector2 at)
    {
        var art = Piece.Art(prop).At(at);
        art.Node.Scale = new(TableScale);
        return art.Node;
    }
}
