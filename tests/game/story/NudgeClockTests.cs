/*
 * Checks when NudgeClock lets the nudge come, with times in milliseconds passed in by hand, so
 * nothing really waits. Restart marks a tap, and IsDue is asked with the present time and whether
 * a line is up.
 */
using Kestrova.Tessaly.Scenes.Story;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class NudgeClockTests
{
    private const double Delay = 12_000;

    [Fact]
    public void A_line_after_a_long_game_played_without_taps_is_given_the_whole_delay_before_the_nudge()
    {
        var clock = new NudgeClock();
        clock.Restart(0);
        Assert.False(clock.IsDue(60_000, isLineUp: false, Delay));

        // This first look with a line up starts the wait: 61,000 + 12,000 = 73,000, so 72,000 is
        // still too early.
        Assert.False(clock.IsDue(61_000, isLineUp: true, Delay));
        Assert.False(clock.IsDue(72_000, isLineUp: true, Delay));
        Assert.True(clock.IsDue(73_000, isLineUp: true, Delay));
    }

    [Fact]
    public void A_tap_starts_the_wait_again_and_without_a_line_there_is_no_nudge()
    {
        var clock = new NudgeClock();
        clock.Restart(0);
        Assert.False(clock.IsDue(1_000, isLineUp: true, Delay));
        Assert.True(clock.IsDue(13_000, isLineUp: true, Delay));

        clock.Restart(13_500);
        Assert.False(clock.IsDue(14_000, isLineUp: true, Delay));
        // Counted from the tap at 13,500, exactly 12,000 have passed, and the full delay is
        // enough.
        Assert.True(clock.IsDue(25_500, isLineUp: true, Delay));
        Assert.False(clock.IsDue(40_000, isLineUp: false, Delay));
    }
}
