namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene86Behaviour
{
    // In front of the door, which is a prop of the screenplay.
    private const int StoneOrder = 2;

    protected override Node Template()
    {
        stones = [Stone("dawn", -2.4f, 3.9f, 130), Stone("noon", 2.4f, 3.9f, -80), Stone("dusk", -2.4f, -1.3f, -165), Stone("midnight", 2.4f, -1.3f, 70)];
        PlaceBubble(-8);
        return new Node().With(puzzleParent = new Node().InOrder(StoneOrder).With(stones));
    }

    /// <summary>A sun in its boat at one hour of the day, each in its own sky.</summary>
    private static Piece Stone(string hour, float x, float y, float degrees) => new Piece($"sun-door/stone-{hour}").At(x, y).Rotated(degrees);
}
