/*
 * Completes an await without sending anything: GetResult reads the value from the CompletedResult
 * header, with the default of T as fallback.
 */
using Reqo.Requests.Extensions;

namespace Reqo.Requests.Awaiters;

/// <summary>Hands back a preset result at once.</summary>
public sealed class CompleteAwaiter<T>(IRequest request) : IAwaiter<T>
{
    public bool IsCompleted => true;

    public void OnCompleted(Action? continuation) => continuation?.Invoke();

    public T GetResult() => request.ResolveHeaders().FetchHeader<T>(InternalHeaders.CompletedResult, default!);
}
