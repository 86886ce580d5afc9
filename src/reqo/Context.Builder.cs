using Reqo.Caches;
using Reqo.Caches.Memory;
using Reqo.Loggers;
using Reqo.Requests.Extensions;
using Reqo.Sources.Caches;

namespace Reqo;

public sealed partial class Context
{
    /// <summary>
    /// Assembles a context, from nothing or from a copy of another. A generic class is registered for all its forms.
    /// </summary>
    public sealed class Builder(Context? context = null)
    {
        private readonly Dictionary<Type, Type> awaiterTypes = new(context?.awaiterTypes ?? []);
        private readonly Dictionary<Type, Type> mapperTypes = new(context?.mapperTypes ?? []);
        private ILogger? logger = context?.Logger;
        private MemoryCache? memoryCache = context?.MemoryCache;
        private DiskCache? diskCache = context?.DiskCache;
        private NativeCache? nativeCache = context?.NativeCache;

        public Builder WithLogger(ILogger? loggerArg)
        {
            logger = loggerArg;
            return this;
        }

        public Builder WithMemoryCache(MemoryCache? memoryCacheArg)
        {
            memoryCache = memoryCacheArg;
            return this;
        }

        public Builder WithDiskCache(DiskCache? diskCacheArg)
        {
            diskCache = diskCacheArg;
            return this;
        }

        public Builder WithNativeCache(NativeCache? nativeCacheArg)
        {
            nativeCache = nativeCacheArg;
            return this;
        }

        /// <param name="awaiterType">Has a constructor that takes the request; if it is generic, over the result's type.</param>
        public Builder WithAwaiter(Type requestType, Type awaiterType)
        {
            awaiterTypes[requestType.AsOpen()] = awaiterType.AsOpen();
            return this;
        }

        /// <param name="mapperType">Has a plain constructor; if it is generic, over the body's and the result's type.</param>
        public Builder WithMapper(Type requestType, Type mapperType)
        {
            mapperTypes[requestType.AsOpen()] = mapperType.AsOpen();
            return this;
        }

        /// <summary>The context shares the builder's registries, so later registrations reach it too.</summary>
        public Context Build() => new(awaiterTypes, mapperTypes)
        {
            Logger = logger,
            MemoryCache = memoryCache,
            DiskCache = diskCache,
            NativeCache = nativeCache,
        };

        /// <summary>Builds the context and publishes it as <see cref="Instance"/>.</summary>
        public Context Instantiate() => Context.Instantiate(Build());

        /// <summary>Closes and forgets the caches, and leaves no context published.</summary>
        public void Destroy()
        {
            diskCache?.Dispose();
            nativeCache?.Dispose();
            (memoryCache, diskCache, nativeCache) = (null, null, null);
            Published.Value = null;
        }
    }
}
