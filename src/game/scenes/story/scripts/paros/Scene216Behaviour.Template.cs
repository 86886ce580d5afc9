namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene216Behaviour
{
    // In front of the shed's wall, where the fuse board hangs in the place's drawing.
    private const int BoardOrder = 3;

    protected override Node Template()
    {
        PlaceBubble(-7.4f);
        return riddleObject = new Node("Riddle").At(0, 1.5f).With(Board = new(NewRules(), CellSize, BoardOrder)).Inactive();
    }
}
