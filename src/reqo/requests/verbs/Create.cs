/*
 * Wraps a request in a link whose verb is CREATE, which counts only if no link further in has a
 * verb.
 */
namespace Reqo.Requests.Verbs;

/// <summary>Sends the request as CREATE.</summary>
public sealed class Create(IRequest next, IProgress<float>? progress = null) : Verb(next, progress)
{
    public override string Verb => "CREATE";
}

public static class CreateFluentExtensions
{
    public static IRequest Create(this IRequest request, IProgress<float>? progress = null) => new Create(request, progress);
}
