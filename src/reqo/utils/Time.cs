namespace Reqo.Utils;

/// <summary>The application's clock in milliseconds.</summary>
public static class Time
{
    public static long UnixTime() => App.Current.Options.Time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Never negative, so that a clock that is set back ages things too.</summary>
    public static long Since(long t) => Math.Abs(UnixTime() - t);
}
