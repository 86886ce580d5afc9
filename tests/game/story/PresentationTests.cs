/*
 * Checks three pieces of staging: a camera kept inside its picture, a layer that follows the
 * camera at part of its speed, and the cross-fade from one figure to another. Each test builds its
 * own headless app, spawns the few nodes it needs, and steps or runs the app so that the
 * behaviours act before positions are read.
 */
using Kestrova.Tessaly.Scenes.Story;
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class PresentationTests
{
    private static Sprite Picture(int width, int height) =>
        Sprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"><rect width="100%" height="100%"/></svg>""");

    [Fact]
    public void A_camera_zooms_into_a_picture_that_is_too_narrow_and_stays_inside_it()
    {
        using var app = new HeadlessApp();
        // The picture measures 8 by 30 units, narrower than the camera's usual view. The view
        // shrinks to 8 wide, and from (50, 50) it is held at the picture's right edge, 4, and top
        // edge, 15.
        var picture = new SpriteRenderer(Picture(800, 3000)).Spawn();
        var camera = new Camera().Having(new AdjustCameraBehaviour(picture)).Spawn();

        camera.At(50, 50);
        app.Step();

        Assert.Equal(8, camera.View.Width, 0.01);
        Assert.Equal(4, camera.View.Right, 0.01);
        Assert.Equal(15, camera.View.Top, 0.01);
    }

    /// <summary>
    /// At a factor of 0.5 a camera at 2 takes the layer to 1. At 100 it would be left at 50, out of
    /// view, so its right edge is held at the view's: 100 + 5.625 - 20 = 85.625.
    /// </summary>
    [Theory]
    [InlineData(ParallaxBackgroundBehaviour.Direction.X, 2, 1, 0)]
    [InlineData(ParallaxBackgroundBehaviour.Direction.Y, 2, 1, 1)]
    [InlineData(ParallaxBackgroundBehaviour.Direction.X, 100, 85.625f, 0)]
    public void A_far_layer_lags_behind_the_camera_but_never_shows_its_edge(
        ParallaxBackgroundBehaviour.Direction direction, float cameraAt, float x, float y)
    {
        using var app = new HeadlessApp();
        var camera = new Camera().Spawn();
        var layer = new SpriteRenderer(Picture(4000, 4000)).Having(new ParallaxBackgroundBehaviour(new(0.5f), direction)).Spawn();
        // One step with the camera still at rest comes first, so that the layer's way is measured
        // from there.
        app.Step();

        camera.At(cameraAt, cameraAt);
        app.Step();

        Assert.Equal(0, Vector2.Distance(new(x, y), layer.Node.WorldPosition), 0.01);
    }

    [Fact]
    public void A_cross_fade_ends_with_only_the_second_figure()
    {
        using var app = new HeadlessApp();
        var (from, to) = (new Skeleton().Spawn(), new Skeleton().Inactive().Spawn());
        // The mark hangs on the first figure, which will be switched off; left there, it would
        // vanish with it.
        var anchor = new Node(StageSet.AnchorName("nancy")).Tagged(StageSet.AnchorTag).At(0, 4);
        from.Node.With(anchor);

        app.Run(SkeletonSwitchAnimation.SwitchAsync(from, to, speed: 2), seconds: 0.6);

        // Her lines hang from the one who is seen: the bubble keeps its mark, and so its place over her and its tail.
        Assert.Equal((false, true, 1f), (from.Node.IsActive, to.Node.IsActive, to.Alpha));
        Assert.Equal((to.Node, new Vector2(0, 4)), (anchor.Parent, anchor.LocalPosition));
    }
}
