/*
 * Puts together the first story from three backdrops with their figures, all seen through one
 * camera.
 */
namespace Kestrova.Tessaly.Scenes.House.Story;

public sealed partial class HouseStoryBehaviour
{
    private const float Adult = 0.78f;
    private const float Child = 0.5f;

    private static HouseStoryFrameBehaviour Story1()
    {
        // Used twice: as the first frame's backdrop and as the picture the camera is fitted to.
        // The other two frames are seen with that same fit.
        var hearth = HouseArt.Picture("StoryHearth");
        var camera = new Camera { Priority = 1 };
        // The order of the frames matters, as each bubble picks its frame by position.
        return new(
            camera.Having(new CameraFitterBehaviour(camera, hearth)),
            Frame(hearth, Person("dad", "happy", -2.5f, Adult), Person("mom", "happy", 2.5f, Adult), Person("tamsel", "happy", 0, Child)),
            Frame(HouseArt.Picture("StoryLeaving"), Person("dad", "sad", 2.3f, Adult), Person("tamsel", "sad", -0.9f, Child)),
            Frame(HouseArt.Picture("StoryReturn"), Person("tamsel", "happy", -1.6f, Adult)));
    }

    private static FrameData Frame(SpriteRenderer backdrop, params ReadOnlySpan<Node?> people)
    {
        // Marks where the bubble goes; as a child of the backdrop it moves with it.
        var anchor = new Node().At(0, 17.4f);
        return new(backdrop.With(people).With(anchor).Node, anchor);
    }

    private static SpriteRenderer Person(string key, string emotion, float x, float scale) =>
        new SpriteRenderer(HouseArt.Standing(Sprite.Load(Stock.Figure(key, emotion)))).At(x, -0.1f).Scaled(scale);
}
