namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>
/// What the drivers of the timed events share: a step in the main screen's start, a countdown, and flows whose failure is
/// logged and holds nothing up.
/// </summary>
public abstract class LiveEventBehaviour : BehaviourBase
{
    private static readonly TimeSpan TimerTick = TimeSpan.FromSeconds(1);

    private TaskCompletionSource? initializeCompletion;
    private IDisposable? timerDisposable;

    protected string TimeString { get; private set; } = "";

    /// <summary>Completes when the player is through with all that the event had to show, or when it has failed.</summary>
    /// <param name="cacheSpan">How old a remembered answer of the server may be.</param>
    public Task InitializeAsync(TimeSpan cacheSpan)
    {
        initializeCompletion?.TrySetCanceled();
        var completion = initializeCompletion = new();
        CompleteInitialization().Forget();
        return completion.Task;

        async Task CompleteInitialization()
        {
            await Attempt(() => Initialize(cacheSpan));
            completion.TrySetResult();
        }
    }

    protected static void Run(Func<Task> flow) => Attempt(flow).Forget();

    /// <returns>False when the flow has failed.</returns>
    protected static async Task<bool> Attempt(Func<Task> flow)
    {
        try
        {
            await flow();
            return true;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Events.Caught(error);
            return false;
        }
    }

    /// <summary>An event's entries stand on several tabs, and are found wherever a template has put them.</summary>
    protected static IReadOnlyList<T> FindEntries<T>()
        where T : EventEntry => [.. App.Current.Scenes.FindAll<T>(includeInactive: true)];

    protected abstract Task Initialize(TimeSpan cacheSpan);

    protected abstract void UpdateTimerText(string text);

    /// <summary>Talks to the server under the busy overlay. The flow ends here if the player has left the screen meanwhile.</summary>
    protected async Task Ask(Func<Task> calls, bool hasBackground = false)
    {
        await ServerCall.Busy(calls, hasBackground);
        await WhenPresent();
    }

    /// <summary>Waits for what the player does in a popup. The flow ends here if they have left the screen meanwhile.</summary>
    protected async Task<T> Answer<T>(Task<T> answer)
    {
        var result = await answer;
        await WhenPresent();
        return result;
    }

    /// <summary>A change of scene hides the screen before it destroys it, and may yet bring it back.</summary>
    protected Task WhenPresent() => Wait.Until(() => IsRunning, Lifetime);

    /// <summary>Opens a popup when the player can see it: what it plays would be over before the shutter had opened.</summary>
    protected async Task<T> Open<T>()
        where T : Popup, new()
    {
        await Wait.Until(() => IsRunning && TransitionRenderer.IsShutterOpen, Lifetime);
        return await PopupManager.Open<T>();
    }

    protected void InitializeTimer(DateTime finishAt, Func<Task> completed)
    {
        StopTimer();
        timerDisposable = Observable.Interval(TimerTick).Subscribe(_ => Tick());
        Tick();

        void Tick()
        {
            var left = Countdown.Until(finishAt);
            if (left >= TimeSpan.Zero)
            {
                UpdateTimerText(TimeString = RichTime.ToDayHourMinSecString(left));
                return;
            }

            StopTimer();
            Run(completed);
        }
    }

    protected void StopTimer() => timerDisposable?.Dispose();

    protected override void OnDestroyed()
    {
        StopTimer();
        initializeCompletion?.TrySetCanceled();
    }
}
