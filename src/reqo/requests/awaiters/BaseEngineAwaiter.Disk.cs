using Reqo.Caches;
using Reqo.Requests.Awaiters.Async;
using Reqo.Requests.Extensions;

namespace Reqo.Requests.Awaiters;

public abstract partial class BaseEngineAwaiter<T>
{
    /// <summary>The URL of the disk entry that the answer was read from or written to, if any.</summary>
    private string? diskEntryUrl;

    private DiskCache DiskCache =>
        Context.DiskCache ?? throw new InvalidOperationException("disk cache operation requested, but cache is not initialized");

    /// <summary>
    /// Sends, by way of the disk cache if the chain asks for it. Either way the result is the finished request.
    /// </summary>
    protected IAsyncOperation SendCached(Func<WebRequest> newRequest, IReadOnlyList<Header> headers) =>
        headers.FetchHeader(InternalHeaders.DiskCacheEnabled, false)
            ? CreateCacheOperation(newRequest, headers)
            : new EngineAsyncOperation(() => Send(newRequest(), headers));

    private AsyncOperationQueue CreateCacheOperation(Func<WebRequest> newRequest, IReadOnlyList<Header> headers)
    {
        var webRequest = newRequest();
        var (cache, url) = (DiskCache, webRequest.Url);
        var hasCondition = !string.IsNullOrEmpty(inputRequest.FetchConditionObject()?.Value);
        return new AsyncOperationQueue(_ => cache.Get(url), Fetch, ReplaceDamagedCopy, Store);

        IAsyncOperation Fetch(IAsyncOperation? lookUp)
        {
            if (!hasCondition && lookUp.UnsafeResult<string>() is { } fileUrl)
            {
                (webRequest.Url, diskEntryUrl) = (fileUrl, url);
            }

            return new EngineAsyncOperation(() => Send(webRequest, headers));
        }

        IAsyncOperation ReplaceDamagedCopy(IAsyncOperation? fetch)
        {
            if (diskEntryUrl is null || webRequest.Success())
            {
                return fetch!;
            }

            DropUnusableBody();
            ReleaseRequest();
            (webRequest, diskEntryUrl) = (newRequest(), null);
            return new EngineAsyncOperation(() => Send(webRequest, headers));
        }

        IAsyncOperation Store(IAsyncOperation? fetch)
        {
            if (webRequest.LocalOrCached() || !webRequest.Success())
            {
                return fetch!;
            }

            diskEntryUrl = url;
            return cache.Put(webRequest);
        }
    }

    // Disk entries have no age, so a body that cannot be used would fail every later request for its URL.
    private void DropUnusableBody()
    {
        if (diskEntryUrl is not null)
        {
            DiskCache.Remove(diskEntryUrl);
        }
    }
}
