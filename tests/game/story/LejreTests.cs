/*
 * Checks how a sentence is cut into seven stretches, and when a hidden figure comes out in a
 * kitchen scene. The stretch tests call Ranges directly and need no rig. The kitchen test plays
 * seventeen lines on a rig and watches the figure's alpha as they are read.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class LejreTests
{
    private const string Sentence = "Children of war received Odin's gift.\nThe way to it they hid in steel.";

    [Fact]
    public void The_seven_runes_write_the_sentence_in_their_own_stretches_without_gap_or_overlap()
    {
        // Last is exclusive, so neighbouring stretches share a bound. The 70 characters fall into
        // one stretch of 10, five of 11 and a last one of 5.
        string[] stretches = [.. Scene952Behaviour.Ranges(Sentence.Length).Select(range => Sentence[range.First..range.Last])];

        Assert.Equal(["Children o", "f war recei", "ved Odin's ", "gift.\nThe w", "ay to it th", "ey hid in s", "teel."], stretches);
    }

    [Theory]
    [InlineData(35)]
    [InlineData(36)]
    [InlineData(41)]
    [InlineData(70)]
    [InlineData(120)]
    public void From_thirty_five_characters_on_the_stretches_cover_a_sentence_exactly(int length)
    {
        var ranges = Scene952Behaviour.Ranges(length);

        Assert.Equal(0, ranges[0].First);
        // Starting at 0, ending at the length and having every start equal the end before it
        // together rule out gaps and overlaps.
        Assert.All(ranges.Zip(ranges.Skip(1)), pair => Assert.Equal(pair.First.Last, pair.Second.First));
        Assert.Equal(length, ranges[^1].Last);
    }

    [Fact]
    public void A_sentence_too_short_for_seven_ends_at_the_rune_that_reaches_its_end_and_leaves_the_rest_empty()
    {
        var ranges = Scene952Behaviour.Ranges(10);

        // The stretches take 1, 2, 2, 2 and 2 characters, the sixth is cut to the 1 that is left,
        // and the unused seventh is (0, 0), not (10, 10).
        Assert.Equal([(0, 1), (1, 3), (3, 5), (5, 7), (7, 9), (9, 10), (0, 0)], ranges);
    }
}

public sealed class PatsTests : IDisposable
{
    private const string Pats = "halvard-flat/pats-out";

    private readonly SceneRig rig = new()
    {
        Set = new()
        {
            Place = "halvard-flat-kitchen",
            Wheel = [new("keeper"), new("tamsel")],
            Music = ["music-calm"],
            Props = [new(Pats, new(2.6f, -8.2f)), new("halvard-flat/shelf-tin", new(3.2f, 1.78f)), new("halvard-flat/blue-tin", new(0.9f, -6.6f))],
            Timelines = [[new(CueKind.Wait, 1)]],
        },
    };

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Pats_stays_under_the_stove_through_the_lines_and_crawls_out_to_his_place_after_the_last()
    {
        string[] lines = [.. Enumerable.Range(0, 17).Select(index => $"Line {index}.")];
        var script = new Scene948Behaviour();
        var playing = rig.Play(script, lines);
        var pats = script.Stage.Actor(Pats);

        foreach (var line in lines[..^1])
        {
            rig.Read(line);
            Assert.Equal(0, pats.Alpha, 0.01);
        }

        rig.Game.Until(() => rig.Game.Sees(lines[^1]));
        // The last line is showing but unread, and the figure is still hidden: the reading is what
        // lets him out.
        Assert.Equal(0, pats.Alpha, 0.01);
        rig.Read(lines[^1]);
        rig.Game.Until(() => playing.IsCompleted, 5, "the end of the scene");

        Assert.Equal(1, pats.Alpha, 0.01);
        // This is the x that the set's Props give him, so he ends at his own place.
        Assert.Equal(2.6f, pats.Node.LocalPosition.X, 0.01);
    }
}
