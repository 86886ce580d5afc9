/*
 * Builds the gear puzzle and fills the fields the script works with. The gears serve twice: as
 * draggable pieces, and in gearsAnimations, from which RenderComplete spins them. The dial takes
 * its order from the door scene's BoltOrder, so the pointer's walk shows how the bolts open.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene181_1Behaviour
{
    private static readonly Vector2 CaseCentre = new(0, 3.8f);

    protected override Node Template()
    {
        // Seats on the case, from the largest gear; a turn for each, against its neighbour's, and quicker as it is smaller.
        (string Art, Vector2 Seat, float Turn)[] seats =
        [
            ("calculator/gear-1", new(-2.5f, -0.6f), 360),
            ("calculator/gear-2", new(-0.2f, 0.7f), -540),
            ("calculator/gear-3", new(1.3f, -0.2f), 770),
            ("calculator/gear-4", new(1.7f, -1.45f), -980),
        ];
        // The remainder keeps the turn's sign, so the gears start at 0, -20, 10 and -20 degrees;
        // RenderComplete adds the full turn to that.
        var gears = seats.Select(seat => Piece.Art(seat.Art).At(seat.Seat.X, seat.Seat.Y).Rotated(seat.Turn % 40)).ToArray();
        gearsAnimations = [.. gears.Select((gear, index) => (gear.Node, seats[index].Turn))];
        var dial = CalculatorDial.Face(Scene186_1Behaviour.BoltOrder, out pointer).Scaled(0.6f).At(2.9f, 2);
        var mechanism = new Node().At(CaseCentre.X, CaseCentre.Y).With(Piece.Art("calculator/case").Scaled(0.9f).Node, dial).With(gears);
        PlaceBubble(-8.6f);
        // The tray's order differs from the seats' order; each number is an index into gears.
        riddleBehaviour = new([.. new[] { 2, 0, 3, 1 }.Select(index => Draggable.Of(gears[index]))]);
        return new Node().With(
            riddleObject = CloseUp.Of(mechanism),
            unlockObject = Piece.Art("calculator").Scaled(0.55f).At(0, -7.2f).Node,
            riddleBehaviour.Node);
    }
}
