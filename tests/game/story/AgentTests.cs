/*
 * Drives a tape recorder scene and a title card scene through a SceneRig, and checks the plain
 * formatting of elapsed time. The rig starts a script with its lines and hands back a task. The
 * test then reads lines, taps buttons and lets game time pass, and runs that task to its end. Each
 * title card case has a rig of its own, disposed before the next is built.
 */
using System.Globalization;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class AgentTests
{
    /// <summary>
    /// Hours are dropped, not carried into the minutes: 3605 seconds is 3600 + 5 and shows
    /// 00:05.00.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00.00")]
    [InlineData(65.25, "01:05.25")]
    [InlineData(59 * 60 + 59.994, "59:59.99")]
    [InlineData(3605, "00:05.00")]
    public void The_counter_shows_minutes_seconds_and_hundredths_and_starts_the_minutes_again_after_an_hour(double seconds, string shown) =>
        Assert.Equal(shown, RecordingScene.FormatElapsed(seconds));

    [Fact]
    public void The_recorder_runs_from_the_first_press_to_the_second_and_its_clock_gains_a_minute_for_each_real_one()
    {
        using var rig = new SceneRig();
        var lines = Enumerable.Range(0, 12).Select(index => $"Line {index}.").ToArray();
        var tape = new Scene805Behaviour();
        var playing = rig.Play(tape, lines);
        using var paid = tape.ActionListener.Subscribe(flow => flow.Continue());
        foreach (var line in lines[..4])
        {
            rig.Read(line);
        }

        rig.Game.Tap("Start recording");
        rig.Game.Until(() => rig.Game.Sees("Line 4."));
        Assert.True(tape.IsRecording);
        Assert.True(tape.AudioEffect.IsActiveInScene);
        Assert.Equal(RecordingScene.FormatClock(DateTime.Parse("18:40", CultureInfo.InvariantCulture)), tape.CurrentTime.Text);

        // One second more than a minute leaves a margin, so the clock has surely moved on to
        // 18:41. The elapsed time is compared only up to "01:0" for the same reason.
        rig.Game.Wait(61);
        Assert.Equal(RecordingScene.FormatClock(DateTime.Parse("18:41", CultureInfo.InvariantCulture)), tape.CurrentTime.Text);
        Assert.StartsWith("01:0", tape.DictaphoneTimer.Text, StringComparison.Ordinal);

        foreach (var line in lines[4..10])
        {
            rig.Read(line);
        }

        rig.Game.Tap("Stop recording");
        // The text is kept at the moment of stopping. A timer that still ran would differ from it
        // after the next 61 seconds.
        var stopped = tape.DictaphoneTimer.Text;
        rig.Read("Line 10.");
        rig.Game.Wait(61);
        Assert.Equal((false, false, stopped), (tape.IsRecording, tape.AudioEffect.IsActiveInScene, tape.DictaphoneTimer.Text));

        rig.Read("Line 11.");
        rig.Game.Run(playing);
    }

    [Fact]
    public void The_title_card_writes_its_first_and_last_lines_in_capitals_and_cannot_be_played_without_a_line()
    {
        using (var rig = new SceneRig())
        {
            var card = new Scene819Behaviour();
            rig.Game.Run(rig.Play(card, "Yucatán", "Not shown", "The white road"));
            Assert.Equal(("YUCATÁN", "THE WHITE ROAD"), (card.TitleH1.Text, card.TitleH2.Text));
        }

        using (var rig = new SceneRig())
        {
            var card = new Scene819Behaviour();
            rig.Game.Run(rig.Play(card, "Mérida"));
            Assert.Equal(("MÉRIDA", "MÉRIDA"), (card.TitleH1.Text, card.TitleH2.Text));
        }

        using (var rig = new SceneRig())
        {
            // Play stands outside the Throws, so the exception has to come from running the task
            // and not from starting the scene.
            var playing = rig.Play(new Scene819Behaviour());
            Assert.Throws<InvalidOperationException>(() => rig.Game.Run(playing));
        }
    }
}
