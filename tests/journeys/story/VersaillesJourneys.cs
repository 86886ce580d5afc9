/*
 * Tries the two searches in the grove, Scene 408 by dusk and Scene 438 by night, with raw taps and
 * drags measured from the screen's size. Each test reaches its game, keeps the camera's starting
 * place or size, and compares it after the gestures. A drag moves the view against the finger, so
 * a drag to the left shows what lies to the right. Finding the wanted figure switches the
 * interaction off, so misses and drags have to be tested before it.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The grove of the baths of Apollo, by dusk and again by night, beyond ending, which <see cref="WholeStoryTests"/> sees to.</summary>
public sealed class VersaillesJourneys : IDisposable
{
    private const string Remark = "No, he's in the story.";
    private const string NightRemark = "Not there. Something he would leave";

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_wrong_god_is_answered_the_pool_is_not_and_the_view_goes_only_sideways_and_never_past_the_grove()
    {
        var scene = Reach();
        var camera = scene.Stage.Camera.Node;
        var start = camera.LocalPosition;

        player.Tap(new Vector2(Screen.Size.X / 2, 300));
        player.Wait(0.5);
        Assert.False(player.Sees(Remark));

        // The statue must be in view to be tapped and must not be the target, since a tap on that
        // would end the game.
        player.TapAt(scene.Statues.First(statue => player.Sees(statue.Node) && statue.Node.Name != Scene408Behaviour.TargetName).Node);
        player.Until(Remark, 1);
        Assert.True(scene.IsInteractiveOn);

        var middle = Screen.Size / 2;
        // The drag is slanted on purpose: its 300 sideways must move the camera, while its 500
        // along the other axis must leave Y exactly as it was.
        player.Drag(middle, middle + new Vector2(-300, 500));
        Assert.True(camera.LocalPosition.X > start.X);
        Assert.Equal(start.Y, camera.LocalPosition.Y);

        // Eight long drags bring the view to its limit. The ninth, below, must then leave X
        // exactly where it was.
        for (var i = 0; i < 8; i++)
        {
            player.Drag(middle, middle - new Vector2(500, 0));
        }

        var farthest = camera.LocalPosition.X;
        player.Drag(middle, middle - new Vector2(500, 0));
        Assert.Equal(farthest, camera.LocalPosition.X);
        Assert.InRange(farthest, 4, 9);
        Assert.True(player.Sees(scene.Wanted.Node));
    }

    [Fact]
    public void Mercury_glows_and_the_game_ends_while_the_view_still_glides_in_and_then_the_skip_takes_no_press()
    {
        var scene = Reach();
        var lens = scene.Stage.Camera.Lens;
        var size = lens.Size;
        var middle = Screen.Size / 2;
        // The condition itself drags, once for each check, until the statue stands more than 100
        // pixels inside both side edges. On a screen 1000 wide the middle is 500, so any X between
        // 100 and 900 will do.
        player.Until(() =>
        {
            player.Drag(middle, middle - new Vector2(400, 0));
            return player.Sees(scene.Wanted.Node) && Math.Abs(scene.Wanted.Node.ScreenPosition.X - middle.X) < middle.X - 100;
        }, 10);

        // Taken while the game runs, so that its place can still be pressed after the button has
        // gone.
        var skip = scene.Node.Find("Skip riddle")!;
        player.TapAt(scene.Wanted.Node);
        player.Until(() => !scene.IsInteractiveOn, 1);
        player.Until(() => player.Story?.CurrentSceneBehaviour is not Scene408Behaviour || !player.SeesNode("Skip riddle"), 2);
        // The find takes 5 off the lens size. A value strictly between the two ends, say 15.01 to
        // 19.99 from a start of 20, shows a zoom that has begun and not yet arrived.
        Assert.InRange(lens.Size, size - 5 + 0.01f, size - 0.01f);

        player.TapAt(skip);
        player.Wait(0.5);
        Assert.False(player.Sees("Do you want to skip the riddle?"));
        player.PlayUntil("Wings on his hat and on his heels");
    }

    [Fact]
    public void By_night_every_miss_even_on_the_panel_is_answered_the_view_goes_anywhere_and_the_keys_stay_and_then_skip_takes_no_press()
    {
        var scene = player.ReachGame<Scene438Behaviour>("438", () => player.SetBalances(gold: 500, energy: 500));
        var lens = scene.Stage.Camera.Lens.Node;
        var start = lens.WorldPosition;
        var skip = scene.Node.Find("Skip riddle")!;

        // The first miss is in the middle of the view, the second 250 pixels to the left of the
        // skip, on the panel.
        foreach (var miss in new[] { Screen.Size / 2, skip.ScreenPosition - new Vector2(250, 0) })
        {
            player.Tap(miss);
            player.Until(NightRemark, 1);
            Assert.False(IsShown("Wrong tap"));
            // The remark has to go before the next miss, or the second tap would pass on the
            // answer to the first.
            player.Until(() => !player.Sees(NightRemark), 3);
        }

        var middle = Screen.Size / 2;
        player.Drag(middle, middle + new Vector2(300, -300));
        Assert.True(lens.WorldPosition.X < start.X);
        Assert.True(lens.WorldPosition.Y > start.Y);

        // Brings the figure in sideways first and then up or down, dragging again at each check.
        // It must end more than 60 pixels from the side edges and 300 from the top and bottom.
        player.Until(() =>
        {
            player.Drag(middle, middle + new Vector2(400, 0));
            return player.Sees(scene.Wanted.Node) && Math.Abs(scene.Wanted.Node.ScreenPosition.X - middle.X) < middle.X - 60;
        }, 10);
        player.Until(() =>
        {
            player.Drag(middle, middle + new Vector2(0, -300));
            return Math.Abs(scene.Wanted.Node.ScreenPosition.Y - middle.Y) < middle.Y - 300;
        }, 10);

        player.TapAt(scene.Wanted.Node);
        player.Until(() => !scene.IsInteractiveOn, 1);
        Assert.True(scene.Wanted.Node.IsActiveInScene);
        player.TapAt(skip);
        player.Wait(0.5);
        Assert.False(player.Sees("Do you want to skip the riddle?"));
        player.PlayUntil("A little chariot, cut in the plinth");
    }

    /// <summary>
    /// Looks through the active components for a node's name, wherever it sits, and is false when
    /// there is none.
    /// </summary>
    private bool IsShown(string name) =>
        player.App.Scenes.FindAll<Component>(includeInactive: false).Any(component => component.Node.Name == name);

    private Scene408Behaviour Reach() => player.ReachGame<Scene408Behaviour>("408", () => player.SetBalances(gold: 500, energy: 500));
}
