using Reqo.Requests.Awaiters.Async;

namespace Reqo.Requests.Awaiters;

/// <summary>Reserved, with its kind, for downloads straight into a file.</summary>
public sealed class EngineWebRequestFileAwaiter(IRequest inputRequest) : BaseEngineAwaiter<int>(inputRequest)
{
    protected override IAsyncOperation WakeUp(IRequest request) => throw new NotImplementedException();

    protected override int Map(IRequest request, IAsyncOperation operation) => throw new NotImplementedException();
}
