/*
 * Plays the games of the ball by pointer and checks what counts as a wrong touch, when the skip
 * can be pressed, and whether the things a player needs lie inside the window. WrongTaps opens the
 * scene and keeps the count, which runs on through a test, so later checks include the earlier
 * touches. Points meant to miss are chosen near the edge of the window, and some tests first wait
 * until no node lies under them. Layout checks convert world bounds to screen coordinates, where Y
 * grows upwards.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Weiner's mask ball and the launch that leaves it: the carousel horse, the painted mask and the case, by pointer.</summary>
public sealed class BallJourneys : IDisposable
{
    private const int Plenty = WrongTaps.Plenty;
    private const string SkipButton = "Skip riddle";

    private readonly Player player = new();
    private readonly WrongTaps wrongTaps;

    /// <summary>
    /// Built here because a field initializer cannot refer to another instance field.
    /// </summary>
    public BallJourneys() => wrongTaps = new(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_finger_held_beside_the_horse_is_one_wrong_touch_and_the_dressed_horse_leaves_its_panel_up_with_a_skip_that_takes_no_press_and_no_tray()
    {
        var scene = wrongTaps.Reach<Scene731Behaviour>("731");
        Assert.True(player.Sees("Dress the horse") && IsSkipLive(scene));

        var beside = new Vector2(30, Screen.Size.Y / 2);
        player.Press(beside);
        // Holding for two seconds must still count once: the touch is judged by the finger going
        // down, not by its duration.
        player.Wait(2);
        player.Release();
        Assert.Equal(1, wrongTaps.Count);

        player.TapAt(scene.CorrectArea.Node);
        // Picking up a piece and letting go without dragging it is no wrong touch, so the count
        // stays at 1.
        player.Press(scene.Tray.Remaining.First().Source.Node.ScreenPosition);
        player.Release();
        Assert.Equal(1, wrongTaps.Count);

        player.PlayUntil(() => !scene.IsInteractiveOn);
        // The panel stays up after the game is done while its skip no longer takes a press, so the
        // two are checked separately.
        Assert.True(player.Sees("Dress the horse"));
        Assert.False(IsSkipLive(scene));
        player.PlayUntil("Now it looks as though it could carry someone away.");
        Assert.Equal(1, wrongTaps.Count);
        player.Wait(1);
        Assert.False(scene.Tray.Node.IsActiveInScene, "The emptied tray stays over the bottom of the screen.");
    }

    [Fact]
    public void Off_the_mask_is_one_wrong_touch_each_time_the_finger_goes_down_there_or_strays_while_the_pen_scratches_on()
    {
        var scene = wrongTaps.Reach<Scene745Behaviour>("745");
        var (paint, outside) = (scene.Paint, new Vector2(Screen.Size.X / 2, Screen.Size.Y - 60));
        Assert.True(paint.IsRequested && player.Sees("Paint the gondola on the mask"));
        Assert.False(player.SeesNode(SkipButton));
        // Waits until nothing lies under the point; otherwise the press could land on a node
        // instead of missing the mask.
        player.Until(() => Pointer.NodeAt(outside) is null, 3);

        player.Press(outside);
        player.Wait(2);
        player.Release();
        Assert.Equal(1, wrongTaps.Count);
        // The pen goes on scratching while the finger is held, yet the count above rose by only
        // one.
        Assert.True(scene.PenStrokes > 1);

        player.Press(paint.Node.ScreenPosition);
        // This touch begins on the mask and strays off it, which counts once; moving further
        // outside adds nothing, so the total is 2.
        player.MoveTo(outside, frames: 10);
        player.MoveTo(outside - new Vector2(100, 0));
        player.Release();
        Assert.Equal(2, wrongTaps.Count);

        player.PlayUntil(() => !scene.IsInteractiveOn);
        player.PlayUntil("Get in the boat before he wakes up.");
        Assert.Equal(2, wrongTaps.Count);
    }

    [Fact]
    public void The_box_opens_to_a_tap_and_the_case_judges_each_digit_clears_a_wrong_one_and_opens_to_the_number_on_the_bow()
    {
        var scene = wrongTaps.Reach<Scene751_2Behaviour>("751.2");
        var beside = new Vector2(Screen.Size.X - 60, Screen.Size.Y / 2);
        player.Until(() => Pointer.NodeAt(beside) is null, 3);
        player.Press(beside);
        player.Until("Not the boat.", 1);
        player.Wait(1);
        player.Release();
        Assert.Equal(1, wrongTaps.Count);
        player.TapAt(scene.TargetBox);
        Assert.False(scene.TargetBox.Node.IsActiveInScene);

        player.PlayUntil(() => scene is { GameIndex: 1, IsInteractiveOn: true });
        Assert.True(player.Sees("Enter the code"));
        // 703 is a right beginning and the 5 is wrong, which clears the whole entry and not just
        // the last digit.
        Type("7035");
        Assert.Equal(("", 0), (scene.CurrentCode, scene.LitCount));
        player.Until("Right start, wrong finish.", 1);

        Type("70");
        Assert.Equal(("70", 2), (scene.CurrentCode, scene.LitCount));
        // Wrong as the third digit, so the two lamps lit by 70 go out.
        Type("9");
        Assert.Equal(0, scene.LitCount);
        // Lets the earlier hint run out, so that the check below shows the second mistake did not
        // bring it up again.
        player.Wait(2.5);
        Assert.False(player.Sees("Right start"));

        // The sixth wrong entry, and every one after it, sends the player back to what the boat says.
        Type("999");
        Assert.False(player.Sees("This is guessing."));
        // One wrong digit in 7035, the 9 after 70 and three in 999 make five, so this is the
        // sixth.
        Type("9");
        player.Until("This is guessing.", 1);

        player.Tap(beside);
        // Wrong digits are no wrong touches: only the press beside the box and this tap are
        // counted.
        Assert.Equal(2, wrongTaps.Count);
        Type(Scene751_2Behaviour.RiddleCode);
        Assert.False(scene.IsInteractiveOn);
        // The lamps stay lit for the full code of six digits, whereas a wrong entry puts them out.
        Assert.Equal(6, scene.LitCount);
        player.Wait(1);
        Assert.False(IsSkipLive(scene));
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_751.3");
    }

    [Fact]
    public void The_box_waits_large_in_the_middle_of_the_window_and_its_close_up_goes_once_it_is_opened()
    {
        var scene = wrongTaps.Reach<Scene751_2Behaviour>("751.2");
        player.Until(() => scene.IsInteractiveOn, 3);
        player.Wait(0.5);
        player.Look("751.2-box");
        // The bounds are in world units and have to be converted before they can be compared with
        // the window.
        var box = scene.TargetBox.Picture.Bounds.Transformed(Camera.Main!.WorldToScreenMatrix);
        Assert.True(box.Width > Screen.Size.X * 0.4f, $"The box, {box}, is small in a window {Screen.Size.X} wide");
        // The centre may be off by an eighth of the width and a sixth of the height: in a window
        // 1920 wide, by less than 240.
        Assert.True(
            Math.Abs(box.Center.X - (Screen.Size.X / 2)) < Screen.Size.X / 8 && Math.Abs(box.Center.Y - (Screen.Size.Y / 2)) < Screen.Size.Y / 6,
            $"The box, {box}, is off the middle of the window {Screen.Size}");

        player.TapAt(scene.TargetBox);
        player.PlayUntil("A rag and a roll of tape");
        Assert.False(scene.TargetBox.Node.IsActiveInScene);
    }

    [Fact]
    public void While_the_keypad_asks_for_its_code_the_whole_number_on_the_bow_is_in_the_window_below_the_keys()
    {
        var scene = wrongTaps.Reach<Scene751_2Behaviour>("751.2");
        player.TapAt(scene.TargetBox);
        player.PlayUntil(() => scene is { GameIndex: 1, IsInteractiveOn: true });
        player.Wait(1);

        // The launch's art is 1000 by 400, and its number is lettered between 720 and 920 across, 250 and 292 down.
        var launch = scene.Stage.Actor("lagoon/launch").Node.Find<SpriteRenderer>()!.Bounds.Transformed(Camera.Main!.WorldToScreenMatrix);
        // Turns the art's measures into shares: 720/1000 is 0.72 from the left, 200/1000 is 0.2
        // wide and 42/400 is 0.105 high. The lower edge is 292/400, or 0.73, down from the top,
        // and is subtracted because Y grows upwards.
        var number = new Rect(launch.Left + (0.72f * launch.Width), launch.Top - (0.73f * launch.Height), 0.2f * launch.Width, 0.105f * launch.Height);
        var window = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        var keys = scene.Keys.Values.Select(key => key.Node.ScreenRect).ToList();
        // Two opposite corners are enough, since a rectangle with both inside the window lies
        // wholly inside it.
        Assert.True(window.Contains(number.Min) && window.Contains(number.Max), $"The bow's number, {number}, runs out of the window, {window}");
        // The bottom of each key must be higher than the top of the number, so no key covers it.
        Assert.True(keys.All(key => key.Bottom > number.Top), $"The bow's number, {number}, is under the keys");
    }

    [Fact]
    public void From_dressing_the_horse_to_the_chart_in_the_case_the_ball_plays_by_pointer()
    {
        // The balances are set high at the start so that the run through three games cannot stop
        // for want of gold or energy.
        player.OpenScene("731", prepare: () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Story?.CurrentSceneBehaviour is Scene745Behaviour);
        player.PlayUntil(() => player.Story?.CurrentSceneBehaviour is Scene751_2Behaviour);
        player.PlayUntil("she can't wait while we search forty warehouses.");
        Assert.Empty(player.Platform.Errors);
    }

    /// <summary>
    /// Taps one key per character on the scene currently open, so it works only once the keypad is
    /// in play.
    /// </summary>
    private void Type(string digits)
    {
        var scene = player.Find<Scene751_2Behaviour>();
        foreach (var digit in digits)
        {
            player.TapAt(scene.Keys[digit]);
        }
    }

    /// <summary>
    /// A missing node, a missing button and a disabled button all give false, so a false result
    /// does not tell them apart.
    /// </summary>
    private static bool IsSkipLive(MiniGameScene scene) => scene.Node.Find(SkipButton)?.Get<Button>() is { Interactable: true };

}
