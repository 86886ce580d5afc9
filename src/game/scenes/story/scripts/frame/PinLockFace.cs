namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The face of a five-pin lock, held close: its plate, the five slots of the column, top first, and the five pins, from the shortest,
/// each laid in the slot where it starts.
/// </summary>
public static class PinLockFace
{
    /// <summary>The middle of the lock's plate.</summary>
    public static readonly Vector2 Middle = new(0, 1.5f);

    private const float Scale = 1.2f;
    private const int PlateOrder = 11;
    private const int PinOrder = 13;

    // Where the rods of the pins begin, on the plate, the heights of its five slots, and the lengths of the pins in the drawing's pixels.
    private const float RodStart = -2f;
    private static readonly float[] SlotY = [2.4f, 1.2f, 0, -1.2f, -2.4f];
    private static readonly int[] Lengths = [150, 210, 270, 330, 390];

    /// <param name="plate">The drawing of the lock's plate.</param>
    /// <param name="pinArt">The drawings of its pins, by number from 1 after this prefix.</param>
    /// <param name="wanted">For each slot, the pin that its wear mark asks for.</param>
    /// <param name="start">For each slot, the pin that lies in it at first.</param>
    /// <param name="riddle">The rules of the pins, over the slots and pins made here.</param>
    public static Node Build(string plate, string pinArt, int[] wanted, int[] start, out MovableKeysRiddle riddle)
    {
        var pins = Lengths.Select((length, k) =>
        {
            var picture = new Piece($"{pinArt}{k + 1}");
            picture.Node.At(((length + 72) / 2f - 36) / 100, 0);
            return new MovableKeysRiddle.Source(new Node($"Pin {k + 1}").InOrder(PinOrder).With(picture.Node), picture);
        }).ToList();
        var slots = SlotY.Select((y, s) => new MovableKeysRiddle.Target(new Node($"Slot {s + 1}").At(RodStart, y), pins[wanted[s]])).ToList();
        riddle = new(slots);
        for (var s = 0; s < slots.Count; s++)
        {
            pins[start[s]].Transform.At(RodStart, SlotY[s]);
        }

        var lockFace = new Node("Pin lock").At(Middle).Scaled(Scale).With(Piece.Art(plate).Node.InOrder(PlateOrder))
            .With([.. slots.Select(slot => slot.Transform)])
            .With([.. pins.Select(pin => pin.Transform)]);
        return CloseUp.Of(lockFace);
    }
}
