namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene943_1Behaviour
{
    // The clasp held close, the hub first, each well away from its ravens.
    private static readonly CircleLevel Clasp = new(
        new(0, 1.5f),
        1.1f,
        "keeper/clasp-frame",
        [new("keeper/clasp-hub", 120, 25), new("keeper/clasp-ring-middle", 220, -160), new("keeper/clasp-ring-outer", 320, 55)]);

    protected override Node Template()
    {
        PlaceBubble(-8);
        return CloseUp.Of(Board(Clasp));
    }
}
