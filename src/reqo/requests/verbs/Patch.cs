/*
 * Wraps a request in a PATCH link; the first verb called on a request stays in force, as it ends
 * up innermost.
 */
namespace Reqo.Requests.Verbs;

/// <summary>Sends the request as PATCH.</summary>
public sealed class Patch(IRequest next, IProgress<float>? progress = null) : Verb(next, progress)
{
    public override string Verb => "PATCH";
}

public static class PatchFluentExtensions
{
    public static IRequest Patch(this IRequest request, IProgress<float>? progress = null) => new Patch(request, progress);
}
