using Reqo.Requests.Extensions;

namespace Reqo.Requests.Decorators;

/// <summary>
/// Makes the await fail once the token is cancelled. A transfer in flight is not aborted: the await ends with it.
/// </summary>
public sealed class Cancel(IRequest next, CancellationToken token) : BaseRequest(next)
{
    public override IEnumerable<Header> Headers => [new(InternalHeaders.CancelToken, token)];
}

public static class CancelFluentExtensions
{
    public static IRequest Cancel(this IRequest request, CancellationToken token) => new Cancel(request, token);
}
