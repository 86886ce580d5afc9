namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene481Behaviour
{
    /// <summary>The twelve dishes, round the table from the top; the one named with the source is the long-life noodle.</summary>
    public static readonly string[] DishNames =
    [
        "duck", "dandan-noodles", "mapo-tofu", "lobster", "cold-noodles", "dumplings",
        SourceName, "fish", "kungpao-chicken", "glass-noodles", "buns", "abalone",
    ];

    private const float TableY = 1.2f;
    private const float TableRadius = 2.75f;
    private const float DishRing = 2.02f;
    private const float BowlY = -3.9f;

    protected override Node Template()
    {
        PlaceBubble(-7.4f);
        var table = new SpriteRenderer(Sprite.Load(Stock.Prop("chengdu/turntable"))).Named(TableName)
            .Having(TableCollider = new CircleCollider(TableRadius));
        table.Node.At(0, TableY);
        var dishes = new List<Piece>();
        for (var i = 0; i < DishNames.Length; i++)
        {
            var angle = 90 - (360f * i / DishNames.Length);
            var dish = new Piece(DishNames[i] == SourceName ? "chengdu/dish-long-life-noodles" : $"chengdu/dish-{DishNames[i]}", margin: -0.05f)
                .Named(DishNames[i] == SourceName ? $"{SourceName}-long-life-noodles" : DishNames[i]);
            dish.Node.At(DishRing * float.Cos(float.DegreesToRadians(angle)), DishRing * float.Sin(float.DegreesToRadians(angle)));
            dishes.Add(dish);
            table.Node.With(dish.Node);
        }

        Dishes = dishes;
        TargetTransform = new Node("Tamsel's bowl").At(0, BowlY);
        IncorrectArea =
        [
            new BoxCollider(1.6f, 1.8f).Named("Mr. Tao's place"),
            new BoxCollider(1.6f, 1.8f).Named("Dorran's place"),
        ];
        return new Node().With(
            table.Node,
            Piece.Art("chengdu/rice-bowl").At(0, BowlY).Named("Bowl"),
            TargetTransform,
            IncorrectArea[0].Node.At(-2.1f, BowlY + 0.2f),
            IncorrectArea[1].Node.At(2.1f, BowlY + 0.2f));
    }
}
