using Reqo.Requests.Extensions;

namespace Reqo.Requests.Decorators;

/// <summary>
/// Lets a cache answer, keyed by the URL alone. Only the memory cache heeds the age, and to it zero means its default.
/// </summary>
public sealed class Cache(IRequest next, Storage type, TimeSpan ttl = default) : BaseRequest(next)
{
    private const int NoMaxAge = -1;

    private readonly int maxAge = ttl == TimeSpan.Zero ? NoMaxAge : int.CreateSaturating(ttl.TotalMilliseconds);

    public override IEnumerable<Header> Headers
    {
        get
        {
            if (SwitchName is { } name)
            {
                yield return new(name, true);
            }

            if (maxAge != NoMaxAge)
            {
                yield return new(InternalHeaders.CacheItemMaxAge, maxAge);
            }
        }
    }

    private string? SwitchName => type switch
    {
        Storage.Memory => InternalHeaders.MemoryCacheEnabled,
        Storage.Disk => InternalHeaders.DiskCacheEnabled,
        Storage.Native => InternalHeaders.NativeCacheEnabled,
        _ => null,
    };
}

public enum Storage
{
    /// <summary>Mapped results, for this run. Every hit is the same object.</summary>
    Memory,

    /// <summary>Response bodies, until room is needed.</summary>
    Disk,

    /// <summary>Bundles, in the engine's versioned cache.</summary>
    Native,
}

public static class CacheFluentExtensions
{
    public static IRequest Cache(this IRequest request, Storage type, TimeSpan ttl = default) => new Cache(request, type, ttl);
}
