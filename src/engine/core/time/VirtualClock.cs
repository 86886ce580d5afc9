namespace Kestrova.Engine;

/// <summary>A clock that moves only when told to. An application and its server can share one, across restarts.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private long ticks;
    private long wallShift;

    public VirtualClock()
        : this(new DateTimeOffset(2027, 3, 1, 9, 0, 0, TimeSpan.Zero))
    {
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp() + Interlocked.Read(ref wallShift));

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);

    /// <summary>Moves the date alone, as a player who sets the device's clock does; timers and frames go on as before.</summary>
    public void SetWallClock(TimeSpan by) => Interlocked.Add(ref wallShift, by.Ticks);
}
