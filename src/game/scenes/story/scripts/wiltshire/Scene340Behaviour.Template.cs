using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene340Behaviour
{
    private readonly InteractiveInfoBehaviour interactiveInfo = new();
    private RichButton actionButton = null!;
    private AudioClip? clickClip;
    private Node lordLayout = null!;

    // The picture on the screen is a prop of the screenplay; the switch is a button beside the projector.
    protected override Node Template()
    {
        lordLayout = Stage.Actor("lord-film").Node;
        actionButton = Look.IconButton(Glyphs.Film, Palette.Gold, 150).Named("Projector switch");
        return new Node().With(interactiveInfo, Look.Screen(actionButton.At(Anchor.Bottom, 260, 300)));
    }
}
