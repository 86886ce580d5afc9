/*
 * Wraps a request in a DELETE link; a verb further in wins, so request.Get().Delete() still
 * resolves to GET.
 */
namespace Reqo.Requests.Verbs;

/// <summary>Sends the request as DELETE.</summary>
public sealed class Delete(IRequest next, IProgress<float>? progress = null) : Verb(next, progress)
{
    public override string Verb => "DELETE";
}

public static class DeleteFluentExtensions
{
    public static IRequest Delete(this IRequest request, IProgress<float>? progress = null) => new Delete(request, progress);
}
