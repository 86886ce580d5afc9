namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene941_1Behaviour
{
    /// <summary>The middle of the lock's plate, held close.</summary>
    public static readonly Vector2 Middle = new(0, 1.5f);

    private const float Scale = 1.2f;
    private const int PlateOrder = 11;
    private const int PinOrder = 13;

    // Where the rods of the pins begin, on the plate, and the heights of its five slots, top first.
    private const float RodStart = -2f;
    private static readonly float[] SlotY = [2.4f, 1.2f, 0, -1.2f, -2.4f];

    // The lengths of the five pins, in the drawing's pixels; which pin each slot's wear mark asks for, and which lies there first.
    private static readonly int[] Lengths = [150, 210, 270, 330, 390];
    private static readonly int[] Wanted = [2, 4, 0, 3, 1];
    private static readonly int[] Start = [4, 0, 3, 1, 2];

    public MovableKeysRiddle Riddle { get; private set; } = null!;

    protected override Node Template()
    {
        PlaceBubble(-8);
        var pins = Lengths.Select((length, k) =>
        {
            var picture = new Piece($"keeper/pin-{k + 1}");
            picture.Node.At(((length + 72) / 2f - 36) / 100, 0);
            return new MovableKeysRiddle.Source(new Node($"Pin {k + 1}").InOrder(PinOrder).With(picture.Node), picture);
        }).ToList();
        var slots = SlotY.Select((y, s) => new MovableKeysRiddle.Target(new Node($"Slot {s + 1}").At(RodStart, y), pins[Wanted[s]])).ToList();
        Riddle = new(slots);
        for (var s = 0; s < slots.Count; s++)
        {
            pins[Start[s]].Transform.At(RodStart, SlotY[s]);
        }

        var lockFace = new Node("Pin lock").At(Middle).Scaled(Scale).With(Piece.Art("keeper/pin-lock").Node.InOrder(PlateOrder))
            .With([.. slots.Select(slot => slot.Transform)])
            .With([.. pins.Select(pin => pin.Transform)]);
        return CloseUp.Of(lockFace);
    }
}
