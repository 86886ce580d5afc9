namespace Reqo.Requests.Awaiters.Async;

/// <summary>A step of a request. It lives on the main thread, and always completes: a failure is kept, not thrown.</summary>
public interface IAsyncOperation
{
    /// <summary>Raised once. A handler added when the operation is done already never runs.</summary>
    event Action? OnComplete;

    object? Result { get; }

    Exception? Error { get; }

    bool Done { get; }

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }
}
