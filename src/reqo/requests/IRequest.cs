namespace Reqo.Requests;

/// <summary>
/// One link of an immutable request chain, which is built inside out: a kind, a verb, any decorators, and last an executor.
/// <c>await new Json(url).Bearer(token).Get().As&lt;User&gt;()</c>. Nothing is sent until the chain is awaited.
/// </summary>
public interface IRequest
{
    /// <summary>The next link inwards; none for the innermost.</summary>
    IRequest? Next { get; }

    string? Verb { get; }

    string? Url { get; }

    byte[]? Body { get; }

    /// <summary>HTTP headers, and options for the library under the names of <see cref="Extensions.InternalHeaders"/>.</summary>
    IEnumerable<Header>? Headers { get; }
}
