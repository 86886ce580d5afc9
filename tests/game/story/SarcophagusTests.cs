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
            Music = ["music-mystery"],
            Sounds = ["stone-slide", "camera"],
            Props = [new("sword/remains", new(0.2f, 0.75f), true), new("sword/lid", new(0.2f, 0.75f), true)],
        },
        Record = new() { Id = "Scene_test", SkipGoldCost = 20 },
    };

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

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
        Assert.Equal([3, 1, 2], Scene973Behaviour.ShiftArray([1, 2, 3], 2));
        var open = (from a in Enumerable.Range(0, 4)
                    from b in Enumerable.Range(0, 4)
                    from c in Enumerable.Range(0, 4)
                    where Scene973Behaviour.IsOpen(Scene973Behaviour.SideSums([a, b, c]))
                    select (a, b, c)).ToList();
        Assert.Equal([(0, 0, 0)], open);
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
        var radius = ((CircleCollider)inner.Area).Radius * 0.8f * inner.Node.WorldScale.X;
        Scene699_2Solution.Turn(Game, inner.Node.WorldPosition, 70, radius);
        Game.Wait(0.7);
        Assert.Equal(0, Scene973Behaviour.QuarterOf(inner.Node.Rotation));
        Assert.Equal(0, Scalar.DeltaAngle(inner.Node.Rotation, 0), 0.01f);
        Assert.Equal(Scene973Behaviour.SideSums([1, 2, 0]), jewels.Sums);
        AssertDotsShowTheSums(jewels);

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

    [Fact]
    public void Drags_towards_the_wall_push_the_lid_off_against_it_taps_and_other_ways_move_nothing_and_the_photo_offers_no_skip()
    {
        Assert.Equal(0, Scene975Behaviour.Push(0, new(3, -2)));
        Assert.Equal(Scene975Behaviour.Give / Scene975Behaviour.Way, Scene975Behaviour.Push(0, new(5, 1)), 0.001f);
        Assert.Equal(Scene975Behaviour.EndPoint, Scene975Behaviour.Push(0.9f, new(0, 100)));

        Game.SetBalances(gold: 0, energy: 20);
        var coffin = new Scene975Behaviour();
        var lines = Enumerable.Range(0, 35).Select(i => $"Coffin line {i}.").ToArray();
        var playing = rig.Play(coffin, lines);
        using var paying = coffin.ActionListener.Subscribe(flow => flow.Continue());
        foreach (var line in lines[..5])
        {
            rig.Read(line);
        }

        Game.Until(() => coffin.IsInteractiveOn, what: "the lid");
        var lid = coffin.ArkCover;
        var start = lid.WorldPosition;
        var at = lid.ScreenPosition;
        for (var tap = 0; tap < 20; tap++)
        {
            Game.TapAt(lid);
            Game.Wait(0.05);
        }

        Game.Drag(at, at - new Vector2(0, 300));
        Game.Drag(at, at + new Vector2(300, 0));
        Game.Wait(0.5);
        Assert.Equal(0, coffin.Current);
        Assert.Equal(start, lid.WorldPosition);

        Game.Drag(at, at + new Vector2(0, 200));
        Game.Wait(0.2);
        Assert.InRange(coffin.Current, 0.01f, Scene975Behaviour.RiddleEnd);
        Assert.True(lid.WorldPosition.Y > start.Y && lid.WorldPosition.X == start.X, "the lid goes towards the wall");
        while (coffin.IsInteractiveOn)
        {
            Game.Drag(at, at + new Vector2(0, 200));
        }

        Game.Wait(1.2);
        var wall = start + new Vector2(0, Scene975Behaviour.Way);
        Assert.True(Vector2.Distance(wall, lid.WorldPosition) < 0.01f, "the lid stands against the wall");
        Assert.Equal(new Vector2(0.9f), lid.Scale);
        foreach (var line in lines[5..15])
        {
            rig.Read(line);
        }

        Game.PlayUntil("Focus on the picture to take the photo");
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
        var lines = Enumerable.Range(0, 35).Select(i => $"Sword line {i}.").ToArray();
        var playing = rig.Play(search, lines);
        foreach (var line in lines[..24])
        {
            rig.Read(line);
        }

        Game.PlayUntil(() => rig.Reader.IsWaiting && Game.Sees(lines[24]));
        var image = search.ViewedImage!;
        var page = image.Get<Image>()!.Sprite;
        rig.Read(lines[24]);
        rig.Read(lines[25]);
        Assert.Same(page, image.Get<Image>()!.Sprite);
        Assert.True(Game.Sees("Ketvald Hornmantle's weapon in Sweden"));
        Assert.True(search.IsInteractiveOn);

        Game.Tap(Screen.Size / 2);
        Game.Wait(2.5);
        Assert.False(search.IsInteractiveOn);
        Assert.NotSame(page, image.Get<Image>()!.Sprite);
        Assert.Equal(new Vector2(2.6f), image.Scale);
        Assert.False(Game.Sees("Ketvald Hornmantle's weapon in Sweden"));
        foreach (var line in lines[26..])
        {
            Game.PlayUntil(() => rig.Reader.IsWaiting && Game.Sees(line));
            rig.Read(line);
        }

        Game.Run(playing);
    }

    private static void AssertDotsShowTheSums(Scene973Behaviour jewels)
    {
        for (var side = 0; side < jewels.PointParents.Count; side++)
        {
            Assert.Equal(Math.Min(jewels.Sums[side], 20), jewels.PointParents[side].Children.Count(dot => dot.IsActiveInScene));
            Assert.Equal(jewels.Sums[side] == Scene973Behaviour.WholeSide, jewels.CellShines[side].IsActiveInScene);
        }
    }
}
