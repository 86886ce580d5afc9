/*
 * Checks the caption that greets the player at the start of a scene: that it is seen even when the
 * script opens with a timeline, and that a long place name stays inside its plate. Both tests play
 * TimelineFirst, look at the labels after two steps, and then read the only line so that the scene
 * can end.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class CaptionTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no rig is shared between
    /// cases.
    /// </summary>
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

        // The title is given as "Venice" and seen in capitals, while the place is seen as it was
        // written.
        Assert.True(Game.Sees("VENICE") && Game.Sees("The water gate"));
        Game.Inspect("story-caption");
        rig.Read("We came by water.");
        Game.Run(playing);
    }

    [Theory]
    [InlineData("The water gate", 1)]
    [InlineData("The hall under the hill", 1)]
    [InlineData("The Jinjiang Hotel, the tenth floor", 2)]
    [InlineData("The star door, off the morning plane", 2)]
    [InlineData("The long room at the back of the bakery, past the ovens and the flour sacks, under the stairs", 3)]
    public void A_long_place_wraps_at_its_own_size_inside_the_plate(string place, int lines)
    {
        // The shared rig only lends its set here; the copy changes the caption and keeps the
        // place, cast and timeline.
        using var scene = new SceneRig { Set = rig.Set with { Caption = new("Lapland", place) } };
        var playing = scene.Play(new TimelineFirst(), "We came by water.");
        scene.Game.Step(2);

        var text = scene.Game.Texts.Single(seen => seen.Text == place).Label;
        var (box, plate) = (text.Node.WorldRect, text.Node.Parent!.WorldRect);
        Assert.Equal(lines, text.LineCount);
        // World y grows upwards, so the box lies inside when its bottom is not below the plate's
        // and its top is not above it.
        Assert.True(box.Bottom >= plate.Bottom && box.Top <= plate.Top, "The place runs out of its plate.");

        // Up to two lines stay at about the size of a short place; a third is shrunk into the two.
        var full = text.Measure(float.PositiveInfinity).Y;
        // The height measured with no limit on the width is the yardstick. With one or two lines a
        // character must reach 85 percent of it, and with three it must stay below.
        Assert.Equal(lines <= 2, text.CharacterRect(0).Height >= full * 0.85f);
        scene.Game.Inspect("story-caption-" + lines);
        scene.Read("We came by water.");
        scene.Game.Run(playing);
    }

    private sealed class TimelineFirst() : SequenceScene(Asset(0), Line(0));
}
