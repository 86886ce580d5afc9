namespace Kestrova.Engine;

/// <summary>Delays on the application's clock. A cancelled wait resumes its waiter at once, with the cancellation.</summary>
public static class Wait
{
    public static Task Seconds(double seconds, CancellationToken cancellation = default) =>
        For(TimeSpan.FromSeconds(seconds), cancellation);

    public static Task Milliseconds(double milliseconds, CancellationToken cancellation = default) =>
        For(TimeSpan.FromMilliseconds(milliseconds), cancellation);

    public static Task NextFrame(CancellationToken cancellation = default) => For(TimeSpan.Zero, cancellation);

    /// <summary>Always lasts at least until the next frame.</summary>
    public static Task For(TimeSpan time, CancellationToken cancellation = default)
    {
        var done = new TaskCompletionSource();
        var registration = cancellation.Register(() => done.TrySetCanceled(cancellation));
        App.Current.Timers.Create(
            () =>
            {
                registration.Dispose();
                done.TrySetResult();
            },
            time < TimeSpan.Zero ? TimeSpan.Zero : time,
            Timeout.InfiniteTimeSpan);
        return done.Task;
    }

    /// <summary>Asks once a frame, beginning now.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken cancellation = default)
    {
        while (!condition())
        {
            await NextFrame(cancellation);
        }
    }
}
