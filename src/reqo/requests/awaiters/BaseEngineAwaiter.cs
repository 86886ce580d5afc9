/*
 * Runs one await of a request from start to release. The first read of IsCompleted calls Start,
 * which either finds the result in the memory cache or has WakeUp create the operation;
 * OnCompleted then hangs the continuation on that operation. GetResult checks for cancellation,
 * then for failure, maps the answer and releases the request. These steps share operation,
 * sentRequest and cachedResult, so IsCompleted has to be read before GetResult, as await does. The
 * result of an operation can be taken once, because the release clears the field.
 */
using System.Runtime.ExceptionServices;
using Reqo.Caches.Memory;
using Reqo.Requests.Awaiters.Async;
using Reqo.Requests.Exceptions;
using Reqo.Requests.Extensions;
using Reqo.Utils;

namespace Reqo.Requests.Awaiters;

/// <summary>
/// The life of one awaited request: the memory cache, sending, failures, conditions, cancellation and release. A subclass
/// builds the engine's request and reads the result from it.
/// </summary>
public abstract partial class BaseEngineAwaiter<T>(IRequest inputRequest) : IAwaiter<T>
{
    private IAsyncOperation? operation;
    /// <summary>
    /// Set by Send once the request has started. While it is null, the response hook, status and
    /// condition checks are skipped.
    /// </summary>
    private WebRequest? sentRequest;
    private CancellationToken cancelToken;
    private bool isAwaken;
    private bool hasWaited;
    private string? requestId;
    /// <summary>
    /// Non-null only when the memory cache is enabled, which is how MapInternal knows to store the
    /// result.
    /// </summary>
    private string? cacheKey;
    private object? cachedResult;

    public virtual bool IsCompleted
    {
        get
        {
            ThrowIfCancelled();
            if (!isAwaken)
            {
                Start();
            }

            // After a cache hit there is no operation, and the await goes straight to GetResult.
            return operation?.Done ?? true;
        }
    }

    /// <summary>The context that was published when the request began.</summary>
    protected Context Context => field ??= Context.Required;

    protected IReadOnlyList<Header> Headers { get; } = inputRequest.ResolveHeaders();

    private MemoryCache MemoryCache =>
        Context.MemoryCache
        ?? throw new InvalidOperationException("memory cache operation requested, but cache is not initialized");

    public virtual void OnCompleted(Action continuation)
    {
        // An exception from here would bypass the await, so a cancellation is left for GetResult to raise.
        if (cancelToken.IsCancellationRequested || operation is not { Done: false })
        {
            continuation();
            return;
        }

        hasWaited = true;
        operation.OnComplete += continuation;
    }

    public virtual T GetResult()
    {
        ThrowIfCancelled();
        if (cachedResult is not null)
        {
            return (T)cachedResult;
        }

        if (operation is not { Done: true } finished)
        {
            throw new InvalidOperationException("the request has no result to take");
        }

        try
        {
            ThrowIfFailed(finished);
            return MapInternal(finished);
        }
        finally
        {
            // Map reads from the request, so the release has to wait until it has returned or
            // thrown.
            TryDispose();
        }
    }

    /// <summary>Builds the engine's request, and starts it through <see cref="Send"/> or <see cref="SendCached"/>.</summary>
    protected abstract IAsyncOperation WakeUp(IRequest request);

    protected abstract T Map(IRequest request, IAsyncOperation operation);

    protected WebRequestOperation Send(WebRequest webRequest, IReadOnlyList<Header> headers)
    {
        // The hook runs first, so a header it sets gives way to one of the same name in the chain.
        inputRequest.CallOnBeforeRequestSent(webRequest);
        var sending = webRequest.AppendHeaders(headers).Send();
        sentRequest = webRequest;
        if (headers.FetchHeader<WeakReference<IProgress<float>>?>(InternalHeaders.ProgressObject, null) is { } progressRef)
        {
            // The id exists only for a request with a progress object; ReleaseRequest needs it to
            // take the reporter out again.
            requestId = Guid.NewGuid().ToString();
            EngineWebRequestReporter.AddReporterRef(requestId, new ReporterWrapper(progressRef, webRequest));
        }

        return sending;
    }

