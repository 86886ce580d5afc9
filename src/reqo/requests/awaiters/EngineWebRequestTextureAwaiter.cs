/*
 * Attaches one ImageHandler to the request and, once the download is done, takes the sprite from
 * that handler instead of from the operation.
 */
using Reqo.Requests.Awaiters.Async;
using Reqo.Requests.Extensions;

namespace Reqo.Requests.Awaiters;

/// <summary>Downloads an image, which is decoded off the main thread.</summary>
public sealed class EngineWebRequestTextureAwaiter(IRequest inputRequest) : BaseEngineAwaiter<Sprite?>(inputRequest)
{
    private readonly ImageHandler handler = new();

    protected override IAsyncOperation WakeUp(IRequest request) =>
        SendCached(() => new WebRequest(request.ResolveUrl(), request.ResolveVerb()) { DownloadHandler = handler }, Headers);

    protected override Sprite? Map(IRequest request, IAsyncOperation operation) => handler.Sprite;
}
