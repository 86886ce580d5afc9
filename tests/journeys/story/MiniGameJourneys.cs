/*
 * Makes the mistakes and odd touches that a smooth play-through leaves out, and checks how the
 * mini-games answer them. A test usually gets its game through Reach, which hands back the scene's
 * behaviour, then taps or drags and reads the state of that behaviour. IsShown and IsUp look for
 * active things in the loaded scenes, by node name and by component type. CountBannerFrames
 * watches every step from the moment it is called, so it has to come before the play that it
 * measures.
 */
using Kestrova.Tessaly.Scenes.Story.Replicas;
using Kestrova.Tessaly.Scenes.Story.Riddles;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The wrong moves, which the play-through of the whole story never makes.</summary>
public sealed class MiniGameJourneys : IDisposable
{
    private readonly Player player = new();

    private bool ShowsWrongTap => IsShown("Wrong tap");

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_touch_on_the_empty_table_moves_nothing_and_a_half_covered_phone_is_not_found()
    {
        var scene = Reach<Scene10005Behaviour>("10005");
        var thing = scene.Cover!.Node;
        // Pulls the cover 620 along y, which leaves the phone partly covered. The place where it
        // comes to rest is kept to compare with later.
        player.Drag(thing.ScreenPosition, thing.ScreenPosition - new Vector2(0, 620), frames: 30);
        var dropped = thing.WorldPosition;

        // This drag starts on the bare table, away from the cover, so it has nothing to take hold
        // of.
        player.Drag(new(60, 300), new(400, 1900), frames: 30);
        player.Wait(2);

        Assert.Equal(dropped, thing.WorldPosition);
        // Index 0 with input still on means that the first game is not solved: the half-covered
        // phone did not count as found.
        Assert.Equal((0, true), (scene.GameIndex, scene.IsInteractiveOn));
    }

    [Fact]
    public void The_task_panel_has_gone_when_the_banner_for_the_freed_phone_comes()
    {
        var scene = Reach<Scene10005Behaviour>("10005");
        // The panel counts against the banner just while the index is 0. Once it moves on, a panel
        // would belong to the next game and may be up.
        var frames = CountBannerFrames(() => IsUp<InteractiveInfoBehaviour>() && scene.GameIndex == 0);

        player.PlayUntil("Tap the phone");

        // Without this the test would pass when no banner came at all, as no frames together would
        // then be trivially true.
        Assert.True(frames.Banner > 0);
        Assert.Equal(0, frames.Together);
    }

    [Fact]
    public void The_line_after_a_game_waits_until_the_cheering_banner_has_faded_out()
    {
        Reach<Scene4_2Behaviour>("4.2");
        // Set up before the scene is played, so that the whole life of the banner is counted.
        var frames = CountBannerFrames(IsUp<ReplicaBehaviour>);

        player.PlayScene();

        Assert.True(frames.Banner > 0);
        Assert.Equal(0, frames.Together);
    }

    private bool IsUp<T>() where T : Component => player.App.Scenes.Find<T>(includeInactive: false) is not null;

    // From now on, counts the frames in which the banner that cheers a solved game is up, and those in which it is up together
    // with what must not show under it.
    private BannerFrames CountBannerFrames(Func<bool> alsoUp)
    {
        // The counts are returned while still zero and grow afterwards, as the handler goes on
        // writing to the same object. A caller must read them after playing.
        var frames = new BannerFrames();
        player.Stepped += () =>
        {
            var isBannerUp = IsUp<CompleteRiddleBehaviour>();
            frames.Banner += isBannerUp ? 1 : 0;
            frames.Together += isBannerUp && alsoUp() ? 1 : 0;
        };
        return frames;
    }

    /// <summary>
    /// Being a class matters: the handler and the caller share one instance, where a struct would
    /// hand the caller a copy that stays at zero.
    /// </summary>
    private sealed class BannerFrames
    {
        public int Banner { get; set; }

        public int Together { get; set; }
    }

    [Fact]
    public void The_scraps_answer_a_first_tap_where_they_show_and_go_straight_to_the_sticker()
    {
        var scene = Reach<Scene4_1Behaviour>("4.1");
        var others = scene.Node.FindAll<Piece>().Where(piece => piece.Node.Name != "Scraps").ToList();

        player.TapAt(scene.Node.Find("Scraps")!);
        player.PlayUntil(() => player.Story is { IsWaitingForTap: true });

        Assert.True(player.Sees("A sticker, torn in four"));
        // A piece that hears a tap has its area switched off, so areas that are still on show that
        // the tap meant for the scraps went to no neighbour.
        Assert.All(others, piece => Assert.True(piece.Area.Enabled, piece.Node.Name));
    }

