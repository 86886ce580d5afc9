namespace Reqo.Requests.Decorators;

/// <summary>Authorises the request with a token. The header is sent even when there is no token.</summary>
public sealed class Bearer(IRequest next, string? authToken) : BaseRequest(next)
{
    public override IEnumerable<Header> Headers => [new("Authorization", "Bearer " + authToken)];
}

public static class BearerFluentExtensions
{
    public static IRequest Bearer(this IRequest request, string? authToken) => new Bearer(request, authToken);
}
