/*
 * Checks Scene973Behaviour, Scene975Behaviour and Scene976Behaviour, first as plain arithmetic and
 * then as played scenes. The static tests fix the rounding of turns, the side sums and the growth
 * of a push, and the played tests use those same functions to work out what the scene should show.
 * In the scenes lines must be read in order up to the riddle, then comes the wait for
 * IsInteractiveOn, then the touches. Both ways of removing the lid end in ReadToTheEnd, which
 * plays the photo and the remaining lines.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Drive.Solutions;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>Hornmantle's grave: the jewel lock of its inner door, the lid of his coffin and the photograph after it.</summary>
public sealed class SarcophagusTests : IDisposable
{
    private readonly SceneRig rig = new()
    {
        Set = new()
        {
            Place = "sword-crypt",
            Wheel = [new("tamsel"), new("eric")],
            Music = ["music-mystery"],
            Sounds = ["stone-slide", "camera"],
            Props = [new("sword/remains", new(0.2f, 0.75f), true), new("sword/lid", new(0.2f, 0.75f), true),
                new("sword/lid-under", new(0.2f, 3f), true)],
        },
        Record = new() { Id = "Scene_test", SkipGoldCost = 20 },
    };

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The turn is divided by 90, rounded with halves to the even number, and wrapped into 0 to 3.
    /// So 45 gives 0.5 and 0, 135 gives 1.5 and 2, 225 gives 2.5 and 2, 315 gives 3.5, 4 and so 0,
    /// and -90 gives -1 and so 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(44, 0)]
    [InlineData(45, 0)]
    [InlineData(135, 2)]
    [InlineData(225, 2)]
    [InlineData(300, 3)]
    [InlineData(315, 0)]
    [InlineData(-90, 3)]
    [InlineData(359, 0)]
    [InlineData(450, 1)]
    public void A_ring_stands_at_the_nearest_quarter_turn_and_halfway_at_the_even_one(float degrees, int quarter) =>
        Assert.Equal(quarter, Scene973Behaviour.QuarterOf(degrees));

    [Fact]
    public void The_lock_opens_only_with_every_ring_upright_and_then_every_side_counts_twelve()
    {
        // A shift by 2 starts reading at index 2 and wraps round, so [1, 2, 3] begins with the 3.
        Assert.Equal([3, 1, 2], Scene973Behaviour.ShiftArray([1, 2, 3], 2));
        // Three rings with four stands make 64 poses, few enough to try them all; a change to the
        // stones that lets in a second solution fails here.
        var open = (from a in Enumerable.Range(0, 4)
                    from b in Enumerable.Range(0, 4)
                    from c in Enumerable.Range(0, 4)
                    where Scene973Behaviour.IsOpen(Scene973Behaviour.SideSums([a, b, c]))
                    select (a, b, c)).ToList();
        Assert.Equal([(0, 0, 0)], open);
        // Turning a ring moves its stones between sides and keeps the total of 4 × 12 = 48. The
        // pose below gives 13, 14, 13 and 8, which is 48 again.
        Assert.Equal([12, 12, 12, 12], Scene973Behaviour.SideSums([0, 0, 0]));

        // A ring turned a quarter anticlockwise brings the stones of its right-hand side to the top.
        Assert.Equal([2 + 2 + 4 + 5, 4 + 5 + 3 + 2, 5 + 6 + 1 + 1, 1 + 3 + 3 + 1], Scene973Behaviour.SideSums([1, 0, 0]));
    }

    [Fact]
    public void A_ring_let_go_between_quarters_snaps_to_the_nearer_one_is_counted_in_dots_and_the_lock_opens_upright()
    {
        var jewels = new Scene973Behaviour();
        var playing = rig.Play(jewels);
        Game.Until(() => jewels.IsInteractiveOn, what: "the jewel lock");
        Assert.False(Scene973Behaviour.IsOpen(jewels.Sums));
        AssertDotsShowTheSums(jewels);

        // The inner ring, from three quarters, swept on by 70 degrees: it snaps to a whole turn.
        var inner = jewels.Circles[2];
        // The finger goes round at four fifths of the ring's radius, so it stays inside the
        // collider. The world scale turns the collider's own measure into the scene's.
        var radius = ((CircleCollider)inner.Area).Radius * 0.8f * inner.Node.WorldScale.X;
        // The ring goes from 270 to 340 degrees, which is 20 short of a whole turn and 70 past the
        // old stand, so the whole turn is the nearer.
        Scene699_2Solution.Turn(Game, inner.Node.WorldPosition, 70, radius);
        Game.Wait(0.7);
        Assert.Equal(0, Scene973Behaviour.QuarterOf(inner.Node.Rotation));
        // The difference is taken round the circle, so a ring resting at 360 degrees passes as
        // well as one at 0.
        Assert.Equal(0, Scalar.DeltaAngle(inner.Node.Rotation, 0), 0.01f);
        // The outer two rings keep their stands of 1 and 2; if the drag had caught one of them as
        // well, the sums would differ.
        Assert.Equal(Scene973Behaviour.SideSums([1, 2, 0]), jewels.Sums);
        AssertDotsShowTheSums(jewels);

        // The driver turns the remaining rings until the lock ends the interaction by itself.
        Game.PlayUntil(() => !jewels.IsInteractiveOn);
        Assert.Equal([12, 12, 12, 12], jewels.Sums);
        Assert.All(jewels.CellShines, shine => Assert.True(shine.IsActiveInScene));
        Game.Run(playing);
    }

    [Fact]
    public void The_jewel_lock_says_that_its_rings_turn_by_a_drag_round_and_its_hand_shows_a_drag_and_no_tap()
    {
        var jewels = new Scene973Behaviour();
        var playing = rig.Play(jewels);
        Game.Until(() => jewels.IsInteractiveOn, what: "the jewel lock");
        Assert.True(Game.Sees("Drag the rings round to turn them"));

        var hand = jewels.Node.Find("Hint")!;
        Game.Until(() => hand.IsActiveInScene, what: "the hand");
        // Eight looks 0.2 seconds apart span 1.4 seconds of the hand's way. A hand that shows a
        // tap would stay near its first place, and one that drags gets more than 100 pixels from
        // it.
        var seen = new List<Vector2>();
        for (var look = 0; look < 8; look++)
        {
            seen.Add(hand.ScreenPosition);
            Game.Wait(0.2);
        }

        Assert.True(seen.Max(point => Vector2.Distance(point, seen[0])) > 100, "the hand goes the way of a drag");
        Game.PlayUntil(() => !jewels.IsInteractiveOn);
        Game.Run(playing);
    }

    /// <summary>
    /// A push adds 0.08 of what is left: 0.08, then 0.08 + 0.08 × 0.92 = 0.1536, so n taps give 1 -
    /// 0.92^n. That is about 0.795 after 19 taps and 0.811 after 20, and RiddleEnd has to lie
    /// between them.
    /// </summary>
    [Fact]
    public void Each_tap_covers_eight_hundredths_of_what_is_left_so_nineteen_turn_the_lid_and_the_twentieth_slides_it_off()
    {
        var progress = 0f;
        for (var tap = 1; tap <= 19; tap++)
        {
            progress = Scene975Behaviour.Push(progress);
            Assert.Equal(1 - MathF.Pow(0.92f, tap), progress, 0.0001f);
            Assert.True(progress < Scene975Behaviour.RiddleEnd, $"tap {tap} leaves the lid on");
        }

        progress = Scene975Behaviour.Push(progress);
        // The upper bound sits just above 0.8113, so a larger step per tap fails even if the end
        // is still reached at the twentieth.
        Assert.InRange(progress, Scene975Behaviour.RiddleEnd, 0.812f);
    }

    [Fact]
    public void Taps_push_the_lid_towards_the_wall_a_degree_at_a_time_with_nobody_in_front_until_it_rests_against_the_wall()
    {
        Game.SetBalances(gold: 0, energy: 20);
        var coffin = new Scene975Behaviour();
        // Every line has its own text, so a line can be waited for by what it says without being
        // taken for another.
        var lines = Enumerable.Range(0, 35).Select(i => $"Coffin line {i}.").ToArray();
        var playing = rig.Play(coffin, lines);
        // The scene's action is answered here as soon as it comes up. The subscription must stand
        // before the lines are read, or the scene would stop at the offer.
        using var paying = coffin.ActionListener.Subscribe(flow => flow.Continue());
        var speaker = coffin.Stage.Wheel.Single(person => person.Node.Name == "tamsel");
        foreach (var line in lines[..5])
        {
            rig.Read(line);
        }

        Game.Until(() => coffin.IsInteractiveOn, what: "the lid");
        Assert.True(Game.Sees("Open the sarcophagus"));
        Game.Wait(0.4);
        // The speaker is faded out while the lid is worked, and must be back at full alpha once it
        // is off.
        Assert.Equal(0, speaker.Alpha);

        // The hand shows a tap on the lid at once, and stays there: no drag.
        var hand = coffin.Node.Find("Hint")!;
        Assert.True(hand.IsActiveInScene);
        Assert.True(Vector2.Distance(hand.ScreenPosition, coffin.ArkCover.ScreenPosition) < 1);
        // A second look after a second tells a resting hand from one that only happened to pass
        // over the lid.
        Game.Wait(1);
        Assert.True(Vector2.Distance(hand.ScreenPosition, coffin.ArkCover.ScreenPosition) < 1);

        var lid = coffin.ArkCover;
        // Place and turn are taken before the first tap, as everything after is measured from
        // them.
        var start = lid.WorldPosition;
        var turn = lid.Rotation;
        var expected = 0f;
        for (var tap = 1; tap <= 19; tap++)
        {
            // Taps quicker than a push add up: every other one comes while the last still moves.
            Game.Tap(Screen.Size * new Vector2(0.5f, 0.45f));
            // Odd taps are followed by 0.1 seconds and even ones by 0.7, so tap 2 lands while the
            // push of tap 1 is still moving, and tap 3 finds the lid at rest.
            Game.Wait(tap % 2 == 0 ? 0.7 : 0.1);
            expected = Scene975Behaviour.Push(expected);
            // The progress counts at the tap and not when the movement ends, so it can be compared
            // at once and without a tolerance.
            Assert.Equal(expected, coffin.Current);
            Assert.False(hand.IsActiveInScene);
        }

        Game.Wait(0.7);
        // Nineteen taps turn the lid by one degree each, including those that came during a
        // movement. Its place changes in y alone, by PushedWay of the progress.
        Assert.Equal(turn - 19, lid.Rotation, 0.01f);
        Assert.Equal(start.X, lid.WorldPosition.X, 0.001f);
        Assert.Equal(start.Y + Scene975Behaviour.PushedWay(expected), lid.WorldPosition.Y, 0.001f);
        Assert.True(coffin.IsInteractiveOn);

        // The twentieth slides it off without a turn of its own, and a tap meanwhile pushes nothing.
        Game.Tap(Screen.Size * new Vector2(0.5f, 0.45f));
        // Interaction ends with the tap itself, before the slide is over. That is why the next tap
        // finds nothing to push.
        Assert.False(coffin.IsInteractiveOn);
        Game.Tap(Screen.Size * new Vector2(0.5f, 0.45f));
        Game.Wait(0.4);
        Assert.Equal(turn - 19, lid.Rotation, 0.01f);
        Game.Wait(0.8);
        // Exactly one more push is counted after the nineteen; had the extra tap got through, the
        // progress would be higher.
        Assert.Equal(Scene975Behaviour.Push(expected), coffin.Current);
        Assert.Equal(Scene975Behaviour.SettledTurn, lid.Rotation, 0.01f);
        Assert.True(Vector2.Distance(coffin.AgainstWall, lid.WorldPosition) < 0.01f, "the lid rests against the wall");
        // The resting place is Way above where the lid began, and not above where the pushes had
        // left it.
        Assert.Equal(coffin.AgainstWall, start + new Vector2(0, Scene975Behaviour.Way));
        Assert.Equal(new Vector2(Scene975Behaviour.SettledScale), lid.Scale);
        Assert.Equal(1, speaker.Alpha);
        ReadToTheEnd(coffin, lines, playing);
    }

    [Fact]
    public void The_paid_skip_slides_the_lid_off_against_the_wall_as_the_twentieth_tap_does_and_the_photo_offers_no_skip()
    {
        Game.SetBalances(gold: 100, energy: 20);
        var coffin = new Scene975Behaviour();
        var lines = Enumerable.Range(0, 35).Select(i => $"Coffin line {i}.").ToArray();
        var playing = rig.Play(coffin, lines);
        using var paying = coffin.ActionListener.Subscribe(flow => flow.Continue());
        // The skip is accepted by this subscription, and the 100 gold cover its price of 20.
        using var skipping = coffin.RiddleSkipListener.Subscribe(flow => flow.Accept());
        foreach (var line in lines[..5])
        {
            rig.Read(line);
        }

        Game.Until(() => coffin.IsInteractiveOn, what: "the lid");
        Game.Tap(Screen.Size * new Vector2(0.5f, 0.45f));
        // The skip comes 0.1 seconds after a tap, while that push is still moving the lid. The
        // half-done push must not shift where the lid comes to rest.
        Game.Wait(0.1);
        Game.TapNode("Skip riddle");
        Game.Tap("Yes");
        Game.Until(() => !coffin.IsInteractiveOn, what: "the skip");
        Game.Wait(1.2);
        Assert.True(Vector2.Distance(coffin.AgainstWall, coffin.ArkCover.WorldPosition) < 0.01f, "the lid rests against the wall");
        Assert.Equal(new Vector2(Scene975Behaviour.SettledScale), coffin.ArkCover.Scale);
        Assert.Equal(Scene975Behaviour.SettledTurn, coffin.ArkCover.Rotation, 0.01f);
        ReadToTheEnd(coffin, lines, playing);
    }

    private void ReadToTheEnd(Scene975Behaviour coffin, string[] lines, Task playing)
    {
        foreach (var line in lines[5..15])
        {
            rig.Read(line);
        }

        // This stops the driver as soon as the photo is asked for, so that the skip button can be
        // looked for before the photo is taken.
        Game.PlayUntil("Focus on the picture to take the photo");
        // The button's node is still in the scene, as Find returns it; what is checked is that it
        // cannot be seen.
        Assert.False(Game.Sees(coffin.Node.Find("Skip riddle")!));
        Game.PlayUntil(() => rig.Reader.IsWaiting && Game.Sees(lines[15]));
        foreach (var line in lines[15..])
        {
            rig.Read(line);
        }

        Game.Run(playing);
    }

    [Fact]
    public void Taps_while_the_page_is_read_zoom_nothing_and_the_first_tap_after_brings_the_blade_up_close()
    {
        var search = new Scene976Behaviour();
        var lines = Enumerable.Range(0, 36).Select(i => $"Sword line {i}.").ToArray();
        var playing = rig.Play(search, lines);
        foreach (var line in lines[..24])
        {
            rig.Read(line);
        }

        Game.PlayUntil(() => rig.Reader.IsWaiting && Game.Sees(lines[24]));
        var image = search.ViewedImage!;
        // The sprite is kept as a reference: the same object later means that the page is still
        // shown, and another one that the blade has replaced it.
        var page = image.Get<Image>()!.Sprite;
        rig.Read(lines[24]);
        rig.Read(lines[25]);
        // Reading two lines took taps as well, and neither may count as the tap that zooms.
        Assert.Same(page, image.Get<Image>()!.Sprite);
        Assert.True(Game.Sees("Ketvald Hornmantle's weapon in Sweden"));
        Assert.True(search.IsInteractiveOn);

        Game.Tap(Screen.Size / 2);
        // The zoom is given time to finish, since the scale is compared exactly.
        Game.Wait(2.5);
        Assert.False(search.IsInteractiveOn);
        Assert.NotSame(page, image.Get<Image>()!.Sprite);
        Assert.Equal(new Vector2(2.6f), image.Scale);
        Assert.False(Game.Sees("Ketvald Hornmantle's weapon in Sweden"));
        foreach (var line in lines[26..])
        {
            // Other steps may come between these lines, so the driver plays up to each line before
            // it is read.
            Game.PlayUntil(() => rig.Reader.IsWaiting && Game.Sees(line));
            rig.Read(line);
        }

        Game.Run(playing);
    }

    /// <summary>
    /// Sums, PointParents and CellShines are matched by index, one entry per side of the lock, so a
    /// change of order in one of them fails here.
    /// </summary>
    private static void AssertDotsShowTheSums(Scene973Behaviour jewels)
    {
        for (var side = 0; side < jewels.PointParents.Count; side++)
        {
            // A side shows at most 20 dots: a sum of 13 lights 13, and any sum above 20 still
            // lights 20.
            Assert.Equal(Math.Min(jewels.Sums[side], 20), jewels.PointParents[side].Children.Count(dot => dot.IsActiveInScene));
            Assert.Equal(jewels.Sums[side] == Scene973Behaviour.WholeSide, jewels.CellShines[side].IsActiveInScene);
        }
    }
}
