using Reqo.Utils;

namespace Reqo.Sources.Caches;

/// <param name="Version">The version of a cached bundle whose request names none.</param>
public sealed record NativeCacheArgs(string Path, uint Version, long MaxSize);

/// <summary>
/// Sets up the engine's versioned bundle cache in a folder. If that fails it is logged, and bundles are downloaded every time.
/// </summary>
public sealed class NativeCache(NativeCacheArgs args) : IDisposable
{
    private BundleCache? currentCache;

    public uint Version => args.Version;

    public static BundleCache AddCacheSafe(string cachePath) =>
        Caching.Find(cachePath) is { IsValid: true } known ? known : Caching.Add(cachePath);

    public Task Initialize(Action? onComplete = null) => Run(() => Directory.CreateDirectory(args.Path), Attach, onComplete);

    public Task Delete(Action? onComplete = null) =>
        Run(() => Folders.DeleteIfExists(args.Path), () => currentCache?.Clear(), onComplete);

    /// <summary>Ends the engine's use of the folder; the files stay.</summary>
    public void Dispose()
    {
        if (currentCache is not null)
        {
            Caching.Remove(currentCache);
        }
    }

    private void Attach()
    {
        currentCache = AddCacheSafe(args.Path);
        currentCache.MaxSpace = args.MaxSize;
        Caching.Current = currentCache.IsValid
            ? currentCache
            : throw new InvalidOperationException($"cache {currentCache} is not valid");
    }

    private async Task Run(Action folderWork, Action engineWork, Action? onComplete)
    {
        try
        {
            await App.Current.Background.Run(folderWork);
            engineWork();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error(error, "[Reqo]: The bundle cache in {Path} failed", args.Path);
        }

        onComplete?.Invoke();
    }
}
