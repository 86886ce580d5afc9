using System.Runtime.CompilerServices;

namespace Reqo.Requests.Awaiters;

/// <summary>A finished chain. Awaiting it, on the main thread, sends it.</summary>
public interface IAwaitable<out T>
{
    IAwaiter<T> GetAwaiter();
}

/// <summary>One await of a chain.</summary>
public interface IAwaiter<out T> : INotifyCompletion
{
    /// <summary>The first read starts the request.</summary>
    bool IsCompleted { get; }

    T GetResult();
}

public static class AwaitableExtensions
{
    /// <summary>Sends the request now, for a caller that keeps or combines tasks.</summary>
    public static async Task<T> AsTask<T>(this IAwaitable<T> request) => await request;
}
