/*
 * Plays four puzzles of a museum workroom, each through real presses and drags on a rig made anew
 * for the test. A test starts the scene, reads the lines that come before the puzzle, and waits
 * for its input to open. It then makes one telling move by hand and checks it, and lets PlayUntil
 * carry on until the input closes. The lines that follow must be read in order before Run can
 * bring the scene to its end.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Drive.Solutions;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>Halvard's workroom: the pin lock of the case, the shelf of sagas, the clasp of circles and the tree of the keepers.</summary>
public sealed class KeeperTests : IDisposable
{
    private readonly SceneRig rig = new()
    {
        Set = new()
        {
            Place = "museum-workroom",
            Music = ["music-mystery"],
            Sounds = ["pick-up", "put-down", "paper", "lock", "magic"],
            Timelines = [[new(CueKind.Wait, 1)]],
        },
        Record = new() { Id = "Scene_test", SkipGoldCost = 20 },
    };

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_pin_carried_down_the_column_shifts_the_pins_between_and_let_go_between_slots_settles_in_the_one_it_took_last()
    {
        var lockFace = new Scene941_1Behaviour();
        var playing = rig.Play(lockFace);
        Game.Until(() => lockFace.IsInteractiveOn, what: "the pin lock");
        var slots = lockFace.Riddle.Targets;
        var before = slots.Select(slot => slot.CurrentSource).ToList();
        // Every slot must hold a different pin, or the order compared after the drag would prove
        // nothing.
        Assert.Equal(slots.Count, before.Distinct().Count());
        Assert.False(lockFace.Riddle.IsComplete);

        // The top pin, carried to halfway between the fourth and the bottom slot.
        var top = before[0]!;
        // The extra 0.1 puts the point slightly nearer the fourth slot than the bottom one, so the
        // drop is between slots but not an exact tie.
        var between = Camera.Main!.WorldToScreen((slots[3].Position + slots[4].Position) / 2 + new Vector2(0, 0.1f));
        Game.Drag(top.Transform.ScreenPosition, between, frames: 24);
        Game.Wait(0.5);

        Assert.Same(top, slots[3].CurrentSource);
        // The pins passed on the way each move up one slot: A B C D E becomes B C D A E, and the
        // bottom pin is not touched.
        Assert.Equal([before[1], before[2], before[3], top, before[4]], slots.Select(slot => slot.CurrentSource));
        Assert.All(slots, slot => Assert.Equal(slot.Position, slot.CurrentSource!.Position));

        // A press beside every pin takes none.
        Game.Tap(Camera.Main.WorldToScreen(Scene941_1Behaviour.Middle + new Vector2(4, 0)));
        Assert.Null(lockFace.Riddle.ChangeableSource);

        Game.PlayUntil(() => !lockFace.IsInteractiveOn);
        Assert.True(lockFace.Riddle.IsComplete);
        Game.Run(playing);
    }

    [Fact]
    public void The_sweep_ends_when_no_more_than_three_tenths_of_the_books_are_left_and_each_falls_once()
    {
        var shelf = new Scene943Behaviour();
        var playing = rig.Play(shelf, "Front row first.", "Go on.", "There.", "Three rings.", "It's locked.");
        rig.Read("Front row first.");
        rig.Read("Go on.");
        Game.Until(() => shelf.IsInteractiveOn, what: "the shelf");
        var count = shelf.Books.Count;

        // Over one book and held there: it falls once.
        var book = shelf.CurrentBooks[^1];
        Game.Press(book.Node.ScreenPosition);
        Game.Step(10);
        Game.Release();
        // The finger stays down for ten steps, yet the count drops by one, so a book already
        // falling is not counted again.
        Assert.Equal(count - 1, shelf.CurrentBooks.Count);
        Assert.DoesNotContain(book, shelf.CurrentBooks);

        Game.PlayUntil(() => !shelf.IsInteractiveOn);
        // The number left is rounded down. With a share of three tenths, 25 books would give 7.5
        // and so end at 7.
        Assert.Equal((int)float.Floor(count * Scene943Behaviour.EndSessionPercent), shelf.CurrentBooks.Count);
        Game.Wait(5);
        // The wait lets the book drop right out of the picture, which shows that it does not come
        // to rest on the way.
        Assert.True(book.Node.WorldPosition.Y < -20);
        rig.Read("There.");
        rig.Read("Three rings.");
        rig.Read("It's locked.");
        Game.Run(playing);
    }

    /// <summary>
    /// The cases fence the tolerance in: 102.5 counts and 100 does not, while 105 counts and 110
    /// does not. The sign of the angle makes no difference at 105.
    /// </summary>
    [Theory]
    [InlineData(105, true)]
    [InlineData(-105, true)]
    [InlineData(102.5f, true)]
    [InlineData(100, false)]
    [InlineData(110, false)]
    [InlineData(0, false)]
    [InlineData(180, false)]
    public void A_ring_counts_as_turned_to_a_raven_about_105_degrees_from_upright_either_way(float degrees, bool counts) =>
        Assert.Equal(counts, Scene943_1Behaviour.IsRotationComplete(degrees));

    [Fact]
    public void The_rings_of_the_clasp_turn_about_their_own_middle_and_open_left_and_right_in_turn_once_every_spear_is_at_a_raven()
    {
        var clasp = new Scene943_1Behaviour();
        var playing = rig.Play(clasp);
        Game.Until(() => clasp.IsInteractiveOn, what: "the clasp");
        // No ring may start at its goal, otherwise the clasp could be partly solved before the
        // first touch.
        Assert.All(clasp.Circles, ring => Assert.False(Scene943_1Behaviour.IsRotationComplete(ring.Node.Rotation)));
        var middles = clasp.Circles.Select(ring => ring.Node.WorldPosition).ToList();

        var outer = clasp.Circles[^1];
        // The finger's circle is 85 percent of the ring's collider radius, scaled to world units,
        // so the press lands inside the ring and near its rim.
        var radius = ((CircleCollider)outer.Area).Radius * 0.85f * outer.Node.WorldScale.X;
        // The turn is given as the difference from the present rotation, so the ring ends near
        // -104 wherever it started.
        Scene699_2Solution.Turn(Game, clasp.Middle, Scalar.DeltaAngle(outer.Node.Rotation, -104), radius);
        Assert.Equal(-104, Scalar.DeltaAngle(0, outer.Node.Rotation), 1f);
        // One ring near its raven is not enough to open the clasp; input stays on for the others.
        Assert.True(clasp.IsInteractiveOn);

        Game.PlayUntil(() => !clasp.IsInteractiveOn);
        Game.Wait(1.5);
        for (var i = 0; i < clasp.Circles.Count; i++)
        {
            // The positions were taken before any turn. A ring turning about any other point would
            // have shifted by now.
            Assert.Equal(middles[i], clasp.Circles[i].Node.WorldPosition);
            Assert.Equal(Scene943_1Behaviour.OpenTurn(i), Scalar.DeltaAngle(0, clasp.Circles[i].Node.Rotation), 0.5f);
        }

        Game.Run(playing);
    }

    [Fact]
    public void A_piece_let_go_short_of_its_place_rests_there_and_one_brought_to_it_settles_until_the_tree_is_whole()
    {
        var tree = new Scene945Behaviour();
        // The first line comes before the puzzle and the other twelve after it, which is why the
        // reading is split at lines[0] and lines[1..].
        var lines = Enumerable.Range(0, 13).Select(i => $"Tree line {i}.").ToArray();
        var playing = rig.Play(tree, lines);
        rig.Read(lines[0]);
        Game.Until(() => tree.IsInteractiveOn, what: "the pieces of the tree");

        var piece = tree.Pictures[0];
        var place = piece.EndPoint.WorldPosition;
        var short_ = place + new Vector2(0, -2.5f);
        Game.Press(piece.Root.ScreenPosition);
        Game.MoveTo(Camera.Main!.WorldToScreen(short_), frames: 20);
        // Moving to the same point again holds the finger still for 90 more frames, so the piece
        // is let go from rest.
        Game.MoveTo(Camera.Main.WorldToScreen(short_), frames: 90);
        Game.Release();
        Game.Wait(2);
        // An enabled area means that the piece is still loose and can be picked up again.
        Assert.True(piece.Piece.Area.Enabled);
        Assert.Equal(short_, piece.Root.WorldPosition, new Vector2Comparer(0.2f));
        Assert.Equal(1 / Scene945Behaviour.DeltaZScale, piece.Root.Scale.X, 0.001f);

        Game.PlayUntil(() => !tree.IsInteractiveOn);
        // Placed pieces are held to 0.01, far closer than the 0.2 allowed for the loose one,
        // because they settle on the end point itself.
        Assert.All(tree.Pictures, each => Assert.Equal(each.EndPoint.WorldPosition, each.Root.WorldPosition, new Vector2Comparer(0.01f)));
        Game.Until(() => tree.BackCanvas.IsActiveInScene, what: "the whole tree");
        Assert.True(tree.Spot.IsActiveInScene);
        Game.Wait(2.6);
        Assert.False(tree.Spot.IsActiveInScene);
        foreach (var line in lines[1..])
        {
            rig.Read(line);
        }

        Game.Run(playing);
    }

    [Fact]
    public void A_paid_skip_makes_every_piece_shine_and_leaves_none_lying_loose_beside_the_whole_tree()
    {
        // The balance equals the record's SkipGoldCost of 20, so the skip can just be paid for.
        Game.SetBalances(gold: 20, energy: 0);
        var tree = new Scene945Behaviour();
        var lines = Enumerable.Range(0, 13).Select(i => $"Skipped line {i}.").ToArray();
        var playing = rig.Play(tree, lines);
        // The test takes the place of the story here and accepts the skip when the flow arrives.
        tree.RiddleSkipListener.Subscribe(flow => flow.Accept());
        rig.Read(lines[0]);
        Game.Until(() => tree.IsInteractiveOn, what: "the pieces of the tree");

        Game.TapNode("Skip riddle");
        Game.Tap("Yes");
        Game.Until(() => tree.BackCanvas.IsActiveInScene, what: "the whole tree");
        // The shine is checked as soon as the whole tree appears, because 2.6 seconds later the
        // pieces' roots are no longer active.
        Assert.All(tree.Pictures, picture => Assert.True(picture.Shine.IsPlaying && picture.Shine.Node.IsActiveInScene));
        Game.Wait(2.6);
        Assert.All(tree.Pictures, picture => Assert.False(picture.Root.IsActiveInScene));
        foreach (var line in lines[1..])
        {
            rig.Read(line);
        }

        Game.Run(playing);
    }

    /// <summary>
    /// Lets xUnit compare positions by distance, with the tolerance chosen by each assertion.
    /// </summary>
    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Two points within the tolerance count as equal and must then share a hash code, which
        /// only a constant can promise here.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
