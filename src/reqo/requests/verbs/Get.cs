/*
 * Wraps a request in a GET link. ResolveVerb takes the innermost verb, so request.Get().Post()
 * resolves to GET.
 */
namespace Reqo.Requests.Verbs;

/// <summary>Sends the request as GET.</summary>
public sealed class Get(IRequest next, IProgress<float>? progress = null) : Verb(next, progress)
{
    public override string Verb => "GET";
}

public static class GetFluentExtensions
{
    public static IRequest Get(this IRequest request, IProgress<float>? progress = null) => new Get(request, progress);
}
