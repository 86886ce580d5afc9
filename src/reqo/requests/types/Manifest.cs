using Reqo.Requests.Extensions;

namespace Reqo.Requests.Types;

/// <summary>A bundle that is awaited as the <see cref="AssetBundleManifest"/> which it holds.</summary>
public sealed class Manifest(string url) : BaseRequest(null)
{
    public override string Url => url;

    public override IEnumerable<Header> Headers => [new(InternalHeaders.AssetBundleLoadManifest, true)];
}
