using Reqo.Requests.Extensions;

namespace Reqo.Requests.Decorators;

/// <summary>
/// Shows the engine's request to a callback, which has to be a <see cref="Callback{T}"/> of <see cref="WebRequest"/>.
/// </summary>
public class Hook<TRequest, TResponse>(IRequest next, Callback<TRequest, TResponse> callback) : BaseRequest(next)
{
    public override IEnumerable<Header> Headers => [new(InternalHeaders.HookObject, callback)];
}

public sealed class Hook<T>(IRequest next, Callback<T> callback) : Hook<T, T>(next, callback);

public static class HookFluentExtensions
{
    public static IRequest Hook<TRequest, TResponse>(this IRequest request, Callback<TRequest, TResponse> callback) =>
        new Hook<TRequest, TResponse>(request, callback);

    public static IRequest Hook<T>(this IRequest request, Callback<T> callback) => new Hook<T>(request, callback);
}
