namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene699_2Behaviour
{
    /// <summary>Where the axle of the mechanism is, over the plate drawn on the bench.</summary>
    public static readonly Vector2 Axle = new(0.05f, 1.6f);

    // The tray's gears, left to right, with the turn each starts at, in the tray and on the axle alike; the flame gear starts well
    // away from upright.
    private static readonly (string Name, string Prop, float Turn)[] Tray =
    [
        ("Key2", "brooklyn/gear-crescent", 35), (RiddleTrueKey, "brooklyn/gear-flame", 150),
        ("Key3", "brooklyn/gear-star", -70), ("Key4", "brooklyn/gear-plain", 12),
    ];

    private const float TrayY = -6.4f;
    private const float TrayStep = 2.45f;

    /// <summary>The gears as they sit on the axle, one for each tray gear, hidden until taken.</summary>
    public Node RotatableKeysParent { get; private set; } = null!;

    /// <summary>The tray, whose gears bear the names of those on the axle.</summary>
    public Node MovableKeysParent { get; private set; } = null!;

    protected override Node Template()
    {
        PlaceBubble(5.2f);
        RotatableKeysParent = new Node("Axle gears");
        MovableKeysParent = new Node("Tray").At(0, TrayY);
        for (var i = 0; i < Tray.Length; i++)
        {
            var (name, prop, turn) = Tray[i];
            var onAxle = Piece.Art(prop).Named(name).At(Axle).Rotated(turn).InOrder(3);
            onAxle.Node.SetActive(false);
            RotatableKeysParent.With(onAxle.Node);
            var inTray = new Piece(prop, margin: -0.1f).Named(name).At((i - ((Tray.Length - 1) / 2f)) * TrayStep, 0).Rotated(turn).InOrder(2);
            MovableKeysParent.With(inTray.Node);
        }

        return new Node().With(
            Piece.Art("brooklyn/gear-tray").At(0, TrayY).InOrder(1).Node,
            MovableKeysParent,
            RotatableKeysParent);
    }
}
