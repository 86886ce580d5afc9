namespace Reqo.Requests.Exceptions;

/// <summary>
/// A request that was refused, got no answer, or got one that is not the image, bundle or JSON it asked for.
/// </summary>
public class HttpException(
    string url,
    long code,
    string? message,
    IEnumerable<KeyValuePair<string, string>>? headers = null,
    byte[]? body = null,
    Exception? cause = null) : Exception(message ?? "", cause)
{
    public string Url { get; } = url;

    /// <summary>The HTTP status; 0 without a whole answer.</summary>
    public long Code { get; } = code;

    public IEnumerable<KeyValuePair<string, string>>? Headers { get; } = headers;

    /// <summary>A summary of the answer as UTF-8: cut short, and with tokens masked.</summary>
    public byte[]? Body { get; } = body;
}

/// <summary>The answer to a conditional request whose content has not changed.</summary>
public sealed class NotModifiedException(string url, string message, IEnumerable<KeyValuePair<string, string>>? headers)
    : HttpException(url, StatusCode, message, headers, [])
{
    internal const long StatusCode = 304;
}

/// <summary>
/// A whole answer that cannot be read as what was asked for: cut short on the way, or not what the server should send. Its code
/// is the status that it came with.
/// </summary>
public sealed class DamagedAnswerException(string url, long code, Exception cause, IEnumerable<KeyValuePair<string, string>>? headers)
    : HttpException(url, code, $"the answer cannot be read: {cause.Message}", headers, null, cause);
