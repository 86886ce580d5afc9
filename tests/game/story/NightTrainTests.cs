using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>The rules of the cold store's door in the farm's cellar and of the sleeper door's loose wires.</summary>
public sealed class NightTrainTests
{
    // Two plugs over two sockets a few units apart: far enough that no plug starts within reach of any socket.
    private static DoorWiring TwoWires() => new([new(0, 4), new(3, 4)], [new(0, 0), new(3, 0)]);

    [Fact]
    public void The_cellar_door_gives_at_the_eighteenth_push_and_never_before()
    {
        var door = new DoorPush();
        var levels = Enumerable.Range(0, 17).Select(push => (Opens: door.Push(), door.Current)).ToList();

        Assert.All(levels, level => Assert.False(level.Opens));
        Assert.Equal([.. levels.Select(level => level.Current).Order()], levels.Select(level => level.Current));
        Assert.True(door.Push());
        Assert.Equal(6.077, door.Current, 0.01);
    }

    [Fact]
    public void A_held_plug_follows_no_faster_than_its_speed_and_locks_as_it_passes_over_its_own_socket()
    {
        var wiring = TwoWires();

        Assert.False(wiring.Follow(0, new(0, -10), 0.1f));
        Assert.Equal(new Vector2(0, 1.5f), wiring.Plug(0));
        Assert.True(wiring.Follow(0, new(0, -10), 0.02f));
        Assert.Equal(wiring.Socket(0), wiring.Plug(0));
        Assert.True(wiring.IsFinished(0));

        // Locked for good: the finger cannot pull it out again.
        Assert.False(wiring.Follow(0, new(5, 5), 1));
        Assert.Equal(wiring.Socket(0), wiring.Plug(0));
    }

    [Theory]
    [InlineData(2.9f, 0.5f, 1, false)]     // by the other plug's socket: sits there, and does not count
    [InlineData(0.3f, 0.8f, 0, true)]      // by its own, but let go before the finger's last move reached it: locks all the same
    [InlineData(1.5f, 2, null, false)]     // near nothing: stays where it was let go
    public void A_plug_let_go_settles_in_the_nearest_free_socket_within_reach(float x, float y, int? settles, bool locks)
    {
        var wiring = TwoWires();
        wiring.Follow(0, new(x, y), 10);

        Assert.Equal(settles, wiring.Release(0));
        Assert.Equal(locks, wiring.IsFinished(0));
        Assert.Equal(settles is { } socket ? wiring.Socket(socket) : new Vector2(x, y), wiring.Plug(0));
    }

    [Fact]
    public void A_plug_in_the_wrong_socket_can_be_taken_out_and_the_board_is_solved_only_with_every_plug_home()
    {
        var wiring = TwoWires();
        wiring.Follow(1, new(0.2f, 0.6f), 10);
        Assert.Equal(0, wiring.Release(1));
        Assert.False(wiring.IsSolved);

        Assert.True(wiring.Follow(1, new(3, 0), 10));
        Assert.False(wiring.IsSolved);
        Assert.True(wiring.Follow(0, new(0, 0), 10));
        Assert.True(wiring.IsSolved);
    }

    [Fact]
    public void A_locked_plugs_socket_is_never_a_place_to_settle()
    {
        var wiring = TwoWires();
        wiring.Follow(0, new(0, 0), 10);
        wiring.Follow(1, new(0.4f, 0.7f), 10);

        Assert.Null(wiring.Release(1));
        Assert.Equal(new Vector2(0.4f, 0.7f), wiring.Plug(1));
    }

    [Fact]
    public void On_the_sleeper_door_no_plug_starts_within_reach_of_a_socket_and_each_can_be_brought_home()
    {
        var wiring = Scene960Behaviour.Level();
        var sockets = Enumerable.Range(0, wiring.Count).Select(wiring.Socket).ToList();

        Assert.All(Enumerable.Range(0, wiring.Count), plug =>
            Assert.All(sockets, socket => Assert.True(Vector2.DistanceSquared(wiring.Plug(plug), socket) > DoorWiring.SetAccuracy)));
        Assert.All(Enumerable.Range(0, wiring.Count), plug => Assert.True(wiring.Follow(plug, wiring.Socket(plug), 10)));
        Assert.True(wiring.IsSolved);
    }
}
