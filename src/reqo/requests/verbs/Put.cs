/*
 * Wraps a request in a PUT link; it cannot override a verb that the wrapped request already has.
 */
namespace Reqo.Requests.Verbs;

/// <summary>Sends the request as PUT.</summary>
public sealed class Put(IRequest next, IProgress<float>? progress = null) : Verb(next, progress)
{
    public override string Verb => "PUT";
}

public static class PutFluentExtensions
{
    public static IRequest Put(this IRequest request, IProgress<float>? progress = null) => new Put(request, progress);
}
