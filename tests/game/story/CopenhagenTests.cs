/*
 * Plays the door scene from its opening sounds to its last line and watches one actor's node on
 * the way. The node tells when she appears, by being active, and when she waves, by its rotation.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class CopenhagenTests : IDisposable
{
    private readonly SceneRig rig = new()
    {
        Set = new()
        {
            Place = "nyhavn-door",
            Cast = [new("tamsel"), new("sigrid"), new("dorran")],
            Music = ["music-warm"],
            Sounds = ["knock", "door"],
            Timelines = [[new(CueKind.Wait, 1)]],
        },
    };

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Sigrid_opens_only_after_the_three_knocks_and_the_door_and_waves_before_the_last_lines()
    {
        var script = new Scene923Behaviour();
        var playing = rig.Play(script, [.. Enumerable.Range(0, 52).Select(index => $"Line {index}.")]);
        var sigrid = script.Stage.Actor("sigrid").Node;

        // She must still be hidden at 2.1 and be there at 2.5, so her entrance is pinned between
        // the two.
        rig.Game.Wait(2.1);
        Assert.False(sigrid.IsActive);
        rig.Game.Wait(0.4);
        Assert.True(sigrid.IsActive);

        foreach (var index in Enumerable.Range(0, 49))
        {
            rig.Read($"Line {index}.");
        }

        rig.Game.Until(() => rig.Game.Sees("Line 49."), what: "the last line on the step");
        Assert.Equal(0, sigrid.Rotation, 0.01);
        rig.Read("Line 49.");
        rig.Game.Wait(0.3);
        Assert.NotEqual(0, sigrid.Rotation, 0.01);
        rig.Read("Line 50.");
        rig.Read("Line 51.");
        rig.Game.Run(playing);
    }
}
