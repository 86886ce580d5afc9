/*
 * Plays a scene of four lines that closes on a held photograph. The set gives it two timelines: a
 * move of tamsel, then a camera sound joined with a flash. The test reads the lines, then steps
 * the clock to just before and just after the photograph's time is up.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>The story's last photograph, at the open star door.</summary>
public sealed class LastPhotoTests : IDisposable
{
    private readonly SceneRig rig = new()
    {
        Set = new()
        {
            Place = "living-room",
            Cast = [new("dorran"), new("tamsel")],
            Music = ["music-calm"],
            Sounds = ["camera"],
            Timelines =
            [
                [new(CueKind.Move, 0.5f) { Target = "tamsel", X = 0, Y = -5 }],
                [new(CueKind.Sound, 0) { Target = "camera" }, new(CueKind.Flash, 0.4f) { IsJoined = true }],
            ],
        },
    };

    public void Dispose() => rig.Dispose();

    [Fact]
    public void After_the_last_word_the_camera_flashes_and_the_picture_is_held_still_in_its_border_before_the_scene_ends()
    {
        var door = new Scene1043Behaviour();
        string[] lines = ["Everybody in.", "Swap with me.", "Say open!", "Open. To everybody."];
        var playing = rig.Play(door, lines);
        foreach (var line in lines)
        {
            Assert.False(door.Photo.IsActiveInScene);
            rig.Read(line);
        }

        rig.Game.Wait(0.6);
        Assert.True(rig.Game.Sees(door.Photo), "the photograph's border");
        Assert.False(rig.Game.Sees("Open. To everybody."));
        var tamsel = door.Stage.Cast.Single(person => person.Node.Name == "tamsel");
        var pose = tamsel.Time;
        // With the 0.6 already waited this comes to PhotoSeconds less 0.2, so the photograph must
        // still be up. The last wait of 0.5 goes 0.3 past its end.
        rig.Game.Wait(Scene1043Behaviour.PhotoSeconds - 0.8);
        Assert.False(playing.IsCompleted, "the photograph is held");
        // An unchanged animation time shows that the figure is frozen and not merely standing in
        // place.
        Assert.Equal(pose, tamsel.Time);
        Assert.True(rig.Game.Sees(door.Photo));

        rig.Game.Wait(0.5);
        Assert.True(playing.IsCompleted);
        rig.Game.Run(playing);
    }
}
