namespace Reqo.Requests;

/// <summary>A link that passes on its inner link's answer to every question that it does not answer itself.</summary>
public class BaseRequest(IRequest? next) : IRequest
{
    public IRequest? Next { get; } = next;

    public virtual string? Verb => Next?.Verb;

    public virtual string? Url => Next?.Url;

    public virtual byte[]? Body => Next?.Body;

    public virtual IEnumerable<Header>? Headers => Next?.Headers;
}
