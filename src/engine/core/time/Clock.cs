namespace Kestrova.Engine;

/// <summary>The running application's time. Tweens, delays, timers and sounds all follow it.</summary>
public static class Clock
{
    /// <summary>Logic runs at this rate whatever the display does.</summary>
    public const int FramesPerSecond = 60;

    /// <summary>Game time at the start of this frame, counted from the start of the application.</summary>
    public static TimeSpan Elapsed => App.Current.Elapsed;

    /// <summary><see cref="Elapsed"/> in seconds.</summary>
    public static float Seconds => (float)Elapsed.TotalSeconds;

    /// <summary>Seconds since the frame before. It is not capped: after a stall it is as long as the stall.</summary>
    public static float Delta => App.Current.Delta;

    public static long Frame => App.Current.Frame;

    public static DateTime UtcNow => App.Current.Options.Time.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(App.Current.Options.Time.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>A provider whose timers fire on the main thread of the application that made them.</summary>
    public static TimeProvider Provider { get; } = new CurrentAppTime();

    private sealed class CurrentAppTime : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override TimeZoneInfo LocalTimeZone => App.Current.Options.Time.LocalTimeZone;

        public override DateTimeOffset GetUtcNow() => App.Current.Options.Time.GetUtcNow();

        public override long GetTimestamp() => Elapsed.Ticks;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            App.Current.Timers.Create(() => callback(state), dueTime, period);
    }
}
