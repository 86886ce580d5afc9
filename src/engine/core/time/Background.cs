namespace Kestrova.Engine;

/// <summary>
/// Work on other threads. Its tasks complete on the main thread in a later frame, never inside the call, and a headless run
/// holds its clock still until nothing is left here.
/// </summary>
public sealed class Background
{
    private readonly SynchronizationContext mainThread;
    private readonly object gate = new();
    private Task lastStarted = Task.CompletedTask;
    private int pending;

    internal Background(SynchronizationContext mainThread) => this.mainThread = mainThread;

    public bool IsIdle => Volatile.Read(ref pending) == 0;

    /// <summary>Does one piece of work at a time, in the order asked for, so that a run can be repeated exactly.</summary>
    public bool IsSerial { get; set; }

    public Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public Task Run(Func<Task> work) => Run(async () =>
    {
        await work().ConfigureAwait(false);
        return true;
    });

    public Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    public Task<T> Run<T>(Func<Task<T>> work)
    {
        var result = new TaskCompletionSource<T>();
        Interlocked.Increment(ref pending);
        var turn = IsSerial ? lastStarted : Task.CompletedTask;
        var running = Task.Run(async () =>
        {
            await turn.ConfigureAwait(false);
            return await work().ConfigureAwait(false);
        });
        lastStarted = running.ContinueWith(
            done =>
            {
                mainThread.Post(_ => result.SetFromTask(done), null);
                lock (gate)
                {
                    Interlocked.Decrement(ref pending);
                    Monitor.PulseAll(gate);
                }
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return result.Task;
    }

    /// <summary>Blocks until all work has ended; false when nothing ended for that long. For hosts only.</summary>
    public bool WaitUntilIdle(TimeSpan patience)
    {
        // A headless host asks before every frame, and nearly always in vain.
        if (IsIdle)
        {
            return true;
        }

        lock (gate)
        {
            while (!IsIdle)
            {
                if (!Monitor.Wait(gate, patience))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
