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

    /// <summary>Lets a task run on unawaited, logging its failure.</summary>
    public static void Forget(this Task task)
    {
        if (!task.IsCompletedSuccessfully)
        {
            task.GetAwaiter().OnCompleted(() => Run(task, static done => done.GetAwaiter().GetResult()));
        }
    }
}
