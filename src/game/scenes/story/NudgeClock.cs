namespace Kestrova.Tessaly.Scenes.Story;

/// <summary>
/// When the "tap to continue" nudge is due: once the line on screen has waited the delay for a tap. The wait begins with the last
/// tap or with the line coming up, whichever is later, so that a line after a long game, played with swipes and no taps, is read
/// before the nudge asks for it.
/// </summary>
public sealed class NudgeClock
{
    private long waitingSince;
    private bool wasLineUp;

    /// <summary>A tap, or a scene starting: the wait begins again.</summary>
    public void Restart(long now) => waitingSince = now;

    /// <summary>Asked now and then: whether the nudge should show, with a line up or not.</summary>
    public bool IsDue(long now, bool isLineUp, double delayMilliseconds)
    {
        if (isLineUp && !wasLineUp)
        {
            waitingSince = Math.Max(waitingSince, now);
        }

        wasLineUp = isLineUp;
        return isLineUp && now - waitingSince >= delayMilliseconds;
    }
}