    [Fact]
    public void Nothing_else_on_the_desk_answers_once_the_scraps_are_tapped()
    {
        var scene = Reach<Scene4_1Behaviour>("4.1");
        var diary = scene.Node.FindAll<Piece>().Single(piece => piece.Node.Name == "Diary");
        player.TapAt(diary);
        Assert.False(diary.Area.Enabled, "The diary did not hear the first tap.");
        // The diary's own response has to finish before the desk takes input again, or the next
        // tap would not be judged.
        player.PlayUntil(() => scene.IsInteractiveOn);
        var camera = scene.Node.FindAll<Piece>().Single(piece => piece.Node.Name == "Camera");

        player.TapAt(scene.Node.Find("Scraps")!);
        // The short wait puts the tap on the camera after the scraps have been heard and before
        // the sticker game opens.
        player.Wait(0.3);
        player.TapAt(camera);

        Assert.True(camera.Area.Enabled);
        player.PlayUntil("Restore the sticker");
    }

    [Fact]
    public void A_game_that_takes_input_at_once_is_reached_with_the_shutter_open_so_that_a_bare_tap_lands()
    {
        var scene = Reach<Scene4_1Behaviour>("4.1");
        var glasses = scene.Node.FindAll<Piece>().Single(piece => piece.Node.Name == "Glasses");

        // Just a point is passed, so the tap counts if the game already takes input there. The
        // area going off shows that it did.
        player.Tap(glasses.Node.ScreenPosition);

        Assert.False(glasses.Area.Enabled);
    }

    [Fact]
    public void A_tap_on_the_desk_behind_the_pause_menu_fails_and_one_after_it_lands()
    {
        var scene = Reach<Scene4_1Behaviour>("4.1");
        var glasses = scene.Node.FindAll<Piece>().Single(piece => piece.Node.Name == "Glasses");
        player.TapNode("Pause");

        // The menu keeps the tap from landing, so the player gives up after one second and throws.
        // The same tap lands once Continue has closed the menu.
        Assert.Throws<PlayFailedException>(() => player.TapAt(glasses, seconds: 1));
        player.Tap("Continue");
        player.TapAt(glasses);
        Assert.False(glasses.Area.Enabled);
    }

    [Fact]
    public void The_second_wrong_code_gives_the_right_one_away()
    {
        var scene = Reach<Scene4_2Behaviour>("4.2");
        // The safe is the second game of the scene, at index 1, and the keys may be tapped once
        // its input is on.
        player.PlayUntil(() => scene is { GameIndex: 1, IsInteractiveOn: true });

        Enter("6623");
        Assert.False(IsShown("safe/hint"));
        // One wrong code, 6623, shows no hint; the second, 1234, does. Then 3266 is accepted,
        // which is seen from the input going off.
        Enter("1234");
        Assert.True(IsShown("safe/hint"));
        Enter("3266");
        Assert.False(scene.IsInteractiveOn);

        void Enter(string code)
        {
            foreach (var digit in code)
            {
                player.TapAt(scene.Keys[digit]);
            }

            // Leaves time for the code to be judged before the test looks or enters the next one.
            player.Wait(0.5);
        }
    }

    [Fact]
    public void The_skip_button_burns_no_web()
    {
        var scene = Reach<Scene85_1Behaviour>("85.1");

        player.TapNode("Skip riddle");

        Assert.True(scene.IsInteractiveOn);
    }

    [Fact]
    public void A_tap_beside_the_stones_is_wrong_only_during_the_task_and_never_on_a_button()
    {
        // The check runs while the game is still being reached, so a mark shown for a touch before
        // the task starts would fail the test.
        var scene = Reach<Scene86Behaviour>("86", whileWaiting: () => Assert.False(ShowsWrongTap));

        player.TapToContinue();
        Assert.True(ShowsWrongTap);
        // The first mark has to fade before the button is tapped, or the check after it would find
        // the old one.
        player.Until(() => !ShowsWrongTap);
        player.TapNode("Skip riddle");

        Assert.False(ShowsWrongTap);
        Assert.True(scene.IsInteractiveOn);
    }

    [Fact]
    public void A_wrong_boat_wakes_its_owner_once_and_the_search_goes_on()
    {
        var scene = Reach<Scene116_1Behaviour>("116.1");
        var boat = scene.Node.Find("Boat[1]")!;

        player.TapAt(boat);
        player.PlayUntil("Merchant");
        player.PlayUntil(() => scene.IsInteractiveOn);
        // The same boat again: its owner has been woken already, so this time the tap is simply
        // wrong, and the scene can still be played to its end.
        player.TapAt(boat);

        Assert.True(ShowsWrongTap);
        player.PlayScene();
    }

