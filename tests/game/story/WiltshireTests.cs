/*
 * Plays the projector scene through a shared rig and checks when the film appears and what lets
 * the scene end. A press on the projector may come during the dialogue or after it, but the film
 * waits for both the press and the last line. A separate theory checks the text of the recording
 * clock, which needs no scene.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class WiltshireTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one gets its own rig,
    /// and Dispose releases it. The record carries a skip cost, yet both scene tests expect no
    /// "Skip riddle" button.
    /// </summary>
    private readonly SceneRig rig = new()
    {
        Set = new() { Place = "amesbury-hall", Cast = [new("tamsel"), new("wilson")], Props = [new("lord-film", new(0, 3.2f))] },
        Record = new() { Id = "Scene_test", SkipGoldCost = 20 },
    };

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_press_on_the_projector_while_they_talk_counts_and_the_film_comes_on_after_the_last_line()
    {
        var script = new Scene340Behaviour();
        var playing = rig.Play(script, "Lights off, Dorran.", "This film won't burn.");
        rig.Game.Until(() => rig.Game.Sees("Lights off, Dorran."));
        Assert.False(script.IsFilmShown);
        // The press is also the tap that moves the dialogue on.
        rig.Game.Tap(script.ActionButton.Node);
        rig.Game.Until(() => rig.Game.Sees("This film won't burn."));
        Assert.False(script.IsFilmShown);
        rig.Read("This film won't burn.");
        // Nothing taps the projector again, so the scene can only end if the press made during the
        // first line was remembered.
        rig.Game.Until(() => playing.IsCompleted, 5, "the end of the scene");
        Assert.True(script.IsFilmShown);
        Assert.False(rig.Game.SeesNode("Skip riddle"));
    }

    [Fact]
    public void Skipping_the_lines_does_not_end_the_wait_for_the_projector_and_a_second_press_changes_nothing()
    {
        var script = new Scene340Behaviour();
        var playing = rig.Play(script, "Go on, love. You do it.");
        rig.Read("Go on, love. You do it.");
        rig.Game.Until(() => script.IsAwaitingPress, what: "the panel");
        Assert.True(rig.Game.Sees("Turn on the projector"));
        Assert.False(rig.Game.SeesNode("Skip riddle"));

        // The skip comes when the lines are already read and only the press is missing. Three
        // seconds later the scene must still be waiting.
        script.OnSkip();
        rig.Game.Wait(3);
        Assert.False(playing.IsCompleted);
        Assert.False(script.IsFilmShown);

        rig.Game.Tap(script.ActionButton.Node);
        rig.Game.Until(() => playing.IsCompleted, 5, "the end of the scene");
        Assert.True(script.IsFilmShown);
        rig.Game.Tap(script.ActionButton.Node);
        rig.Game.Wait(0.5);
        Assert.True(script.IsFilmShown);
        Assert.True(playing.IsCompletedSuccessfully);
    }

    /// <summary>
    /// Fractions are cut, not rounded, so 59.9 shows 00:59. At 61 the minute carries over to 01:01,
    /// and a negative time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59.9, "00:59")]
    [InlineData(61, "01:01")]
    [InlineData(-1, "00:00")]
    public void The_recording_clock_counts_whole_seconds(double seconds, string shown) =>
        Assert.Equal(shown, Scene327Behaviour.Format((float)seconds));
}
