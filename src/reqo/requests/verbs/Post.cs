/*
 * Wraps a request in a POST link, whose verb is used unless the wrapped request already resolves
 * to another.
 */
namespace Reqo.Requests.Verbs;

/// <summary>Sends the request as POST.</summary>
public sealed class Post(IRequest next, IProgress<float>? progress = null) : Verb(next, progress)
{
    public override string Verb => "POST";
}

public static class PostFluentExtensions
{
    public static IRequest Post(this IRequest request, IProgress<float>? progress = null) => new Post(request, progress);
}
