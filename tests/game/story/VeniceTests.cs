/*
 * Plays four scenes through a SceneRig: a mechanism that takes a gear and a turn, a mask pulled
 * down its post, a bench whose tools have an order, and a yard whose spots unlock one another.
 * Most tests wait for the scene to take input, act in screen coordinates worked out from world
 * positions, and compare the scene's state before and after. Start prepares the mechanism together
 * with the gold and the listener that its skip needs. TapInView and Read carry the yard from one
 * spot to the next.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Drive.Solutions;
using Kestrova.Tessaly.Scenes.Story.Actions;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>The brass mechanism in the caddy's lid, and the order of the squero master's tools.</summary>
public sealed class VeniceTests : IDisposable
{
    private const string Opened = "The flame stands up.";
    private const string Remark = "The board over the bench says otherwise.";

    private readonly SceneRig rig = new()
    {
        Set = new() { Place = "brooklyn-bench" },
        Record = new() { Id = "Scene_test", SkipGoldCost = 20 },
    };

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_gear_sent_back_to_the_tray_is_nobodys_and_a_later_drag_moves_nothing_but_is_a_wrong_tap()
    {
        var (mechanism, _) = Start();
        var wrong = Gear(mechanism, "Key2");
        // Six units above the axle is too far off for the gear to be seated, so letting go there
        // sends it back.
        var far = Camera.Main!.WorldToScreen(Scene699_2Behaviour.Axle + new Vector2(0, 6));

        Game.Drag(wrong.Movable.ScreenPosition, far, frames: 20);
        Game.Wait(0.5);
        Assert.Null(mechanism.CurrentGear);
        Assert.False(wrong.Rotatable.IsActiveInScene);
        Assert.Equal(1, wrong.TrayAlpha, 0.01f);

        var rest = wrong.Rotatable.WorldPosition;
        // The press lands on no gear. Moving on to the axle must then not drag along the gear that
        // was held last.
        Game.Press(Camera.Main!.WorldToScreen(Scene699_2Behaviour.Axle + new Vector2(3, -1)));
        Assert.True(IsShown("Wrong tap"));
        Game.MoveTo(Camera.Main!.WorldToScreen(Scene699_2Behaviour.Axle));
        Game.Release();
        Game.Wait(0.5);
        Assert.Equal(rest, wrong.Rotatable.WorldPosition);
        Assert.False(wrong.Rotatable.IsActiveInScene);
        Assert.True(mechanism.IsInteractiveOn);
    }

    /// <summary>
    /// An error of 34 degrees still opens the lid and one of 45 does not. The wrong gear fails even
    /// when it is perfectly upright.
    /// </summary>
    [Theory]
    [InlineData("Key1", 0, true)]
    [InlineData("Key1", 30, true)]
    [InlineData("Key1", -34, true)]
    [InlineData("Key1", 45, false)]
    [InlineData("Key3", 0, false)]
    public void Only_the_flame_gear_turned_near_upright_opens_the_lid(string name, float leftOff, bool opens)
    {
        var (mechanism, playing) = Start();
        var gear = Gear(mechanism, name);
        // The right gear starts well away from upright, so seating it cannot open the lid by
        // itself and the turn below is what counts.
        Assert.True(float.Abs(Key(mechanism).Rotatable.WorldRotation) > 36.4f);

        Game.Drag(gear.Movable.ScreenPosition, Camera.Main!.WorldToScreen(Scene699_2Behaviour.Axle), frames: 20);
        Game.Wait(0.5);
        Assert.Equal(Scene699_2Behaviour.State.Rotating, mechanism.CurrentState);
        // Undoes the gear's present rotation and adds the wanted error: a gear at 50 degrees with
        // leftOff 30 is turned by -20 and ends at 30.
        Scene699_2Solution.Turn(Game, Scene699_2Behaviour.Axle, -gear.Rotatable.WorldRotation + leftOff);
        Game.Wait(3);

        Assert.Equal(opens, !mechanism.IsInteractiveOn);
        if (opens)
        {
            Game.Until(Opened, 10);
            Game.Run(playing);
            // Whatever error was allowed, the gear finishes upright, so a gear left at 30 degrees
            // is straightened by the scene.
            Assert.Equal(0, Key(mechanism).Rotatable.WorldRotation, 0.5f);
        }
    }

    [Fact]
    public void Taking_a_second_gear_sends_the_seated_one_back_and_a_skip_seats_the_flame_gear_upright()
    {
        var (mechanism, playing) = Start();
        var seated = Gear(mechanism, "Key4");
        Game.Drag(seated.Movable.ScreenPosition, Camera.Main!.WorldToScreen(Scene699_2Behaviour.Axle), frames: 20);
        Game.Wait(0.5);

        var taken = Gear(mechanism, "Key3");
        // The press alone, before any drag, makes the new gear current and takes the seated one
        // off the axle.
        Game.Press(taken.Movable.ScreenPosition);
        Game.Wait(0.5);
        Assert.Same(taken, mechanism.CurrentGear);
        Assert.False(seated.Rotatable.IsActiveInScene);
        Game.Release();

        // The skip costs the 20 gold that Start put in the balance, and its question has to be
        // answered before the scene solves itself.
        Game.TapNode("Skip riddle");
        Game.Tap("Yes");
        Game.Until(Opened, 10);
        Game.Run(playing);
        Assert.True(Key(mechanism).Rotatable.IsActiveInScene);
        Assert.Equal(0, Key(mechanism).Rotatable.WorldRotation, 0.5f);
        Assert.Equal(Scene699_2Behaviour.Axle, Key(mechanism).Rotatable.WorldPosition);
    }

    [Fact]
    public void A_short_pull_springs_the_mask_back_a_new_touch_goes_on_from_where_it_is_and_most_of_the_way_lets_it_go()
    {
        var mask = new Scene716Behaviour();
        var playing = rig.Play(mask, "It won't lift.");
        rig.Read("It won't lift.");
        Game.Until(() => mask.IsInteractiveOn, what: "the pull");
        Game.Wait(0.5);
        var rest = mask.MaskRoot.WorldPosition.Y;
        // The mask lets go at a fifth of its resting height: resting at 5, it must be pulled down
        // to 1.
        Assert.Equal(0.2f * rest, mask.MaskDistances!.AutoFinish, 0.01f);

        var top = mask.MaskRoot.ScreenPosition;
        Game.Press(top);
        // Pushing upwards must not lift the mask above its resting place.
        Game.MoveTo(top + new Vector2(0, 400));
        Assert.Equal(rest, mask.MaskRoot.WorldPosition.Y, 0.01f);
        Game.MoveTo(top - new Vector2(0, 20));
        var pulled = mask.MaskRoot.WorldPosition.Y;
        // The pull has to be clearly visible and yet stop short of AutoFinish, or the mask would
        // let go here and nothing would be left to spring back.
        Assert.InRange(pulled, mask.MaskDistances.AutoFinish + 0.01f, rest - 0.1f);
        Game.Release();
        Game.Wait(0.2);
        var springing = mask.MaskRoot.WorldPosition.Y;
        // The mask must be caught halfway. Both bounds show that it has left the pulled height and
        // not yet come to rest.
        Assert.InRange(springing, pulled + 0.01f, rest - 0.01f);

        // The press is at the resting point on the screen, above where the mask is now. It must go
        // on from its own height and not jump to the pointer.
        Game.Press(top);
        var caught = mask.MaskRoot.WorldPosition.Y;
        Assert.InRange(caught, springing, rest - 0.05f);
        Game.MoveTo(top - new Vector2(0, 1));
        Game.Wait(0.5);
        // Half a second would be time enough to spring further, so a nearly unchanged height shows
        // that the touch holds the mask.
        Assert.Equal(caught, mask.MaskRoot.WorldPosition.Y, 0.05f);
        Game.Release();
        Game.Wait(1);
        Assert.Equal(rest, mask.MaskRoot.WorldPosition.Y, 0.01f);
        Assert.True(mask.IsInteractiveOn);

        Game.Press(top);
        Game.MoveTo(top - new Vector2(0, Screen.Height));
        // Passing AutoFinish ends the input while the pointer is still down, without waiting for
        // the release.
        Assert.False(mask.IsInteractiveOn);
        Game.Release();
        Game.Run(playing);
        Assert.Equal(0, mask.MaskRoot.WorldPosition.Y, 0.01f);
        Assert.Equal(0, mask.MaskRoot.Get<SpriteRenderer>()!.Alpha, 0.01f);
    }

    [Fact]
    public void The_mask_game_names_its_pull_and_its_hint_runs_down_the_post_again_after_a_pull_let_go_too_soon()
    {
        var mask = new Scene716Behaviour();
        var playing = rig.Play(mask, "It won't lift.");
        rig.Read("It won't lift.");
        Game.Until(() => mask.IsInteractiveOn, what: "the pull");
        Assert.True(Game.Sees("Pull the mask down its post"));

        var top = mask.MaskRoot.ScreenPosition;
        // Six seconds without a touch are enough for the hint to appear, and the same wait is used
        // again after the failed pull.
        Game.Wait(6);
        AssertHandRunsDown();
        Game.Press(top);
        Game.MoveTo(top - new Vector2(0, 20));
        Assert.False(Game.SeesNode("Hint"));
        Game.Release();
        Game.Wait(6);
        AssertHandRunsDown();

        Game.Drag(top, top - new Vector2(0, Screen.Height), frames: 20);
        Game.Run(playing);

        void AssertHandRunsDown()
        {
            var hand = mask.Node.Find("Hint")!;
            // Samples the hand eight times over 1.6 seconds. ToList matters because each sample
            // advances the game, and Max and Min would otherwise each run the samples again.
            var heights = Enumerable.Range(0, 8).Select(_ =>
            {
                Game.Wait(0.2);
                Assert.True(hand.IsActiveInScene);
                return hand.WorldPosition.Y;
            }).ToList();
            var pull = top.Y - Camera.Main!.WorldToScreen(new(0, mask.MaskDistances!.AutoFinish)).Y;
            // The bounds are loose because the samples may miss the ends of the run: a pull of 200
            // accepts a run from 100 to 400.
            Assert.InRange(heights.Max() - heights.Min(), pull / 2, pull * 2);
        }
    }

    /// <summary>
    /// In the second case the ruler comes too early, draws the remark and is accepted after the
    /// brush. In the third, a repeated brush and an early key are both refused, so the bench stays
    /// unsolved.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, new[] { false, false, false }, true)]
    [InlineData(new[] { 1, 0, 1, 2 }, new[] { true, false, false, false }, true)]
    [InlineData(new[] { 0, 0, 2 }, new[] { false, true, true }, false)]
    public void The_tools_answer_only_in_the_order_brush_ruler_key_and_out_of_turn_draw_the_remark(
        int[] presses, bool[] remarks, bool isSolved)
    {
        var bench = new Scene724Behaviour();
        var playing = rig.Play(bench, Remark);
        Game.Until("Use the items in the correct order", 5);
        for (var i = 0; i < presses.Length; i++)
        {
            var before = bench.CurrentStep;
            Game.TapAt(bench.Tools[presses[i]].Node);
            Assert.Equal(remarks[i], Game.TryUntil(() => Game.Sees(Remark), 1));
            // An accepted tool moves the step to its own index plus one, so the ruler, at index 1,
            // leads to step 2. A refused one leaves the step as it was.
            Assert.Equal(remarks[i] ? before : presses[i] + 1, bench.CurrentStep);
            // Both the work and the remark must be over before the next press, or that press would
            // meet a busy bench or be judged by the old remark.
            Game.Until(() => !bench.IsBusy && !Game.Sees(Remark), what: "the tool's work");
        }

        Game.Wait(1);
        Assert.Equal(isSolved, playing.IsCompleted);
        Assert.Equal(isSolved, !bench.IsInteractiveOn);

        // The panel stays up over the bench, and its skip is for sale only while the tools are still to be used.
        Assert.Equal(!isSolved, bench.Node.Find("Skip riddle")!.Get<Button>()!.Interactable);
    }

    [Fact]
    public void A_tool_pressed_while_another_works_flushes_without_a_word_and_is_taken_after()
    {
        var bench = new Scene724Behaviour();
        var playing = rig.Play(bench, Remark);
        Game.Until("Use the items in the correct order", 5);
        Game.TapAt(bench.Tools[Scene724Behaviour.Brush].Node);
        Assert.True(bench.IsBusy);
        Game.TapAt(bench.Tools[Scene724Behaviour.Ruler].Node);
        Assert.False(Game.Sees(Remark));
        // The early press is dropped and not kept for later: the step stays at 1 until the ruler
        // is pressed again below.
        Assert.Equal(1, bench.CurrentStep);
        Game.Until(() => !bench.IsBusy, what: "the brush's work");
        Game.TapAt(bench.Tools[Scene724Behaviour.Ruler].Node);
        Assert.Equal(2, bench.CurrentStep);
        Assert.False(playing.IsCompleted);
    }

    [Fact]
    public void The_yard_answers_by_name_drops_taps_during_a_piece_and_once_the_door_opens_its_skip_takes_no_press()
    {
        var yard = new Scene723Behaviour();
        var lines = Enumerable.Range(0, 19).Select(i => $"Yard line {i}.").ToArray();
        var playing = rig.Play(yard, lines);
        rig.Read(lines[0]);
        Game.Until("Find out how to open the door", 5);
        Game.Wait(0.5);

        Game.TapAt(Spot(yard, "Other").Node);
        Assert.True(IsShown("Wrong tap"));
        Game.Until(lines[18], 2);
        // Gives the wrong-tap line time to go, since a later check demands that the same line is
        // not on the screen.
        Game.Wait(2.5);

        Game.TapAt(Spot(yard, "Phase_1").Node);
        Game.Until(() => yard.IsInteractiveOn, what: "the door's piece");
        // A finished spot stops running and the next one starts, which is how the yard shows what
        // can be used now.
        Assert.False(Spot(yard, "Phase_1").IsRunning);
        Assert.True(Spot(yard, "Phase_1_3").IsRunning);

        Game.TapAt(Spot(yard, "Phase_1_3").Node);
        Game.Until(lines[3], 5);
        Assert.False(yard.IsInteractiveOn);
        Game.TapAt(Spot(yard, "Other").Node);
        Assert.False(Game.TryUntil(() => Game.Sees(lines[18]), 1));
        Read(yard, playing, "the rope's piece");
        Assert.True(Spot(yard, "Phase_2").IsRunning);

        var skip = yard.Node.Find("Skip riddle")!.Get<Button>()!;
        Assert.True(skip.Interactable);
        // The order matters: each spot must already be running when its turn comes, before it is
        // tapped.
        string[] way = ["Phase_2", "Phase_2_1", "Phase_3", "Phase_3_1", "Phase_3_2", Scene723Behaviour.Last];
        foreach (var name in way)
        {
            Assert.True(Spot(yard, name).IsRunning, name);
            TapInView(Spot(yard, name));
            Read(yard, playing, name);
        }

        Game.Run(playing);
        // Either outcome will do: the skip is no longer on show, or it is there and cannot be
        // pressed.
        Assert.True(yard.Node.Find("Skip riddle") is not { IsActiveInScene: true } || !skip.Interactable);
    }

    private (Scene699_2Behaviour Mechanism, Task Playing) Start()
    {
        Game.SetBalances(gold: 20, energy: 0);
        var mechanism = new Scene699_2Behaviour();
        var playing = rig.Play(mechanism, Opened);
        // Answers the skip in place of the rest of the game: a flow of type Accept is accepted,
        // and any other is cancelled.
        mechanism.RiddleSkipListener.Subscribe(flow => (flow.Type == SkipFlowType.Accept ? flow.Accept : (Action)flow.Cancel)());
        Game.Until("Insert a suitable gear", 5);
        return (mechanism, playing);
    }

    private static Scene699_2Behaviour.Gear Gear(Scene699_2Behaviour mechanism, string name) =>
        mechanism.Gears.Single(gear => gear.Rotatable.Name == name);

    private static Scene699_2Behaviour.Gear Key(Scene699_2Behaviour mechanism) => Gear(mechanism, Scene699_2Behaviour.RiddleTrueKey);

    // Drags the view from a bare spot of the yard until the thing is in the middle, and taps it.
    private void TapInView(Collider spot)
    {
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        var camera = Camera.Main!;
        var bare = camera.WorldToScreen(camera.ScreenToWorld(middle) + new Vector2(1.2f, -3.2f));
        // Drags by the opposite of the spot's offset from the middle, so a spot 100 to the right
        // is brought in by a drag of 100 to the left.
        Game.Drag(bare, bare - (spot.Node.ScreenPosition - middle), frames: 20);
        Game.TapAt(spot.Node);
    }

    // Reads the lines of a piece until the yard takes input again, or the game is over.
    private void Read(Scene723Behaviour yard, Task playing, string what)
    {
        // A waiting line also ends the wait, because the yard stays closed to input until that
        // line is tapped away. The loop goes on only while the reader waits.
        bool IsSettled() => yard.IsInteractiveOn || playing.IsCompleted || rig.Reader.IsWaiting;
        for (Game.Until(IsSettled, what: what); rig.Reader.IsWaiting; Game.Until(IsSettled, what: what))
        {
            Game.TapToContinue();
        }
    }

    private static Collider Spot(Scene723Behaviour yard, string name) => yard.Spots.First(spot => spot.Node.Name == name);

    /// <summary>
    /// Looks for a node's name and not for text on the screen, and counts active components only,
    /// so a hidden mark is not taken as shown.
    /// </summary>
    private bool IsShown(string name) =>
        Game.App.Scenes.FindAll<Component>(includeInactive: false).Any(component => component.Node.Name == name);
}
