/*
 * Plays the floor stones and the door god's paint by hand, counting judgements and wrong touches,
 * and then runs through the longer stretch of story around them. The player and the WrongTaps
 * counter built on it are shared within one test. In the first two tests Reach opens the scene and
 * gives its behaviour, whose state is compared after each touch. The last test opens its scenes
 * directly and leaves the moves to PlayUntil, so its milestones have to stand in story order.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The shrine above Yunshui: its floor, the paint on its door god, and the night and the day after, by pointer.</summary>
public sealed class ShrineJourneys : IDisposable
{
    private const int Plenty = WrongTaps.Plenty;
    private const string WrongStone = "Not that one. Knock, and listen for the one that rings.";

    private readonly Player player = new();
    private readonly WrongTaps wrongTaps;

    public ShrineJourneys() => wrongTaps = new(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void Each_release_on_the_floor_is_judged_once_and_the_double_bottom_lifts_only_when_it_is_the_last_stone()
    {
        var scene = wrongTaps.Reach<Scene512Behaviour>("512");
        // A copy, because Remaining shrinks as stones are lifted, and the later steps still need
        // the ones that are gone.
        var stones = scene.Remaining.ToList();
        var (hollow, bat) = (stones[^1], stones.Single(stone => stone.Name == Scene512Behaviour.BatStoneName));
        // The hollow stone, last in the list, does not respond while others remain; its area is
        // switched on only when it is alone.
        Assert.False(hollow.Piece.Area.Enabled);

        player.TapAt(hollow.Piece.Node);
        player.Tap(Between(stones[0], stones[1]));
        // Both releases are judged and both are wrong: one on the hollow stone too early, one in
        // the gap between two stones. None of the five stones has gone.
        Assert.Equal((2, 2, 5), (scene.Judged, wrongTaps.Count, scene.Remaining.Count));

        // Held for a long while, and let go once: one judgement, in the frame of the release.
        player.Press(bat.Piece.Node.ScreenPosition);
        player.Wait(1);
        Assert.Equal((2, 5), (scene.Judged, scene.Remaining.Count));
        player.Release();
        Assert.Equal((3, 4), (scene.Judged, scene.Remaining.Count));

        player.Wait(1);
        player.TapAt(bat.Piece.Node);
        // The bat stone was lifted already, so tapping it again is judged, from 3 to 4, but
        // neither removes a stone nor counts as wrong.
        Assert.Equal((4, 4, 2), (scene.Judged, scene.Remaining.Count, wrongTaps.Count));

        // Three stones are left besides the bat and the hollow one. Lifting them leaves the hollow
        // stone alone and turns input off until the lines have played.
        foreach (var stone in stones.Where(stone => stone != bat && stone != hollow))
        {
            player.TapAt(stone.Piece.Node);
        }

        Assert.Equal([hollow], scene.Remaining);
        Assert.False(scene.IsInteractiveOn);
        player.PlayUntil(() => scene.IsInteractiveOn);
        Assert.True(hollow.Piece.Area.Enabled);

        // With only the hollow stone left, a tap where the bat stone lay brings the spoken hint.
        // It adds no wrong touch, as the count of 2 at the end shows.
        player.TapAt(bat.Piece.Node);
        player.Until(WrongStone, 1);
        Assert.True(scene.IsInteractiveOn);

        player.Wait(2.5);
        player.TapAt(hollow.Piece.Node);
        Assert.Empty(scene.Remaining);
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_513");
        Assert.Equal(2, wrongTaps.Count);
    }

    [Fact]
    public void A_finger_held_off_the_door_god_is_one_wrong_touch_each_time_it_goes_down_and_the_paint_can_only_be_cleaned()
    {
        var scene = wrongTaps.Reach<Scene527Behaviour>("527");
        // A point halfway across and 60 in from the screen's edge, clear of the paint.
        var (paint, outside) = (scene.Paint, new Vector2(Screen.Size.X / 2, Screen.Size.Y - 60));
        Assert.True(paint.IsRequested && player.Sees("Remove the paint"));
        Assert.False(player.SeesNode("Skip riddle"));

        player.Press(outside);
        player.Wait(2);
        player.Release();
        // Two seconds of holding make one wrong touch, so the count follows presses, not frames.
        Assert.Equal(1, wrongTaps.Count);

        player.Press(outside);
        // Moving while held off the paint must not count again: this press adds one, from 1 to 2.
        player.MoveTo(outside - new Vector2(100, 0));
        player.Release();
        Assert.Equal(2, wrongTaps.Count);

        // PlayUntil cleans the paint itself, and doing so adds no wrong touch.
        player.PlayUntil(() => !scene.IsInteractiveOn);
        Assert.Equal(2, wrongTaps.Count);
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_528");
    }

    [Fact]
    public void From_the_shut_door_to_three_messages_home_the_stones_the_photo_the_paint_the_call_and_the_pistol_play_by_pointer()
    {
        player.OpenScene("511", prepare: () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_513");
        player.PlayUntil("Her notebook.");
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_519");
        player.PlayUntil(() => player.Story?.CurrentSceneId != "Scene_519");

        // Jumps ahead to 524 once Scene_519 has been left; the scenes between are not played here.
        player.OpenScene("524", prepare: () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Story?.CurrentSceneBehaviour is Scene527Behaviour { IsInteractiveOn: true });
        player.PlayUntil("Red. Red all through");
        player.PlayUntil(() => player.Story?.CurrentSceneBehaviour is Scene530Behaviour);
        player.PlayUntil("Those headlights. They stopped at the last bridge");
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_531");
        player.PlayUntil("And her husband's gun.");
        player.PlayUntil(() => player.Story?.CurrentSceneBehaviour is Scene538Behaviour);
        var messages = player.Find<Scene538Behaviour>();
        player.PlayUntil("The village voted last night");
        Assert.False(messages.IsMessageShown);
        player.PlayUntil("Your phone is buzzing");
        Assert.True(messages.IsMessageShown);
        // Pairs a line with whether the phone's message is up while that line shows. They follow
        // the story, since PlayUntil only plays forward, so a new pair belongs at its place in the
        // order.
        foreach (var (line, shown) in new[]
        {
            ("Chengdu airport, gate nine", false), ("It came again", true), ("Home! I kept your plants", false), ("Third time, Jill", true),
        })
        {
            player.PlayUntil(line);
            // A mismatch names its direction: "missing" when the message should be up, "still up"
            // when it should have gone.
            Assert.True(shown == messages.IsMessageShown, $"message {(shown ? "missing" : "still up")} at \"{line}\"");
        }

        player.PlayUntil("It doesn't say.");
        Assert.Equal("Go home, now. Your help needed.", messages.MessageText.Text);
        Assert.Empty(player.Platform.Errors);
    }


    /// <summary>
    /// The midpoint on screen: stones at (100, 200) and (300, 200) give (200, 200).
    /// </summary>
    private static Vector2 Between(Scene512Behaviour.Stone one, Scene512Behaviour.Stone other) =>
        (one.Piece.Node.ScreenPosition + other.Piece.Node.ScreenPosition) / 2;
}
