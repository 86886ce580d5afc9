namespace Kestrova.Engine;

/// <summary>Brings awaits back to the main thread. What is posted during one frame runs in the next.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly Lock gate = new();
    private List<(SendOrPostCallback Callback, object? State)> posted = [];
    private List<(SendOrPostCallback Callback, object? State)> taken = [];

    /// <summary>After the quit, flows that were still waiting are never resumed.</summary>
    public bool IsClosed { get; private set; }

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (gate)
        {
            if (!IsClosed)
            {
                posted.Add((d, state));
            }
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

    public void Close()
    {
        lock (gate)
        {
            IsClosed = true;
            posted.Clear();
        }
    }
}
