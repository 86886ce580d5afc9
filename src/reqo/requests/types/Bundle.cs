/*
 * Carries a bundle's URL and its loading options, which go out as internal headers beside an
 * Accept header. The other constructors run the primary one first and then set either the version
 * or the hash, so one object never has both.
 */
using Reqo.Requests.Extensions;

namespace Reqo.Requests.Types;

/// <summary>A download that is awaited as an <see cref="AssetBundle"/>. A checksum, version or hash of zero means none.</summary>
public sealed class Bundle(string url, uint crc = 0) : BaseRequest(null)
{
    private readonly uint version;
    private readonly Hash128 hash;

    /// <summary>
    /// A version needs all three arguments: new Bundle(url, 5) picks the primary constructor, where
    /// 5 is the checksum.
    /// </summary>
    public Bundle(string url, uint version, uint crc)
        : this(url, crc) => this.version = version;

    public Bundle(string url, Hash128 hash, uint crc = 0)
        : this(url, crc) => this.hash = hash;

    public override string Url => url;

    public override IEnumerable<Header> Headers
    {
        get
        {
            yield return new("Accept", Content.OctetStream);
            if (crc != 0)
            {
                // Boxed as uint, so fetching it as int would fail in FetchHeader's cast.
                yield return new(InternalHeaders.AssetBundleCrc, crc);
            }

            if (version != 0)
            {
                yield return new(InternalHeaders.AssetBundleVersion, version);
            }

            if (hash != default)
            {
                yield return new(InternalHeaders.AssetBundleHash, hash);
            }
        }
    }
}
