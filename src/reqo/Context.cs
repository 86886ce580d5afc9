using Reqo.Caches;
using Reqo.Caches.Memory;
using Reqo.Loggers;
using Reqo.Requests.Extensions;
using Reqo.Sources.Caches;

namespace Reqo;

/// <summary>
/// What every awaited request needs: the logger, the caches, and the awaiter and the mapper for each kind of request. An
/// application publishes one, usually with <see cref="InitializeDefault"/>; its caches are closed on quit.
/// </summary>
public sealed partial class Context : IDisposable
{
    private static readonly AppLocal<Context?> Published = new(() => null);

    private readonly Dictionary<Type, Type> awaiterTypes;
    private readonly Dictionary<Type, Type> mapperTypes;

    private Context(Dictionary<Type, Type> awaiters, Dictionary<Type, Type> mappers) =>
        (awaiterTypes, mapperTypes) = (awaiters, mappers);

    public static Context? Instance => Published.Value;

    public ILogger? Logger { get; private init; }

    public MemoryCache? MemoryCache { get; private init; }

    public DiskCache? DiskCache { get; private init; }

    public NativeCache? NativeCache { get; private init; }

    internal static Context Required =>
        Instance ?? throw new InvalidOperationException("request context is not set, instantiate default context before usage");

    public Type? ResolveAwaiter(Type requestType) => awaiterTypes.GetValueOrDefault(requestType.AsOpen());

    public Type? ResolveMapper(Type requestType) => mapperTypes.GetValueOrDefault(requestType.AsOpen());

    void IDisposable.Dispose()
    {
        DiskCache?.Dispose();
        NativeCache?.Dispose();
    }

    private static Context Instantiate(Context builtCtx) => Published.Value = builtCtx;
}
