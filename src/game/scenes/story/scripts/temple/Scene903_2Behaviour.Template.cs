namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene903_2Behaviour
{
    private const string DarkName = "rubble/dark";
    private const string FirelightName = "rubble/firelight";
    private const string TamselHandName = "hands/tamsel-lighter";

    // In a fist, held up between the two faces, under the camera's close look at it.
    private static readonly Vector2 LighterAt = new(0.6f, -1.2f);

    // In Tamsel's fist it comes across to her side, held up in front of her own jacket below her chin, so that the sleeve under it
    // is plainly hers.
    private static readonly Vector2 TamselLighterAt = new(-0.6f, -3.1f);

    // How much of the hand the dark leaves, before the flame lights it.
    private const float HandInTheDark = 0.4f;

    public SpriteRenderer Lighter { get; private set; } = null!;

    private Node LighterNode { get; set; } = null!;

    /// <summary>The fist round the lighter, Dorran's and then Tamsel's, as dark as the room until the flame lights it.</summary>
    public SpriteRenderer Hand { get; private set; } = null!;

    /// <summary>The flame, as bright as the light.</summary>
    public SpriteRenderer Flame { get; private set; } = null!;

    public ParticleSystem Sparkle { get; private set; } = null!;

    /// <summary>The dark of the buried room, and the flame's light that takes its place: none, in a scene that has neither.</summary>
    public Graphic? Dark { get; private set; }

    /// <inheritdoc cref="Dark"/>
    public Graphic? Firelight { get; private set; }

    protected override Node Template()
    {
        PlaceBubble(-6.5f);
        Lighter = Piece.Art("rubble/lighter").InOrder(6);
        Hand = Piece.Art("hands/dorran-lighter").At(0, -6).InOrder(7);
        Flame = Piece.Art("rubble/flame").At(0, 0.6f).InOrder(8);
        Flame.Alpha = 0;
        (Dark, Firelight) = (Stage.Has(DarkName) ? Stage.Actor(DarkName) : null, Stage.Has(FirelightName) ? Stage.Actor(FirelightName) : null);
        Light();
        Sparkle = new ParticleSystem
        {
            Sprite = Shapes.Sparkle,
            Color = Palette.Sunlight,
            PlaysOnActivation = true,
            Rate = 0,
            Area = new(0.3f, 0.1f),
            Speed = (1, 3),
            Direction = (60, 120),
            Life = (0.3f, 0.7f),
            ParticleSize = (0.14f, 0.3f),
            EndScale = 0.1f,
        }.At(0, 0.3f).InOrder(9);
        return LighterNode = new Node("Lighter").At(LighterAt).Scaled(0.8f).With(Lighter.Node, Hand.Node, Flame.Node, Sparkle.Node);
    }
}
