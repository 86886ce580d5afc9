/*
 * Plays three story scenes through a SceneRig, whose Player taps, waits and steps the game, and
 * checks the guards' level as plain data too. The walk that GuardsLevel computes is first checked
 * cell by cell against the lamps, then tapped through in the real scene by way of Step. The scene
 * tests share one pattern: start the scene, wait until it takes input, act, then run the task that
 * Play returned to its end.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>Tara's camp: the box opened at its lock, the pin locks of the boxes inside, and the walk between the guards' lamps.</summary>
public sealed class TaraCampTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own rig,
    /// and Dispose releases it afterwards.
    /// </summary>
    private readonly SceneRig rig = new()
    {
        Set = new()
        {
            Place = "tara-camp",
            Music = ["music-tense"],
            Sounds = ["pick-up", "put-down", "lock", "footsteps", "wrong"],
            Timelines = [[new(CueKind.Wait, 1)], [new(CueKind.Wait, 1)]],
        },
        Record = new() { Id = "Scene_test", SkipGoldCost = 20 },
    };

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_camp_can_be_crossed_unseen_and_every_cell_of_the_walk_is_one_step_from_the_last()
    {
        var level = GuardsLevel.Camp;
        var walk = level.Walk(level.Start, 0);

        Assert.NotNull(walk);
        Assert.Equal(level.Finish, walk[^1]);
        var from = level.Start;
        // The walk leaves out the start cell, so walk[0] is reached by the first step and is
        // checked against Lit(1), the light at the moment of arrival.
        for (var step = 0; step < walk.Count; step++)
        {
            Assert.Equal(1, Math.Abs(walk[step].X - from.X) + Math.Abs(walk[step].Y - from.Y));
            Assert.Contains(walk[step], level.Open);
            Assert.DoesNotContain(walk[step], level.Lit(step + 1));
            from = walk[step];
        }

        // Straight along the top and down the side is seen on the way.
        Assert.Contains(level.Lit(3), cell => cell == (2, 0));
    }

    [Fact]
    public void The_first_step_offers_only_down_and_left_a_step_into_a_lamp_starts_again_and_the_door_ends_the_walk()
    {
        var camp = new Scene40019Behaviour();
        var playing = rig.Play(camp);
        Game.Until(() => camp.IsInteractiveOn, what: "the camp");
        Assert.Equal([(5, 1), (4, 0)], camp.Offered.Select(cell => cell.At));
        Assert.All(camp.Offered, cell => Assert.True(cell.Highlight.IsActive));
        var start = camp.Walkers.WorldPosition;
        // ToList fixes the angles now. A lazy query would read the rotations again after the
        // guards have turned, and the comparisons below would say nothing.
        var angles = camp.Guards.Select(guard => guard.Node.Rotation).ToList();

        // A tap beside the white cells does nothing.
        Game.Tap(camp.CellOf((0, 0)).Node.ScreenPosition);
        Assert.Equal(0, camp.Steps);

        // Down, then left into the light of the guard above, who has turned to face down by then.
        Step(camp, (5, 1));
        Game.Until(() => camp.IsInteractiveOn, what: "the next turn");
        Assert.Equal(1, camp.Steps);
        Assert.All(camp.Guards.Zip(angles), pair => Assert.Equal(pair.Second + 90, pair.First.Node.Rotation, 0.01f));
        Step(camp, (4, 1));
        Game.Until(() => camp.IsInteractiveOn, what: "the walk to start again");
        Assert.Equal(start, camp.Walkers.WorldPosition);
        Assert.Equal(angles, camp.Guards.Select(guard => guard.Node.Rotation));
        Assert.Equal(0, camp.Steps);
        // The cells are sorted here, so (4, 0) comes before (5, 1), unlike the check above, which
        // keeps the order in which they are offered.
        Assert.Equal([(4, 0), (5, 1)], camp.Offered.Select(cell => cell.At).Order());

        // The walk is computed for step 0, so it fits only because the failed attempt has put the
        // walkers, the guards and the step count back to their start.
        foreach (var cell in camp.Level.Walk(camp.Level.Start, 0)!)
        {
            Step(camp, cell);
        }

        Game.Run(playing);
        // Single also demands that exactly one cell lies where the walkers stand.
        Assert.Equal(camp.Level.Finish, camp.Cells.Single(cell => cell.Node.WorldPosition == camp.Walkers.WorldPosition).At);
    }

    [Fact]
    public void The_lock_counts_only_a_tap_on_it()
    {
        var trunk = new Scene40016Behaviour();
        var playing = rig.Play(trunk, "Half an hour.");
        rig.Read("Half an hour.");
        Game.Until(() => trunk.IsInteractiveOn, what: "the lock");

        Game.Tap(trunk.TheLock.Node.ScreenPosition + new Vector2(0, 160));
        Assert.True(trunk.IsInteractiveOn);

        Game.Tap(trunk.TheLock.Node.ScreenPosition);
        Assert.False(trunk.IsInteractiveOn);
        Game.Run(playing);
    }

    [Fact]
    public void The_hand_over_a_pin_lock_goes_at_the_first_touch_even_beside_the_pins_and_the_lock_opens_in_order()
    {
        var lockFace = new Scene40017_3Behaviour();
        var playing = rig.Play(lockFace);
        Game.Until(() => lockFace.IsInteractiveOn, what: "the pin lock");
        Assert.True(lockFace.IsFirstTap);
        Assert.False(lockFace.Riddle.IsComplete);

        // The point is four units to the side of the lock's middle: it uses up the first tap, yet
        // no pin is picked, so ChangeableSource stays null.
        Game.Tap(Camera.Main!.WorldToScreen(PinLockScene.Middle + new Vector2(4, 0)));
        Assert.False(lockFace.IsFirstTap);
        Assert.Null(lockFace.Riddle.ChangeableSource);

        Game.PlayUntil(() => !lockFace.IsInteractiveOn);
        Assert.True(lockFace.Riddle.IsComplete);
        Game.Run(playing);
    }

    private void Step(Scene40019Behaviour camp, (int X, int Y) cell)
    {
        Game.Until(() => camp.IsInteractiveOn, what: "a turn");
        Game.Tap(camp.CellOf(cell).Node.ScreenPosition);
        // The short wait lets the tap take effect, so that a caller's next wait for
        // IsInteractiveOn does not pass on the state from before the tap.
        Game.Wait(0.05);
    }
}
