namespace Kestrova.Engine;

/// <summary>The application's download caches for bundles. All are searched; new downloads go to <see cref="Current"/>.</summary>
public static class Caching
{
    private static readonly AppLocal<List<BundleCache>> Caches = new(() => []);
    private static readonly AppLocal<BundleCache> ForWriting = new(() => new BundleCache());

    public static IReadOnlyList<BundleCache> All => Caches.Value;

    /// <summary>The cache for writing. Until one is chosen it is an invalid one, which keeps nothing.</summary>
    public static BundleCache Current
    {
        get => ForWriting.Value;
        set => ForWriting.Value = value;
    }

    /// <summary>Opens a folder as a cache. One that cannot be opened is returned invalid, and not added.</summary>
    public static BundleCache Add(string folder)
    {
        var cache = new BundleCache(Path.GetFullPath(folder));
        if (cache.IsValid)
        {
            Caches.Value.Add(cache);
        }

        return cache;
    }

    public static BundleCache? Find(string folder) => Caches.Value.Find(cache => cache.Folder == Path.GetFullPath(folder));

    /// <summary>Ends the use of a cache; its files stay.</summary>
    public static void Remove(BundleCache cache)
    {
        cache.IsValid = false;
        Caches.Value.Remove(cache);
    }

    /// <summary>The versions in which any cache holds a bundle, named as its file is but without the extension.</summary>
    public static IReadOnlyList<Hash128> VersionsOf(string bundleName) =>
        [.. All.SelectMany(cache => cache.VersionsOf(bundleName)).Distinct()];
}
