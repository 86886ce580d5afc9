/*
 * Builds the screen in one nested expression that also fills correctArea, inputText and
 * riddleBehaviour, so those are set only once Template has run.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene107Behaviour
{
    protected override Node Template()
    {
        PlaceBubble(-10);
        return Look.Screen(correctArea = Look.Slab(Palette.Ink, 780, 1200).At(0, 130).With(
            Look.Tile(640, 170, Palette.Night).At(Anchor.Top, 0, -56)
                .With(inputText = Look.Caption("", TextSize.Hero, 600, 160).Tinted(Palette.Leaf)),
            (riddleBehaviour = new()).At(0, -100)));
    }
}
