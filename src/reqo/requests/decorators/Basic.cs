/*
 * Adds an Authorization header to a chain, encoded once when the decorator is built and reused at
 * each read of Headers.
 */
using System.Text;

namespace Reqo.Requests.Decorators;

/// <summary>Authorises the request with a name and a password.</summary>
public sealed class Basic(IRequest next, string userName, string password) : BaseRequest(next)
{
    /// <summary>
    /// The pair "a" and "b" gives "a:b", which becomes "YTpi".
    /// </summary>
    private readonly string token = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{userName}:{password}"));

    public override IEnumerable<Header> Headers => [new("Authorization", "Basic " + token)];
}

public static class BasicFluentExtensions
{
    public static IRequest Basic(this IRequest request, string userName, string password) => new Basic(request, userName, password);
}
