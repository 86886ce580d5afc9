/*
 * Options such as a cache age or a cancel token travel among a chain's headers under one common
 * prefix, which is how IsInternalHeader tells them from HTTP headers. Links yield them from
 * Headers, and RequestExtensions looks them up by exact name. The values are objects, not text, so
 * a reader has to ask for a type to which the stored value can be cast.
 */
namespace Reqo.Requests.Extensions;

/// <summary>The names under which options travel along a chain. They are read by the library and never sent.</summary>
public static class InternalHeaders
{
    public const string Prefix = "X-Reqo-";

    public const string CompletedResult = Prefix + "Completed-Result";
    public const string MemoryCacheEnabled = Prefix + "MemoryCache-Enabled";
    public const string DiskCacheEnabled = Prefix + "DiskCache-Enabled";
    public const string NativeCacheEnabled = Prefix + "NativeCache-Enabled";
    public const string CacheItemMaxAge = Prefix + "CacheItem-MaxAge";
    public const string ProgressObject = Prefix + "Progress-Object";
    public const string ResponseCodeOnly = Prefix + "ResponseCodeOnly";
    public const string AssetBundleCrc = Prefix + "AssetBundle-Crc";
    public const string AssetBundleHash = Prefix + "AssetBundle-Hash";
    public const string AssetBundleVersion = Prefix + "AssetBundle-Verison";
    public const string AssetBundleLoadManifest = Prefix + "AssetBundle-LoadManifest";
    public const string CancelToken = Prefix + "CancelToken";
    public const string ConditionObject = Prefix + "Condition-Object";
    public const string HookObject = Prefix + "Hook-Object";

    /// <summary>Despite the header's name, true means readable.</summary>
    public const string TextureReadable = Prefix + "Texture-NonReadable";

    /// <summary>
    /// The match is case-sensitive, and a header with a null key counts as not internal.
    /// </summary>
    public static bool IsInternalHeader(this Header header) => header.Key?.StartsWith(Prefix, StringComparison.Ordinal) == true;
}
