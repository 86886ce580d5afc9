/*
 * Builds the two arrow buttons of the mask choice, both inactive until RequestClick shows them,
 * and keeps them in the fields the script subscribes to and disables.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene871Behaviour
{
    private const float ArrowSize = 150;

    private RichButton leftButton = null!;
    private RichButton rightButton = null!;

    protected override Node Template() => Look.Screen(
        leftButton = Look.IconButton(Glyphs.Back, Palette.Coral, ArrowSize).Named("PreviousMask").At(Anchor.Left, 110, -420).Inactive(),
        rightButton = Look.IconButton(Glyphs.Forward, Palette.Coral, ArrowSize).Named("NextMask").At(Anchor.Right, -110, -420).Inactive());
}
