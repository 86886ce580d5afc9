namespace Kestrova.Engine;

/// <summary>
/// Brings awaits back to the main thread. What is posted during one frame runs in the next. What other threads post, such as
/// the answers of background work, may also be taken between frames by a host that waits for it.
/// </summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly Lock gate = new();
    private readonly int owner = Environment.CurrentManagedThreadId;
    private readonly AutoResetEvent arrival = new(initialState: false);
    private List<(SendOrPostCallback Callback, object? State)> posted = [];
    private List<(SendOrPostCallback Callback, object? State)> arrived = [];
    private List<(SendOrPostCallback Callback, object? State)> taken = [];

    /// <summary>After the quit, flows that were still waiting are never resumed.</summary>
    public bool IsClosed { get; private set; }

    public override void Post(SendOrPostCallback d, object? state)
    {
        var isOwn = Environment.CurrentManagedThreadId == owner;
        lock (gate)
        {
            if (IsClosed)
            {
                return;
            }

            (isOwn ? posted : arrived).Add((d, state));
        }

        if (!isOwn)
        {
            arrival.Set();
        }
    }

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may block on the main thread; post to it instead.");

    public override SynchronizationContext CreateCopy() => this;

    public void TakePosted()
    {
        lock (gate)
        {
            (posted, taken) = (taken, posted);
            taken.AddRange(arrived);
            arrived.Clear();
        }
    }

    /// <summary>Takes only what other threads have posted. What the main thread posts itself still waits for a frame.</summary>
    public void TakeArrived()
    {
        lock (gate)
        {
            (arrived, taken) = (taken, arrived);
        }
    }

    public void RunTaken()
    {
        foreach (var entry in taken)
        {
            Guard.Run(entry, static call => call.Callback(call.State));
        }

        taken.Clear();
    }

    /// <summary>Blocks until another thread posts, or for at most <paramref name="patience"/>; true when one did.</summary>
    public bool WaitForArrival(TimeSpan patience) => arrival.WaitOne(patience);

    public void Close()
    {
        lock (gate)
        {
            IsClosed = true;
            posted.Clear();
            arrived.Clear();
        }
    }
}
