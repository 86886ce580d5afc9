/*
 * Checks when a fishing boat comes in during a scene of eight lines. The rig places the boat at x
 * 14, and the test reads line after line, comparing the boat's x before and after the fifth line
 * is read. Reading has to follow the order of the lines, since each read moves the scene on.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class IslandTests : IDisposable
{
    private const string Boat = "boat/fishing-boat";

    private readonly SceneRig rig = new()
    {
        Set = new()
        {
            Place = "island-shore",
            Wheel = [new("tamsel")],
            Props = [new(Boat, new(14, 1))],
            Music = ["music-adventure"],
            Sounds = ["outboard"],
            Timelines = [[new(CueKind.Wait, 1)]],
        },
    };

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_boat_stays_round_the_point_for_five_lines_and_comes_in_while_the_sixth_is_read()
    {
        var script = new Scene982Behaviour();
        var playing = rig.Play(script, [.. Enumerable.Range(0, 8).Select(index => $"Line {index}.")]);
        var boat = script.Stage.Actor(Boat).Node;
        foreach (var index in Enumerable.Range(0, 4))
        {
            rig.Read($"Line {index}.");
        }

        rig.Game.Until(() => rig.Reader.IsWaiting && rig.Game.Sees("Line 4."), what: "the fifth line, waiting");
        // Three idle seconds on the waiting fifth line show that time alone does not bring the
        // boat in.
        rig.Game.Wait(3);
        Assert.Equal(14, boat.LocalPosition.X, 0.01);
        rig.Read("Line 4.");
        rig.Game.Until(() => rig.Game.Sees("Line 5."), what: "the line after the boat's cue");
        rig.Game.Wait(5);
        Assert.True(rig.Game.Sees("Line 5."));
        Assert.Equal(3.1f, boat.LocalPosition.X, 0.01);
        foreach (var index in Enumerable.Range(5, 3))
        {
            rig.Read($"Line {index}.");
        }

        rig.Game.Run(playing);
    }
}
