using Reqo.Requests.Extensions;

namespace Reqo.Requests.Decorators;

/// <summary>Makes the result the status code, as an <see cref="int"/>. A status of 400 or above still fails.</summary>
public sealed class Code(IRequest next) : BaseRequest(next)
{
    public override IEnumerable<Header> Headers => [new("Accept", "*/*"), new(InternalHeaders.ResponseCodeOnly, true)];
}

public static class CodeFluentExtensions
{
    public static IRequest Code(this IRequest request) => new Code(request);
}
