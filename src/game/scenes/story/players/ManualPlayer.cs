/*
 * Turns taps into finished waits and speed changes. NextAsync sets up a task that the next tap
 * completes, while a timer compares the stored settings with the last snapshot. Taps, new waits
 * and the timer all publish a rebuilt copy of the current playback through one subject.
 */
namespace Kestrova.Tessaly.Scenes.Story.Players;

/// <summary>
/// A tap dismisses a line, and a double tap hurries the scene until the next line has been typed. A change of the stored
/// dialogue settings applies within a second.
/// </summary>
public sealed class ManualPlayer : IPlayer, IDisposable
{
    public static readonly TimeSpan DefaultAccelerateDelay = TimeSpan.FromSeconds(0.5);
    public static readonly TimeSpan DefaultWatcherDelay = TimeSpan.FromSeconds(1);

    private readonly BehaviorSubject<Playback> onPlaybackChangedSubject;
    private readonly IDisposable subscriptions;
    private readonly TimeSpan accelerateDelay;
    /// <summary>
    /// Starts from the settings stored at construction, so the base playback's own sizes and pace
    /// hold until those settings change.
    /// </summary>
    private FontSettingsImpl previousSnapshot = new(PrefsStorage.Instance);
    private TaskCompletionSource? taskSource;
    private long? lastPushAt;

    public ManualPlayer(Observable<Unit> nextProvider, Playback basePlayback, TimeSpan? accelerateSpan = null)
    {
        onPlaybackChangedSubject = new(basePlayback);
        accelerateDelay = accelerateSpan ?? DefaultAccelerateDelay;
        subscriptions = Disposable.Combine(
            nextProvider.Subscribe(tap => OnProviderPushedNext()),
            Observable.Interval(DefaultWatcherDelay).Subscribe(tick => OnWatcherTick()));
    }

    public Playback Playback => onPlaybackChangedSubject.Value;

    public Observable<Playback> PlaybackChanged => onPlaybackChangedSubject;

    /// <summary>Whether a tap would dismiss a line.</summary>
    public bool IsWaiting => taskSource is { Task.IsCompleted: false };

    /// <summary>Completes at once while another wait is pending.</summary>
    public async Task NextAsync(CancellationToken cancellation = default)
    {
        if (IsWaiting)
        {
            return;
        }

        // Ends the hurry that a double tap began.
        AcceleratePlayback(false);
        // The local keeps a cancellation bound to this wait, even if the field holds a later one
        // by then.
        var wait = taskSource = new();
        using var withdrawal = cancellation.Register(() => wait.TrySetCanceled(cancellation));
        await wait.Task;
    }

    public void Dispose() => subscriptions.Dispose();

    private void OnProviderPushedNext()
    {
        // With the default of 500 ms, taps 300 ms apart speed up the scene and taps 700 ms apart
        // do not.
        if (Playback.PlaySpeedFactor < Playback.Fast && RichTime.Since(lastPushAt) < accelerateDelay.TotalMilliseconds)
        {
            AcceleratePlayback(true);
        }

        lastPushAt = RichTime.UnixTime();
        // Does nothing if the wait has already ended or been cancelled.
        taskSource?.TrySetResult();
    }

    private void AcceleratePlayback(bool isEnabled) => onPlaybackChangedSubject.OnNext(
        new Playback.Builder(Playback).WithPlaySpeedFactor(isEnabled ? Playback.Fast : Playback.Normal).Build());

    private void OnWatcherTick()
    {
        var snapshot = new FontSettingsImpl(PrefsStorage.Instance);
        if (!snapshot.ValueEquals(previousSnapshot))
        {
            previousSnapshot = snapshot;
            // Only size and pace are replaced, so a hurry goes on.
            onPlaybackChangedSubject.OnNext(new Playback.Builder(Playback).With(snapshot).Build());
        }
    }
}
