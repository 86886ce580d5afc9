namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The wait between free spins. The game alone keeps it.</summary>
public static class FreeSpin
{
    public static TimeSpan TimeLeft => Countdown.Until(
        RichTime.FromUnixTime(PrefsStorage.Instance.LastFreeWheelSpin).AddMilliseconds(Db.Instance.Content.Remote.WheelPeriod));

    public static bool IsDue => TimeLeft < TimeSpan.Zero;

    /// <summary>Starts the wait, unless it is running: it counts from the free spin, not from the advert spin that follows.</summary>
    public static void SetFreeTime()
    {
        if (IsDue)
        {
            PrefsStorage.Instance.LastFreeWheelSpin = RichTime.UnixTime();
        }
    }
}
