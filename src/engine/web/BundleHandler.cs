using System.IO.Hashing;

namespace Kestrova.Engine;

/// <summary>
/// Opens the body as an <see cref="AssetBundle"/> named after its file. With a version, a copy in one of the
/// <see cref="Caching"/> caches is opened instead of a download, and a download that opens is kept in the current cache.
/// </summary>
public sealed class BundleHandler : DownloadHandler
{
    private readonly uint crc;
    private readonly BundleKey? key;
    private readonly BundleCache[] caches = [.. Caching.All];
    private readonly BundleCache cacheForWriting = Caching.Current;
    private AssetBundle? bundle;

    /// <param name="crc">The CRC-32 that the file must have, or 0 for any.</param>
    public BundleHandler(string url, uint crc = 0, Hash128? version = null)
    {
        this.crc = crc;
        BundleName = NameIn(url);
        key = version is { } known ? BundleKey.For(BundleName, known, url) : null;
    }

    public string BundleName { get; }

    public bool HasBundle => IsDone && bundle is not null;

    /// <summary>The bundle, which counts as loaded from now until it is unloaded. One that nobody takes just goes away.</summary>
    public AssetBundle? TakeBundle() => HasBundle ? bundle!.MarkLoaded() : null;

    internal override bool TryServeFromCache()
    {
        foreach (var cache in caches)
        {
            if (key is not null && cache.Read(key) is { } bytes)
            {
                try
                {
                    bundle = Open(bytes);
                    return true;
                }
                catch (InvalidDataException error)
                {
                    Log.Warning("[Bundles]: A cached copy was dropped: {Reason}", error.Message);
                    cache.Remove(key);
                }
            }
        }

        return false;
    }

    internal override void Decode(string url)
    {
        bundle = Open(Data);
        if (key is not null)
        {
            cacheForWriting.Store(key, Data);
        }
    }

    private AssetBundle Open(byte[] bytes) =>
        crc == 0 || crc == Crc32.HashToUInt32(bytes)
            ? new AssetBundle(BundleName, bytes)
            : throw new InvalidDataException($"The bundle \"{BundleName}\" does not have the expected checksum.");
}
