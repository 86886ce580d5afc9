namespace Reqo.Requests.Awaiters.Async;

/// <summary>Starts an operation of the engine and follows it. The result of a send is its web request.</summary>
public sealed class EngineAsyncOperation : IAsyncOperation
{
    private readonly AsyncOperation operation;

    public EngineAsyncOperation(Func<AsyncOperation> operationFunc)
    {
        operation = operationFunc();
        operation.Completed += _ => OnComplete?.Invoke();
    }

    public event Action? OnComplete;

    public WebRequest? Request => (operation as WebRequestOperation)?.Request;

    public object? Result => Request;

    public Exception? Error => null;

    public bool Done => operation.IsDone;

    public float Progress => operation.Progress;
}