    [Fact]
    public void A_ball_enters_at_the_middle_of_its_cell_and_a_swipe_into_a_wall_moves_nothing()
    {
        var scene = Reach<Scene174_1Behaviour>("174.1");
        var ball = scene.CurrentBall!;
        Assert.Equal(Scene174_1Behaviour.CellCentre(BallMaze.StartCell), ball.Transform.LocalPosition);

        var at = ball.Transform.ScreenPosition;
        // A swipe of 200 to the left, where the start cell has a wall. The ball stays, so the same
        // screen point serves for the next swipe.
        player.Drag(at, at - new Vector2(200, 0), frames: 8);
        player.Wait(1);
        Assert.Equal(BallMaze.StartCell, ball.CurrentCell);

        player.Drag(at, at + new Vector2(0, 200), frames: 8);
        player.Wait(1);
        // One swipe along y rolls the ball on until it is stopped, here in cell (0, 3), and it
        // rests at that cell's exact centre.
        Assert.Equal(new Vector2(0, 3), ball.CurrentCell);
        Assert.Equal(Scene174_1Behaviour.CellCentre(ball.CurrentCell), ball.Transform.LocalPosition);
    }

    [Fact]
    public void Each_quick_flick_rolls_the_ball_though_the_finger_leaves_before_the_ball_stops()
    {
        var scene = Reach<Scene174_1Behaviour>("174.1");

        for (var flick = 1; flick <= 4; flick++)
        {
            var ball = scene.CurrentBall!;
            // The maze is asked for a move that works from the current cell. A move of (0, 1)
            // becomes a drag of (0, 200); having no move left would throw here.
            var (cell, move) = (ball.CurrentCell, scene.Maze.NextMove(ball.CurrentCell)!.Value);
            var from = Camera.Main!.WorldToScreen(ball.Transform.WorldPosition);
            player.Drag(from, from + move * 200, frames: 8, flings: true);
            // Read straight after the drag, as input is off while the ball rolls and comes back
            // when it stops.
            var wasRolling = !scene.IsInteractiveOn;
            player.Until(() => scene.IsInteractiveOn);

            // Either the ball is in another cell or a new ball has taken its place, so a flick
            // that brings a ball to the end counts as well.
            Assert.True(scene.CurrentBall != ball || ball.CurrentCell != cell, $"Flick {flick} did not move the ball.");
            Assert.True(wasRolling, $"The finger left after the ball of flick {flick} had stopped.");
        }
    }

    [Fact]
    public void A_gear_dropped_away_from_its_pin_goes_back_and_a_later_drag_from_nowhere_seats_nothing()
    {
        var scene = Reach<Scene181_1Behaviour>("181.1");
        var (gear, seat) = scene.Tray.Remaining.First();
        var seatOnScreen = Camera.Main!.WorldToScreen(seat.Node.WorldPosition);
        // Drops the gear at a point away from its pin, and half a second lets it go back.
        player.Drag(gear.Node.ScreenRect.Center, new(100, 1300), frames: 20);
        player.Wait(0.5);

        // Begins 700 away from the pin and ends on it. If the dropped gear were still held, this
        // drag would seat it.
        player.Drag(seatOnScreen + new Vector2(0, 700), seatOnScreen, frames: 20);
        player.Wait(0.5);

        // All four are still to be seated. One seated by mistake would leave three.
        Assert.Equal(4, scene.Tray.Remaining.Count());
        Assert.True(gear.Node.IsActiveInScene && !scene.Node.FindAll<SpriteRenderer>().Any(copy => copy.Node.Name == "Held"));
    }

    [Fact]
    public void A_bolt_out_of_turn_locks_them_all_again_and_shows_the_dial()
    {
        var scene = Reach<Scene186_1Behaviour>("186.1");
        player.TapAt(scene.Bolts[1]);
        player.Wait(1);
        // Bolt 1 is the right one to start with, so the step goes to 1 and the dial stays hidden.
        Assert.Equal(1, scene.CurrentStep);
        var photo = scene.Node.Find("Dial photo")!;
        Assert.False(photo.IsActiveInScene);

        // Bolt 2 is out of turn as the second, which sets the step back to 0 and brings up the
        // photo.
        player.TapAt(scene.Bolts[2]);
        player.Wait(1.5);
        Assert.Equal(0, scene.CurrentStep);
        Assert.True(photo.IsActiveInScene);

        // As the step is back at 0, the order is entered from its first bolt, with a second after
        // each for the bolt to move.
        foreach (var bolt in Scene186_1Behaviour.BoltOrder)
        {
            player.TapAt(scene.Bolts[bolt]);
            player.Wait(1);
        }

        player.Until("COMPLETED");
    }

    /// <summary>
    /// Goes by the name of the node, not by text on the screen, so it also finds pictures such as
    /// the hint for the safe. Inactive nodes do not count.
    /// </summary>
    private bool IsShown(string name) =>
        player.App.Scenes.FindAll<Component>(includeInactive: false).Any(component => component.Node.Name == name);

    private T Reach<T>(string id, Action? whileWaiting = null)
        where T : MiniGameScene => player.ReachGame<T>(id, whileWaiting: whileWaiting);
}