    private void Start()
    {
        Context.Logger?.Log(inputRequest.AsJson());
        cancelToken = Headers.FetchHeader(InternalHeaders.CancelToken, CancellationToken.None);
        if (Headers.FetchHeader(InternalHeaders.MemoryCacheEnabled, false))
        {
            cacheKey = Crypto.Sha256(inputRequest.ResolveUrl());
            cachedResult = MemoryCache.Get(cacheKey);
        }

        if (cachedResult is null)
        {
            // A cache hit skips this check, but GetResult still raises the cancellation.
            cancelToken.ThrowIfCancellationRequested();
            operation = WakeUp(inputRequest);
        }

        // Stays false when Start throws, so the flag does not stand for a request that never
        // began.
        isAwaken = true;
    }

    private void ThrowIfCancelled()
    {
        if (cancelToken.IsCancellationRequested)
        {
            TryDispose();
            cancelToken.ThrowIfCancellationRequested();
        }
    }

    private void ThrowIfFailed(IAsyncOperation finished)
    {
        if (sentRequest is not null)
        {
            inputRequest.CallOnOnResponseReceived(sentRequest);
            if (sentRequest.AsException() is { } failure)
            {
                Context.Logger?.Log(failure.AsJson());
                DropUnusableBody();
                throw failure;
            }

            if (!hasWaited)
            {
                Context.Logger?.Log(sentRequest.AsJson());
            }
        }

        // Covers steps after the transfer, such as reading a manifest from a bundle that holds
        // none. Throw keeps the stack trace the error already has.
        if (finished.Error is { } error)
        {
            ExceptionDispatchInfo.Throw(error);
        }
    }

    private T MapInternal(IAsyncOperation finished)
    {
        // Stands outside the try, so a NotModifiedException does not drop the body.
        CheckCondition();
        T result;
        try
        {
            result = Map(inputRequest, finished);
        }
        catch (Exception error) when (error is not (HttpException or OperationCanceledException))
        {
            DropUnusableBody();
            var damaged = new DamagedAnswerException(
                inputRequest.ResolveUrl(), sentRequest?.StatusCode ?? 0, error, sentRequest?.ResponseHeaders);
            Context.Logger?.Log(damaged.AsJson());
            throw damaged;
        }
        catch
        {
            DropUnusableBody();
            throw;
        }

        if (cacheKey is not null)
        {
            var maxAge = inputRequest.FetchCacheItemMaxAge();
            // A max age of 0 goes in as null, which leaves the age to the cache; 5000 goes in as
            // it is.
            MemoryCache.Put(cacheKey, result, maxAge == 0 ? null : maxAge);
        }

        return result;
    }

    /// <summary>
    /// Raises on a 304, and otherwise compares tags: with a condition value of "a" and an ETag of
    /// "b" the callback gets "b", and with no ETag it gets null.
    /// </summary>
    private void CheckCondition()
    {
        if (sentRequest is null || inputRequest.FetchConditionObject() is not { } condition)
        {
            return;
        }

        if (sentRequest.NotModified())
        {
            throw new NotModifiedException(
                sentRequest.Url, "content with given tag was not modified.", sentRequest.ResponseHeaders);
        }

        var tag = sentRequest.ResponseHeaders.GetValueOrDefault("ETag");
        if (tag != condition.Value)
        {
            condition.OnValueChanged?.Invoke(tag);
        }
    }

    private void TryDispose()
    {
        // Disposing would abort the transfer, and a cancelled request is left to finish.
        if (operation is { Done: false })
        {
            // The method runs again when the transfer ends, and then goes on to the release below.
            operation.OnComplete += TryDispose;
            return;
        }

        ReleaseRequest();
        operation = null;
    }

    private void ReleaseRequest()
    {
        if (requestId is not null)
        {
            EngineWebRequestReporter.RemoveReporterRef(requestId);
        }

        sentRequest?.Dispose();
    }
}
