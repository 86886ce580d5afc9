using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class CaptionTests : IDisposable
{
    private readonly SceneRig rig = new()
    {
        Set = new() { Place = "living-room", Cast = [new("tamsel")], Caption = new("Venice", "The water gate"), Timelines = [[new(CueKind.Wait, 2)]] },
    };

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_scene_greets_the_player_with_its_caption_whatever_its_script_plays_first()
    {
        var playing = rig.Play(new TimelineFirst(), "We came by water.");
        Game.Step(2);

        Assert.True(Game.Sees("VENICE") && Game.Sees("The water gate"));
        Game.Inspect("story-caption");
        rig.Read("We came by water.");
        Game.Run(playing);
    }

    private sealed class TimelineFirst() : SequenceScene(Asset(0), Line(0));
}
