namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene891Behaviour
{
    /// <summary>The middle of the round door, as the porch's other scenes draw it.</summary>
    public static readonly Vector2 Middle = new(0, 1.6f);

    private const float Scale = 0.9f;

    // Hub, middle ring and outer ring, with their radii in the drawing's pixels and the turns they start at, all well away from
    // upright.
    private static readonly (string Prop, float Radius, float Turn)[] Circles =
        [("temple/circle-hub", 150, 130), ("temple/circle-ring-middle", 250, -70), ("temple/circle-ring-outer", 350, 40)];

    /// <summary>The circles, the innermost first, so that a press takes the smallest circle under it.</summary>
    public IReadOnlyList<Piece> Stones { get; private set; } = [];

    protected override Node Template()
    {
        PlaceBubble(-5.5f);
        Stones =
        [
            .. Circles.Select((circle, i) => new Piece(Piece.Art(circle.Prop), new CircleCollider(circle.Radius / 100))
                .Named(circle.Prop.Split('/')[1]).Rotated(circle.Turn).InOrder(4 - i)),
        ];
        var door = new Node("Round door").At(Middle).Scaled(Scale).With(Piece.Art("temple/round-door").InOrder(0).Node);
        return door.With(Stones);
    }
}
