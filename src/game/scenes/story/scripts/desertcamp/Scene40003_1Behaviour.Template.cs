namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene40003_1Behaviour
{
    // In front of the radio's open case, which the screenplay stands behind the cast.
    private const int BoardOrder = 3;
    private const float BoardY = 3.3f;

    protected override Node Template()
    {
        PlaceBubble(-8.2f);
        Cover = new Node("Cover").At(0, BoardY);
        return new Node().With(Cover, riddleObject = new Node("Riddle").At(0, BoardY).With(Board = new(NewRules(), CellSize, BoardOrder)).Inactive());
    }
}
