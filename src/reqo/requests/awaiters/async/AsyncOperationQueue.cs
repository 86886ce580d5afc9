namespace Reqo.Requests.Awaiters.Async;

/// <summary>
/// Runs steps one after another, each given the operation before it. An operation that is done at once is passed over: the
/// next step, or the queue's result, comes from the one before. A step that throws or fails ends the queue with its error.
/// </summary>
public sealed class AsyncOperationQueue : IAsyncOperation
{
    private readonly Queue<Func<IAsyncOperation?, IAsyncOperation>> operationsQueue;
    private IAsyncOperation? currentOperation;

    public AsyncOperationQueue(params IEnumerable<Func<IAsyncOperation?, IAsyncOperation>> steps)
    {
        operationsQueue = new(steps);
        ExecuteNext();
    }

    public event Action? OnComplete;

    public object? Result { get; private set; }

    public Exception? Error { get; private set; }

    public bool Done { get; private set; }

    public float Progress => currentOperation?.Progress ?? 1;

    private void ExecuteNext()
    {
        Error = currentOperation?.Error;
        while (Error is null && operationsQueue.TryDequeue(out var step))
        {
            try
            {
                var next = step(currentOperation);
                if (!next.Done)
                {
                    currentOperation = next;
                    next.OnComplete += ExecuteNext;
                    return;
                }

                Error = next.Error;
            }
            catch (Exception error)
            {
                Error = error;
            }
        }

        (Result, Done) = (currentOperation?.Result, true);
        OnComplete?.Invoke();
    }
}
