/*
 * Builds the two gown arrows at the screen's side edges and keeps them in the fields whose clicks
 * the script subscribes to.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene446_2Behaviour
{
    private const float ArrowSize = 150;

    protected override Node Template() => Look.Screen(
        leftButton = Look.IconButton(Glyphs.Back, Palette.Coral, ArrowSize).Named("Previous gown").At(Anchor.Left, 110, -40),
        rightButton = Look.IconButton(Glyphs.Forward, Palette.Coral, ArrowSize).Named("Next gown").At(Anchor.Right, -110, -40));
}
