using System.Globalization;

namespace Kestrova.Tessaly.Utils;

/// <summary>Unix times, which are in milliseconds throughout the game, and the texts of its countdowns.</summary>
public static class RichTime
{
    public const string SimpleFormat = "dd.MM.yyyy HH:mm:ss";

    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    public static long UnixTime() => Clock.UtcNow.AsMilliseconds();

    public static DateTime FromUnixTime(long stamp) => Epoch.AddMilliseconds(stamp);

    /// <summary>Reads a date as the server writes it, as UTC.</summary>
    public static DateTime FromUnixTime(string stamp) =>
        DateTime.Parse(stamp, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);

    /// <summary>The date is taken as UTC, whatever it says.</summary>
    public static long AsMilliseconds(this DateTime dateTime) => (dateTime - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>How far a Unix time is from now, either way; with none, as far as can be.</summary>
    public static long Since(long? t) => t is { } time ? Math.Abs(UnixTime() - time) : long.MaxValue;

    // A moment that has passed, or a device clock set forward, gives a span below zero: it is shown as no time left.

    /// <summary>2d 5h, 23:59 or 45:03.</summary>
    public static string ToDayHourMinSecString(this TimeSpan span) => AtLeastZero(span) is { Days: > 0 } length
        ? string.Format(_.GetString("{0}d {1}h"), length.Days, length.Hours)
        : span.ToHourString();

    /// <summary>26:05:03 or 45:09.</summary>
    public static string ToHourMinSecString(this TimeSpan span) => AtLeastZero(span) is { TotalHours: >= 1 } ts
        ? $"{(int)ts.TotalHours:D2}:{ts.ToMinSecStringFormat()}"
        : span.ToMinSecStringFormat();

    /// <summary>1:05 or 45:09; whole days are dropped.</summary>
    public static string ToHourString(this TimeSpan span) => AtLeastZero(span) is { TotalHours: >= 1 } ts
        ? $"{ts.Hours}:{ts.Minutes:D2}"
        : span.ToMinSecStringFormat();

    /// <summary>26:05 or 45:09.</summary>
    public static string ToTotalHourString(this TimeSpan span) => AtLeastZero(span) is { TotalHours: >= 1 } ts
        ? $"{(int)ts.TotalHours}:{ts.Minutes:D2}"
        : span.ToMinSecStringFormat();

    /// <summary>02:03; whole hours are dropped.</summary>
    public static string ToMinSecStringFormat(this TimeSpan span) => $"{AtLeastZero(span).Minutes:D2}:{AtLeastZero(span).Seconds:D2}";

    private static TimeSpan AtLeastZero(TimeSpan span) => span < TimeSpan.Zero ? TimeSpan.Zero : span;
}
