/*
 * Checks three scenes: the backward footage clock of Scene140Behaviour, the timed lock of
 * Scene135Behaviour and the aimed throw of Scene151Behaviour. The clock is a plain function from
 * seconds to text. The other two are played in the rig and waited for until they are interactive;
 * the lock is then worked by real taps on its button, while the throw is aimed by calling Aim
 * directly.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class RioTests : IDisposable
{
    private readonly SceneRig rig = new()
    {
        Set = new() { Place = "sugarloaf", Cast = [new("lord")] },
        Record = new() { Id = "Scene_test", SkipGoldCost = 20 },
    };

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The last pair shows hundredths. Half a second before 0:00:00 is 23:59:59:50, and 25 hours
    /// less a quarter second is 24:59:59.75, whose hour wraps to 00.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 0, 0.5, "10:29:59:50")]
    [InlineData(25, 0, 0, 0.25, "00:59:59:75")]
    [InlineData(0, 0, 0, 0.5, "23:59:59:50")]
    public void The_footage_clock_runs_backwards_from_its_start_and_wraps_into_the_day_before(
        int hours, int minutes, int seconds, double frame, string shown)
    {
        var total = (hours * 3600) + (minutes * 60) + seconds;
        // The sum is made in float and only then widened; halves and quarters stay exact at these
        // sizes, so no digit is rounded away.
        Assert.Equal(shown, Scene140Behaviour.Format((double)((float)-frame + total)));
    }

    [Fact]
    public void The_lock_lifts_a_bolt_on_a_press_in_the_light_drops_one_on_a_miss_and_takes_no_skip_once_open()
    {
        Assert.Equal(
            [(-0.84f, 1.26f), (-1.90f, -0.21f), (0.21f, 1.69f), (-0.42f, 0.63f)],
            Scene135Behaviour.Stages.Select(step => Scene135Behaviour.Zone(step)).Select(z => (MathF.Round(z.Left, 2), MathF.Round(z.Right, 2))));

        var script = new Scene135Behaviour();
        // The gold equals the price of the skip, so the missing skip button at the end is not for
        // want of money.
        Game.SetBalances(gold: 20, energy: 0);
        var playing = rig.Play(script);
        Game.Until(() => script.IsInteractiveOn && script.IsSliderInZone);
        Game.TapAt(script.ActionButton.Node);
        Assert.Equal(1, script.CurrentStep);

        // Waiting for the slider to leave the zone makes the next tap a sure miss, which takes the
        // step from 1 back to 0.
        Game.Until(() => !script.IsSliderInZone);
        Game.TapAt(script.ActionButton.Node);
        Assert.Equal(0, script.CurrentStep);

        while (script.CurrentStep < script.BoltCount)
        {
            // The wait also ends when the lock opens; waiting for the zone alone could then go on
            // without an end.
            Game.Until(() => !script.IsInteractiveOn || script.IsSliderInZone);
            if (!script.IsInteractiveOn)
            {
                break;
            }

            Game.TapAt(script.ActionButton.Node);
        }

        Assert.Equal(4, script.CurrentStep);
        Game.Wait(0.6);
        Assert.False(Game.SeesNode("Skip riddle"));
        Game.Run(playing);
    }

    [Fact]
    public void The_throw_keeps_its_tilt_arc_and_end_within_bounds_and_a_drag_below_nought_stops_at_the_lowest_tilt()
    {
        var script = new Scene151Behaviour();
        var playing = rig.Play(script);
        Game.Until(() => script.IsInteractiveOn);
        // The end point's height is read before any aiming, as the mark that the steepest throw
        // must not rise above.
        var top = script.EndPoint.Y;

        script.Aim(12);
        Assert.Equal((20f, top, Scene151Behaviour.MaxCurveValue), (script.ArmAngle, script.EndPoint.Y, script.CurveValue));
        Assert.False(script.IsOnTarget);

        // Past nought the tilt must not read back as nearly a whole turn, and jump to the highest.
        script.Aim(-18);
        Assert.Equal((Scene151Behaviour.MinAngle, Scene151Behaviour.MinCurveValue), (script.ArmAngle, script.CurveValue));
        Assert.True(script.IsOnTarget);
        // Reaching the target ends the aiming by itself, with no release of a finger, because the
        // test calls Aim and nothing else.
        Assert.False(script.IsInteractiveOn);

        // On target, the scene waits for the throw itself.
        Game.Wait(0.5);
        Assert.False(playing.IsCompleted);
    }
}
