/*
 * Builds the payphone's screen, with the dialled number above the code entry, and keeps the parts
 * that the script drives.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene239Behaviour
{
    protected override Node Template() => canvasLayout = Look.Screen(Look.Slab(Palette.Ink, 780, 1240).At(0, 120).With(
        Look.Tile(640, 170, Palette.Night).At(Anchor.Top, 0, -56).With(inputText = Look.Caption("", TextSize.Hero, 600, 160).Tinted(Palette.Gold)),
        (riddleBehaviour = new()).At(0, -110)));
}
