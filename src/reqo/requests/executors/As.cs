using Reqo.Requests.Awaiters;
using Reqo.Requests.Extensions;

namespace Reqo.Requests.Executors;

/// <summary>Makes a chain awaitable. Each await sends it anew.</summary>
public class As<T>(IRequest? next) : BaseRequest(next), IAwaitable<T>
{
    public IAwaiter<T> GetAwaiter() => this.ResolveAwaiter<T>(Context.Required);
}

public static class AsFluentExtensions
{
    public static IAwaitable<T> As<T>(this IRequest request) => new As<T>(request);
}
