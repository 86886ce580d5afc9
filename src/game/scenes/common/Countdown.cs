namespace Kestrova.Tessaly.Scenes;

/// <summary>
/// Reports the time left, at once and then every second, down to exactly zero. It reads the clock rather than count its
/// ticks, so it stays right across a stall; a clock set back holds it where it was rather than add the lost time. Starting it
/// again replaces the running count.
/// </summary>
public sealed class Countdown : IDisposable
{
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    private IDisposable? timer;

    public bool IsRunning => timer is not null;

    /// <summary>The time until a moment, by the server's clock once that is known.</summary>
    public static TimeSpan Until(DateTime utc) => utc - (Db.Instance.Date?.UtcDate ?? Clock.UtcNow);

    /// <summary>The first tick comes after this call has returned. <paramref name="ended"/> follows the tick of zero.</summary>
    public void Start(TimeSpan span, Action<TimeSpan> tick, Action? ended = null)
    {
        Stop();
        var (startedAt, shown) = (Clock.UtcNow, span);
        timer = Observable.Timer(TimeSpan.Zero, Tick).Subscribe(_ =>
        {
            var left = span - (Clock.UtcNow - startedAt);
            if (left > shown)
            {
                (span, startedAt, left) = (shown, Clock.UtcNow, shown);
            }

            shown = left;
            if (left > TimeSpan.Zero)
            {
                tick(left);
                return;
            }

            Stop();
            tick(TimeSpan.Zero);
            ended?.Invoke();
        });
    }

    public void Stop()
    {
        timer?.Dispose();
        timer = null;
    }

    void IDisposable.Dispose() => Stop();
}
