using System.Runtime.CompilerServices;

namespace Kestrova.Engine;

/// <summary>Work of the engine that takes frames (a load, a download). It can be polled, listened to or awaited.</summary>
public class AsyncOperation
{
    private Action<AsyncOperation>? completed;

    /// <summary>Raised once; a handler added after the end runs at once.</summary>
    public event Action<AsyncOperation> Completed
    {
        add
        {
            if (IsDone)
            {
                value(this);
            }
            else
            {
                completed += value;
            }
        }
        remove => completed -= value;
    }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public virtual float Progress => IsDone ? 1 : 0;

    public TaskAwaiter GetAwaiter()
    {
        var done = new TaskCompletionSource();
        Completed += _ => done.SetResult();
        return done.Task.GetAwaiter();
    }

    protected internal void Complete()
    {
        IsDone = true;
        var handlers = completed;
        completed = null;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Guard.Run(this, handler);
        }
    }
}
