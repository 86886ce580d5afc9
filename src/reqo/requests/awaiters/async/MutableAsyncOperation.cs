namespace Reqo.Requests.Awaiters.Async;

/// <summary>An operation that its owner completes by hand.</summary>
public class MutableAsyncOperation : IAsyncOperation
{
    public event Action? OnComplete;

    public object? Result { get; set; }

    public Exception? Error { get; set; }

    public bool Done { get; set; }

    public float Progress { get; set; }

    /// <summary>An operation that ends as a task of the main thread does.</summary>
    public static MutableAsyncOperation Following<T>(Task<T> task)
    {
        var operation = new MutableAsyncOperation();
        Follow().Forget();
        return operation;

        async Task Follow()
        {
            object? result = null;
            try
            {
                result = await task;
            }
            catch (Exception error)
            {
                operation.Error = error;
            }

            operation.Complete(result);
        }
    }

    public void Complete(object? result = null)
    {
        (Progress, Result, Done) = (1, result, true);
        InvokeSafe();
    }

    public void InvokeSafe() => OnComplete?.Invoke();
}

/// <summary>An operation that is done from the start. Its callback runs inside the constructor.</summary>
public sealed class CompleteAsyncOperation : MutableAsyncOperation
{
    public CompleteAsyncOperation(object? result, Action? optionalCallback = null)
    {
        OnComplete += optionalCallback;
        Complete(result);
    }
}
