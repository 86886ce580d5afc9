namespace Reqo.Requests.Awaiters.Async;

/// <summary>Typed readers of an operation's result.</summary>
public static class AsyncExtensions
{
    /// <summary>None when there is no result, or one of another type.</summary>
    public static T? UnsafeResult<T>(this IAsyncOperation? operation)
        where T : class => operation?.Result as T;

    /// <summary>None when there is no result; one of another type is a failure.</summary>
    public static T? SafeResult<T>(this IAsyncOperation operation)
        where T : class
    {
        try
        {
            return (T?)operation.Result;
        }
        catch (InvalidCastException error)
        {
            throw new InvalidCastException(
                $"can't cast operation {operation.GetType().Name} result of type {operation.Result?.GetType().Name ?? "null"} "
                + $"to {typeof(T).Name}",
                error);
        }
    }
}
