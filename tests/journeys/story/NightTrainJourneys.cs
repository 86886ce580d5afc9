/*
 * Plays the cellar door and the wiring of the compartment door through a Player, each test
 * reaching its mini-game with full balances. The door tests push by taps and then check the door's
 * position, once by pushing alone and once by a paid skip. The wiring test drags plugs to sockets
 * and reads the wiring and the lamps. Each ends by playing the scene out, so the game must also
 * hand back to the story.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The farm's cellar and the sleeper north by pointer: Zir's door pushed open, and the compartment door's wires plugged in.</summary>
public sealed class NightTrainJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_cellar_door_rolls_back_between_pushes_and_the_eighteenth_runs_it_open()
    {
        var scene = player.ReachGame<Scene955Behaviour>("955", () => player.SetBalances(500, 500));
        var door = scene.Door.Node;

        // Seventeen pushes move the door off its bound but leave it one short of opening.
        foreach (var push in Enumerable.Range(0, 17))
        {
            player.TapAt(door);
        }

        Assert.False(scene.IsOpen);
        Assert.True(door.WorldPosition.X > Scene955Behaviour.BoundYPos);
        player.Wait(4);
        // Left alone for the wait, the door is back at its bound. BoundYPos is compared with X
        // here, whatever its name says.
        Assert.Equal(Scene955Behaviour.BoundYPos, door.WorldPosition.X, 0.1);

        // The door starts this push from its bound again, so the pushes made before it rolled back
        // must still count.
        player.TapAt(door);
        Assert.True(scene.IsOpen);
        player.Until(() => !scene.IsInteractiveOn, 2);
        player.Wait(1);
        Assert.Equal(Scene955Behaviour.EndPositon.X, door.LocalPosition.X, 0.01);
        player.PlayScene();
    }

    [Fact]
    public void A_paid_skip_runs_the_cellar_door_open_all_the_same()
    {
        var scene = player.ReachGame<Scene955Behaviour>("955", () => player.SetBalances(500, 500));
        player.TapAt(scene.Door.Node);

        player.TapNode("Skip riddle");
        player.TapNode("Paid answer");
        player.Until(() => !scene.IsInteractiveOn, 2);
        player.Wait(1);

        Assert.True(scene.IsOpen);
        Assert.Equal(Scene955Behaviour.EndPositon.X, scene.Door.Node.LocalPosition.X, 0.01);
        player.PlayScene();
    }

    [Fact]
    public void A_plug_in_the_wrong_socket_does_not_count_and_the_door_runs_when_every_plug_is_home()
    {
        var scene = player.ReachGame<Scene960Behaviour>("960", () => player.SetBalances(500, 500));

        // The red plug into the yellow's socket: it sits there, and the yellow socket's lamp stays dark.
        player.Drag(scene.Plugs[0].Node.ScreenPosition, scene.Sockets[1].Node.ScreenPosition, frames: 30);
        player.Step(20);
        Assert.False(scene.Wiring.IsFinished(0));
        Assert.False(scene.Lamps[1].Node.IsActive);
        // The misplaced plug must still take a drag, since the loop below pulls it out again.
        Assert.True(scene.Plugs[0].Area.IsRunning);

        // Plug, socket and lamp share an index. Plug 0 goes first, which frees socket 1 before
        // plug 1 needs it.
        foreach (var plug in Enumerable.Range(0, scene.Plugs.Length))
        {
            player.Drag(scene.Plugs[plug].Node.ScreenPosition, scene.Sockets[plug].Node.ScreenPosition, frames: 30);
            Assert.True(scene.Wiring.IsFinished(plug));
            Assert.True(scene.Lamps[plug].Node.IsActive);
        }

        player.Until("The lamp's lit and the door slides", 5);
        player.PlayScene();
    }
}
