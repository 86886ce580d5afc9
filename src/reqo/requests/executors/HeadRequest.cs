namespace Reqo.Requests.Executors;

/// <summary>A HEAD request, awaitable as it is or usable as the innermost link of a chain.</summary>
public abstract class HeadRequest<T>(string url) : As<T>(null)
{
    public override string Verb => "HEAD";

    public override string Url => url;
}

/// <summary>Asks for the headers.</summary>
public sealed class Head(string url) : HeadRequest<IEnumerable<KeyValuePair<string, string>>>(url);

/// <summary>Asks for the size in bytes; 0 when the server does not tell.</summary>
public sealed class Length(string url) : HeadRequest<long>(url);

/// <summary>Asks for the media type; none when the server does not tell.</summary>
public sealed class ContentType(string url) : HeadRequest<string?>(url);
