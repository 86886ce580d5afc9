namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene86Behaviour
{
    // In front of the door, which is a prop of the screenplay.
    private const int StoneOrder = 2;

    protected override Node Template()
    {
        stones = [Stone(-2.4f, 3.9f, 130), Stone(2.4f, 3.9f, -80), Stone(-2.4f, -1.3f, -165), Stone(2.4f, -1.3f, 70)];
        PlaceBubble(-8);
        return new Node().With(puzzleParent = new Node().InOrder(StoneOrder).With(stones));
    }

    private static Piece Stone(float x, float y, float degrees) => new Piece("sun-door/stone").At(x, y).Rotated(degrees);
}
