/*
 * Downloads an asset bundle and hands back the bundle or the manifest read from it, depending on
 * T; another T gets its default. WakeUp releases the pooled bundle for the URL, starts the
 * download and, when a manifest is asked for, queues LoadManifest behind it. MapAssetBundle puts
 * the new bundle in the pool under the same URL, where the next request for it looks.
 */
using Reqo.Requests.Awaiters.Async;
using Reqo.Requests.Extensions;
using Reqo.Utils;

namespace Reqo.Requests.Awaiters;

/// <summary>
/// Opens a bundle, or the manifest in one. A bundle that an earlier request for the URL left loaded is unloaded first.
/// </summary>
public sealed class EngineWebRequestAssetBundleAwaiter<T>(IRequest inputRequest) : BaseEngineAwaiter<T>(inputRequest)
{
    private const string ManifestAsset = "assetbundlemanifest";

    private readonly string currentBundleUrl = inputRequest.ResolveUrl();

    protected override IAsyncOperation WakeUp(IRequest request)
    {
        var handler = new BundleHandler(currentBundleUrl, Headers.FetchHeader(InternalHeaders.AssetBundleCrc, 0u), CachedVersion());
        var webRequest = new WebRequest(currentBundleUrl, request.ResolveVerb()) { DownloadHandler = handler };
        AssetBundlePool.Instance.Release(currentBundleUrl, unloadAllLoadedObjects: false, Context);
        var download = new EngineAsyncOperation(() => Send(webRequest, Headers));
        // The second step captures download instead of using its argument, which is null when the
        // download was done at once.
        return Headers.FetchHeader(InternalHeaders.AssetBundleLoadManifest, false)
            ? new AsyncOperationQueue(_ => download, _ => LoadManifest(download))
            : download;
    }

    protected override T Map(IRequest request, IAsyncOperation operation)
    {
        if (typeof(T) == typeof(AssetBundle))
        {
            return (T)(object)MapAssetBundle(operation)!;
        }

        return typeof(T) == typeof(AssetBundleManifest) && operation.Result is T manifest ? manifest : default!;
    }

    /// <summary>The version under which the engine caches the bundle; none when it is not to be cached.</summary>
    private Hash128? CachedVersion()
    {
        // An explicit hash counts even without the native cache switch, a version only with it.
        // Version 3 with the switch on gives FromVersion(3); version 0 gives none.
        if (Headers.FetchHeader<Hash128?>(InternalHeaders.AssetBundleHash, null) is { } hash)
        {
            return hash;
        }

        var version = Headers.FetchHeader(InternalHeaders.AssetBundleVersion, Context.NativeCache?.Version ?? 0);
        return version != 0 && Headers.FetchHeader(InternalHeaders.NativeCacheEnabled, false) ? Hash128.FromVersion(version) : null;
    }

    /// <summary>
    /// With no bundle this returns the finished download, which the queue passes over; a failed
    /// request is then raised by the base class from the web request.
    /// </summary>
    private IAsyncOperation LoadManifest(IAsyncOperation download) => MapAssetBundle(download) is { } bundle
        ? MutableAsyncOperation.Following(bundle.LoadAsync(static loaded => AssetBundleManifest.Parse(
            loaded.ReadText(ManifestAsset) ?? throw new InvalidDataException($"the bundle {loaded.Name} holds no manifest"))))
        : download;

    private AssetBundle? MapAssetBundle(IAsyncOperation download)
    {
        var bundle = ((BundleHandler)download.SafeResult<WebRequest>()!.DownloadHandler).TakeBundle();
        if (bundle is not null)
        {
            AssetBundlePool.Instance.Retain(currentBundleUrl, bundle.Name, Context);
        }

        return bundle;
    }
}
