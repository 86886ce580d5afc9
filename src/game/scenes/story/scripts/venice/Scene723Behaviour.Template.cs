namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene723Behaviour
{
    // The things of the yard, by name, where they are drawn in it and how big; those marked open can be tapped from the start.
    private static readonly (string Name, float X, float Y, float Width, float Height, bool IsOpen)[] Things =
    [
        ("Phase_1", -1.5f, -2.3f, 2.6f, 4.2f, true),
        ("Phase_1_1", -0.55f, -2.1f, 0.9f, 1.1f, false),
        ("Phase_1_2", 2.7f, -0.4f, 2, 2.4f, false),
        ("Phase_1_3", -1.5f, 0.55f, 1.4f, 0.9f, false),
        ("Phase_2", -1.5f, 4.3f, 1.4f, 1.4f, false),
        ("Phase_2_0", 4.7f, -1.2f, 0.9f, 4.6f, false),
        ("Phase_2_1", 6.3f, -5.6f, 1.2f, 1.6f, false),
        ("Phase_3", -1.5f, -2.3f, 2.6f, 4.2f, false),
        ("Phase_3_1", -0.4f, -2.3f, 0.8f, 3.6f, false),
        ("Phase_3_2", -5.6f, -4.7f, 1.6f, 2.2f, false),
        (Last, -1.5f, -2.3f, 2.6f, 4.2f, false),
        (Other, -5.2f, -7.6f, 5.6f, 1.8f, true),
        (Other, 0, -10.2f, 18, 2.6f, true),
        (Other, 3.2f, 4.6f, 2.8f, 1.2f, true),
        (Other, 6.3f, 1.2f, 2.4f, 3.2f, true),
    ];

    /// <summary>
    /// For each timeline, from 0: the things that are there to be tapped once it is over, and those that have gone. The door's gap,
    /// once open, covers the brass plate, and a tap there is on the gap.
    /// </summary>
    private static readonly (string Name, bool Shows)[][] Reveals =
    [
        [("Phase_1", false), ("Phase_1_1", true), ("Phase_1_2", true), ("Phase_1_3", true)],
        [("Phase_1_1", false)],
        [("Phase_1_2", false)],
        [("Phase_1_3", false), ("Phase_2", true), ("Phase_2_0", true)],
        [("Phase_2", false), ("Phase_2_1", true)],
        [("Phase_2_0", false), ("Phase_2_1", false), ("Phase_3", true)],
        [("Phase_3", false), ("Phase_3_1", true), ("Phase_1_1", false)],
        [("Phase_3_1", false), ("Phase_3_2", true)],
        [("Phase_3_2", false), (Last, true)],
        [(Last, false)],
    ];

    private LookAround lookAround = null!;

    /// <summary>The shapes over the things of the yard, named as the script knows them; a disabled one is not there yet, or any more.</summary>
    public IReadOnlyList<Collider> Spots { get; private set; } = [];

    protected override Node Template()
    {
        PlaceBubble(-8);
        var spots = new List<Collider>();
        var root = new Node("Yard");
        foreach (var (name, x, y, width, height, isOpen) in Things)
        {
            var spot = new BoxCollider(width, height).Named(name).At(x, y);
            spot.Enabled = isOpen;
            spots.Add(spot);
            root.With(spot.Node);
        }

        Spots = spots;
        return root.With(lookAround = new LookAround(Stage.Camera.Lens, _.GetString("Drag to look around the yard")).Inactive());
    }
}
