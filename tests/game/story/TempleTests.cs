/*
 * Plays four riddle scenes through a SceneRig: a map whose places are found in order, a door of
 * rolling drums, a lighter that must be struck quickly, and a round door of turning rings. Each
 * test starts the scene with numbered or named lines, waits until it takes input, and then
 * compares the scene's state with the lines that appear. The rings have a class of their own
 * because they need another place and camera. The private Tap and Turn helpers turn a wish, such
 * as a place or an angle, into drags and taps on the screen.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Drive.Solutions;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>Helen's route on Lupe's survey map.</summary>
public sealed class TempleTests : IDisposable
{
    /// <summary>
    /// The first ten lines are the map's labels. The later ones are found through the scene's
    /// constants for the first hint, the wrong answer and the end.
    /// </summary>
    private static readonly string[] MapLines = [.. Enumerable.Range(0, 16).Select(i => $"Map line {i}.")];

    private readonly SceneRig rig = new()
    {
        Set = new() { Place = "thicket-map", Camera = new(-2.2f, -2.5f, 1.6f) },
        Record = new() { Id = "Scene_test", SkipGoldCost = 20 },
    };

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_label_of_the_map_is_written_though_none_is_shown_yet_and_each_place_found_hints_at_the_next()
    {
        var map = new Scene885_1Behaviour();
        var playing = rig.Play(map, MapLines);
        Game.Until(() => map.IsInteractiveOn, what: "the map");

        var labels = map.NamesParent.FindAll<Label>().Select(label => label.Text).ToList();
        Assert.Equal(MapLines[..10], labels);
        Assert.Same(map.Buildings[0], map.CurrentTarget);
        Game.Until(MapLines[Scene885_1Behaviour.FirstHintLine]);

        // The last place is not the current target, so tapping it must bring the wrong-answer line
        // and leave the target where it was.
        Tap(map, map.Places[^1]);
        Game.Until(MapLines[Scene885_1Behaviour.WrongLine]);
        Assert.Same(map.Buildings[0], map.CurrentTarget);

        for (var i = 0; i < map.Buildings.Count; i++)
        {
            Tap(map, map.Buildings[i].Root);
            Assert.True(map.Buildings[i].Outline.IsActiveInScene);
            Assert.False(map.Buildings[i].Root.Area.Enabled);
            // Finding the building at i brings the hint for i + 1, so Buildings[0] is answered by
            // FirstHintLine + 1. The last building has no successor and brings LastLine instead.
            Game.Until(MapLines[i + 1 < map.Buildings.Count ? Scene885_1Behaviour.FirstHintLine + i + 1 : Scene885_1Behaviour.LastLine]);
        }

        Assert.Null(map.CurrentTarget);
        Assert.False(map.IsInteractiveOn);
        Game.Wait(2);
        Assert.Equal(map.Buildings.Count, map.Lines[0].Points.Count);
        // The points of the line are relative to its own node, so the node's position is added
        // before comparing with the building.
        Assert.Equal(map.Buildings[^1].Root.Node.WorldPosition, map.Lines[0].Points[^1] + map.Lines[0].Node.WorldPosition);
        Game.Run(playing);
    }

    // Drags the place into view first, as a player would.
    private void Tap(Scene885_1Behaviour map, Piece place)
    {
        var middle = Screen.Size / 2;
        // A place counts as in view when it is at least 60 from the left and right edges. On a
        // screen 600 wide, a place at 570 is 270 from the middle, more than the 240 allowed, so
        // the view is dragged. Six tries keep a place that never arrives from looping forever.
        for (var tries = 0; tries < 6 && float.Abs(place.Node.ScreenPosition.X - middle.X) > middle.X - 60; tries++)
        {
            // The pointer moves away from the place's side: a place to the right is brought in by
            // dragging to the left.
            Game.Drag(middle, middle with { X = place.Node.ScreenPosition.X > middle.X ? 60 : Screen.Size.X - 60 });
            Game.Wait(0.5);
        }

        Assert.True(map.IsInteractiveOn);
        Game.Tap(place.Node.ScreenPosition);
        Game.Wait(0.3);
    }

    [Fact]
    public void A_deal_that_came_out_right_still_wants_a_whole_round_of_one_drum_and_each_roll_brings_the_next_half()
    {
        var door = new Scene889_1Behaviour();
        var playing = rig.Play(door, "Each half rolls.", "Every face.");
        rig.Read("Each half rolls.");
        rig.Read("Every face.");
        Game.Until(() => door.IsInteractiveOn, what: "the door");
        // Every tile is given its right sprite by hand, so the door is complete before the first
        // tap and still takes input.
        foreach (var tile in door.Tiles)
        {
            tile.Sprite = door.Keys[tile.Node.Name];
        }

        Assert.True(door.IsComplete);
        var name = door.Tiles.First().Node.Name;
        // One drum is rolled through all its sprites. With four of them, rolls 1 to 3 leave the
        // door open to input, and roll 4 brings the right sprite back and ends it.
        for (var roll = 1; roll <= door.LeftSprites.Count; roll++)
        {
            var tile = door.Tiles.Single(each => each.Node.Name == name);
            // The next sprite is asked for before the tap, because afterwards the answer would
            // already be one further on.
            var next = door.NextOf(tile);
            Game.Tap(tile.Node.ScreenPosition);
            Game.Wait(2);
            Assert.Equal(next, door.Tiles.Single(each => each.Node.Name == name).Sprite);
            Assert.Equal(roll < door.LeftSprites.Count, door.IsInteractiveOn);
        }

        Assert.Equal(door.Tiles.Count(), door.Keys.Count);
        rig.Read("Each half rolls.");
        rig.Read("Every face.");
        Game.Run(playing);
    }

    [Theory]
    [InlineData(0.15, true)]
    [InlineData(0.7, false)]
    public void Each_strike_adds_a_tenth_of_the_light_whatever_the_frame_and_only_quick_strikes_catch(double gap, bool catches)
    {
        var lighter = new Scene903_2Behaviour();
        var lines = Enumerable.Range(0, 8).Select(i => $"Lighter line {i}.").ToArray();
        // The scene needs the two rubble props because the test reads their alphas as Dark and
        // Firelight.
        var buried = rig.Set with { Cast = [new("tamsel")], Props = [new("rubble/dark", new()), new("rubble/firelight", new(0.6f, -0.7f))] };
        var playing = rig.Play(lighter, buried, [.. lines.Select(line => ("tamsel", line))]);
        // The first seven lines are read before the lighter can be struck, and the room stays
        // fully dark during them. The eighth comes only once the flame has caught.
        foreach (var line in lines[..7])
        {
            rig.Read(line);
            Assert.Equal((1, 0), (lighter.Dark!.Alpha, lighter.Firelight!.Alpha));
        }

        Game.Until(() => lighter.IsInteractiveOn, what: "the lighter");
        Game.Tap(lighter.Lighter.Node.ScreenPosition);
        Assert.Equal(Scene903_2Behaviour.TapIncrease, lighter.Current, 0.01f);
        Game.Wait(0.3);
        // The wait is 0.3 seconds, and the range allows for a fade of 0.15 to 0.45 seconds, so the
        // check does not hang on exactly when a frame falls.
        Assert.InRange(lighter.Current, Scene903_2Behaviour.TapIncrease - (0.45f * Scene903_2Behaviour.DecreaseSpeed),
            Scene903_2Behaviour.TapIncrease - (0.15f * Scene903_2Behaviour.DecreaseSpeed));

        // Light fades between strikes, so the gap decides whether twelve of them are enough. The
        // loop stops early once the flame catches and input goes off.
        for (var strike = 0; strike < 12 && lighter.IsInteractiveOn; strike++)
        {
            Game.Tap(lighter.Lighter.Node.ScreenPosition);
            Game.Wait(gap);
        }

        Assert.Equal(catches, !lighter.IsInteractiveOn);
        Assert.InRange(lighter.Current, 0, 1);

        // The room is lit as brightly as the flame burns, and stays dark while it does not.
        Game.Step();
        // The two alphas add up to one: a flame at 0.3 leaves the dark at 0.7 and the firelight at
        // 0.3.
        Assert.Equal((1 - lighter.Flame.Alpha, lighter.Flame.Alpha), (lighter.Dark!.Alpha, lighter.Firelight!.Alpha));
        if (catches)
        {
            Game.Until(lines[7]);
            Assert.Equal((0, 1), (lighter.Dark.Alpha, lighter.Firelight.Alpha));
            rig.Read(lines[7]);
            Game.Run(playing);
            Assert.Equal(1, lighter.Flame.Alpha, 0.01f);
        }
        else
        {
            // Current is at most 1, so 1 / DecreaseSpeed seconds is long enough for even a full
            // light to fade to nothing.
            Game.Wait(1 / Scene903_2Behaviour.DecreaseSpeed);
            Assert.Equal((1, 0), (lighter.Dark.Alpha, lighter.Firelight.Alpha));
        }
    }
}

/// <summary>The rings of the round door, seen as in their scene.</summary>
public sealed class RoundDoorTests : IDisposable
{
    private readonly SceneRig rig = new()
    {
        Set = new() { Place = "temple-porch", Camera = new(0, 1.6f, 1.2f) },
        Record = new() { Id = "Scene_test", SkipGoldCost = 30 },
    };

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The limit lies between 36 and 37 degrees and is the same on both sides.
    /// </summary>
    [Theory]
    [InlineData(36, true)]
    [InlineData(-36, true)]
    [InlineData(37, false)]
    [InlineData(-37, false)]
    public void A_circle_let_go_near_upright_settles_upright_and_one_further_off_stays_where_it_is(float leftOff, bool settles)
    {
        var door = new Scene891Behaviour();
        var playing = rig.Play(door, "Three rings.");
        rig.Read("Three rings.");
        Game.Until(() => door.IsInteractiveOn, what: "the round door");
        // No ring may start upright, or the later turns could finish the door sooner than the test
        // expects.
        Assert.All(door.Stones, stone => Assert.False(Scene891Behaviour.IsRotationComplete(stone.Node)));

        var outer = door.Stones[^1];
        Turn(outer, Scalar.DeltaAngle(outer.Node.Rotation, leftOff));
        // DeltaAngle folds the rotation into a signed difference, so a ring at 324 degrees
        // compares as -36.
        Assert.Equal(settles ? 0 : leftOff, Scalar.DeltaAngle(0, outer.Node.Rotation), 0.6f);
        Assert.True(door.IsInteractiveOn);

        // Goes from the outer ring inwards. The outer one needs no real turn if it has settled
        // already, and otherwise is brought back the 37 degrees it was left off.
        foreach (var stone in door.Stones.Reverse())
        {
            Turn(stone, Scalar.DeltaAngle(stone.Node.Rotation, 0));
        }

        Assert.False(door.IsInteractiveOn);
        Assert.All(door.Stones, stone => Assert.Equal(0, Scalar.DeltaAngle(0, stone.Node.Rotation), 0.5f));
        Game.Run(playing);
    }

    private void Turn(Piece stone, float degrees)
    {
        // Grips the ring at 85 per cent of its collider's radius in world units, which keeps the
        // pointer inside the circle: radius 2 at scale 0.5 gives 0.85.
        var radius = 0.85f * ((CircleCollider)stone.Area).Radius * stone.Node.WorldScale.X;
        Scene699_2Solution.Turn(Game, Scene891Behaviour.Middle, degrees, radius);
        Game.Wait(1);
    }
}
