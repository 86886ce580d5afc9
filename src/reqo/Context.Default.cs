using Reqo.Caches;
using Reqo.Caches.Memory;
using Reqo.Loggers;
using Reqo.Requests.Awaiters;
using Reqo.Requests.Executors;
using Reqo.Requests.Extensions;
using Reqo.Requests.Mappers;
using Reqo.Requests.Types;
using Reqo.Sources.Caches;
using Reqo.Utils;

namespace Reqo;

public sealed partial class Context
{
    private const int MemoryMaxSize = 32;
    private const long DiskMaxSize = 64 * 1024 * 1024;
    private const long NativeMaxSize = 128 * 1024 * 1024;

    private static readonly (Type Kind, Type Awaiter, Type? Mapper)[] DefaultKinds =
    [
        (typeof(Json<>), typeof(EngineWebRequestAwaiter<>), typeof(Utf8EngineJsonMapper<,>)),
        (typeof(Json), typeof(EngineWebRequestAwaiter<>), typeof(Utf8EngineJsonMapper<,>)),
        (typeof(Text), typeof(EngineWebRequestAwaiter<>), typeof(Utf8TextMapper)),
        (typeof(Bytes), typeof(EngineWebRequestAwaiter<>), typeof(NopMapper<,>)),
        (typeof(Head), typeof(EngineWebRequestAwaiter<>), typeof(HeadersMapper)),
        (typeof(Length), typeof(EngineWebRequestAwaiter<>), typeof(ContentLengthMapper)),
        (typeof(ContentType), typeof(EngineWebRequestAwaiter<>), typeof(ContentTypeMapper)),
        (typeof(Texture), typeof(EngineWebRequestTextureAwaiter), null),
        (typeof(Bundle), typeof(EngineWebRequestAssetBundleAwaiter<>), null),
        (typeof(Manifest), typeof(EngineWebRequestAssetBundleAwaiter<>), null),
        (typeof(Complete<>), typeof(CompleteAwaiter<>), null),
    ];

    public static string DiskCachePath => Path.Combine(App.Current.Options.DataFolder, "Reqo", "DiskCache");

    public static string NativeCachePath => Path.Combine(App.Current.Options.DataFolder, "Reqo", "BundlesCache");

    /// <summary>
    /// Opens the caches in the background, then publishes a context. A cache that fails to open does not stop it.
    /// </summary>
    /// <param name="version">The version of what is cached.</param>
    /// <param name="onBeforeInstantiate">May replace the logger, a cache or any registration.</param>
    /// <param name="inflateMultiplier">Scales the size of all three caches.</param>
    public static async Task InitializeDefault(
        int version,
        Action? onContextReady = null,
        Action<Builder>? onBeforeInstantiate = null,
        int inflateMultiplier = 1)
    {
        var diskCache = new DiskCache(new DiskCacheArgs(DiskCachePath, version, inflateMultiplier * DiskMaxSize));
        var nativeCache = new NativeCache(new NativeCacheArgs(NativeCachePath, (uint)version, inflateMultiplier * NativeMaxSize));

        // The two caches have nothing to do with each other; opened together, they cost the start one frame, not two.
        await Task.WhenAll(diskCache.Initialize(), nativeCache.Initialize());

        var builder = new Builder()
            .WithLogger(new EngineDefaultLogger())
            .WithMemoryCache(new(inflateMultiplier * MemoryMaxSize, int.MaxValue, MemoryCache.PutCollectDisabled, Release))
            .WithDiskCache(diskCache)
            .WithNativeCache(nativeCache);
        foreach (var (kind, awaiter, mapper) in DefaultKinds)
        {
            builder.WithAwaiter(kind, awaiter);
            if (mapper is not null)
            {
                builder.WithMapper(kind, mapper);
            }
        }

        onBeforeInstantiate?.Invoke(builder);
        builder.Instantiate();
        onContextReady?.Invoke();
    }

    /// <summary>Empties the two caches on disk. Those that are open stay usable.</summary>
    public static void ClearDefault()
    {
        if (Instance?.DiskCache is { } diskCache)
        {
            diskCache.Clear();
        }
        else
        {
            Folders.DeleteIfExists(DiskCachePath);
        }

        if (Caching.Find(NativeCachePath) is { } bundleCache)
        {
            bundleCache.Clear();
        }
        else
        {
            Folders.DeleteIfExists(NativeCachePath);
        }
    }

    private static void Release(object? evicted, bool hasExpired)
    {
        (evicted as IDisposable)?.Dispose();
        (evicted as AssetBundle).UnloadUnsafe(unloadAllLoadedObjects: false);
    }
}
