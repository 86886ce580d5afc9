using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Engine;

/// <summary>Calls game code from the engine: a failure is logged, and the frame goes on. Cancellation is no failure.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        if (action is not null)
        {
            Run(action, static call => call());
        }
    }

    public static void Run<TState>(TState state, Action<TState> action)
    {
        try
        {
            action(state);
        }
        catch (OperationCanceledException)
        {
            // A flow was told to stop, and did.
        }
        catch (Exception error)
        {
            Log.Unhandled(error);
        }
    }

    /// <summary>
    /// Ends the chain of a tween that nothing waits for: it runs on by itself, as every tween does, and a missing one is no
    /// fault. The build takes a tween that is neither awaited nor forgotten for a dropped task, since it cannot tell the two apart.
    /// </summary>
    [SuppressMessage("Style", "IDE0060", Justification = "The call only marks the tween as meant to run on.")]
    public static void Forget(this Tween? tween)
    {
    }

    /// <summary>Lets a task run on unawaited, logging its failure.</summary>
    public static void Forget(this Task task)
    {
        if (!task.IsCompletedSuccessfully)
        {
            task.GetAwaiter().OnCompleted(() => Run(task, static done => done.GetAwaiter().GetResult()));
        }
    }
}
