/*
 * Sends through SendCached and gives the body to the result mapper, or returns the status code
 * alone when ResponseCodeOnly is set.
 */
using Reqo.Requests.Awaiters.Async;
using Reqo.Requests.Extensions;

namespace Reqo.Requests.Awaiters;

/// <summary>Downloads into a buffer, and has the kind's mapper turn that into the result.</summary>
public sealed class EngineWebRequestAwaiter<T>(IRequest inputRequest) : BaseEngineAwaiter<T>(inputRequest)
{
    protected override IAsyncOperation WakeUp(IRequest request) =>
        SendCached(() => new WebRequest(request.ResolveUrl(), request.ResolveVerb()) { Upload = request.ResolveBody() }, Headers);

    protected override T Map(IRequest request, IAsyncOperation operation)
    {
        var webRequest = operation.SafeResult<WebRequest>()!;
        if (Headers.FetchHeader(InternalHeaders.ResponseCodeOnly, false))
        {
            // Unboxing does not convert: T may be int, but long would throw.
            return (T)(object)(int)webRequest.StatusCode;
        }

        // An empty body, as a HEAD request has, gives the mapper the response headers instead.
        object payload = webRequest.DownloadHandler.Data is { Length: > 0 } body ? body : webRequest.ResponseHeaders;
        return request.ResolveResultMapper<T>(Context).FromResult(payload);
    }
}
