using Reqo.Requests.Extensions;

namespace Reqo.Requests.Types;

/// <summary>A result that is known already, for a caller that expects a request.</summary>
public sealed class Complete<T>(T? result = default) : BaseRequest(null)
{
    public override IEnumerable<Header> Headers => [new(InternalHeaders.CompletedResult, result)];
}
